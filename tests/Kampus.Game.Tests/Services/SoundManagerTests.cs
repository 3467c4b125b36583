/*
 * Checks how music and effects behave within a scene and across scene changes. Game registers
 * scenes that differ only in their music; loading one starts, keeps or stops the music, while some
 * tests call the manager directly to interrupt a fade. The manager is a static singleton that
 * survives scene loads, so Manager and Music look it up afresh on each use. Fades move the volume
 * by 0.1 for each 0.1 s of game time, with the first change made by the call itself, so Steps can
 * check them one tick at a time.
 */
using Kampus.Game.Scenes;
using Kampus.Game.Services;
using Kampus.Platform.Audio;

namespace Kampus.Game.Tests.Services;

public class SoundManagerTests
{
    /// <summary>
    /// Serves both as the tick length in seconds and as the volume change expected per tick,
    /// because a full fade from 1 to 0 takes one second.
    /// </summary>
    const float Step = 0.1f;
    static readonly SoundClip SongA = Tone("A", 0.5f, 30f);
    static readonly SoundClip SongB = Tone("B", 0.5f, 30f);

    /// <summary>
    /// Each sample has the same level, so a mixed buffer shows directly which clips are playing:
    /// levels add up, and no position within the clip matters.
    /// </summary>
    static SoundClip Tone(string name, float level, float seconds) =>
        new(name, Enumerable.Repeat(level, (int)(seconds * SoundClip.SampleRate)).ToArray());

    /// <summary>Scenes named after their music: "A", "B", "A2" (A again) and "Silent".</summary>
    static GameHarness Game(params SoundClip[] sfx) => new(e =>
    {
        e.Scenes.Register("A", x => SceneSound.Add(x, SongA, sfx));
        e.Scenes.Register("B", x => SceneSound.Add(x, SongB, sfx));
        e.Scenes.Register("A2", x => SceneSound.Add(x, SongA, sfx));
        e.Scenes.Register("Silent", x => SceneSound.Add(x, null, sfx));
    });

    static Zy_SoundManager Manager => Zy_SoundManager.soundManager!;
    static SoundSource Music => Manager.musicSource;

    static void Steps(GameHarness game, int count)
    {
        for (var i = 0; i < count; i++) game.Engine.Tick(Step);
    }

    [Fact]
    public void The_first_music_starts_at_once_without_a_fade()
    {
        using var game = Game();
        game.Load("A");

        Assert.Same(SongA, Music.Clip);
        Assert.True(Music.IsPlaying);
        Assert.Equal(1f, Music.Volume);
        Assert.False(Manager.isSwitching);
        Assert.True(game.Engine.Log.Contains("Jazz music continues"));
    }

    [Fact]
    public void A_switch_fades_out_in_ten_steps_swaps_on_the_eleventh_and_fades_in_over_ten()
    {
        using var game = Game();
        game.Load("A");
        // The swap itself sets the loop flag, whatever the source had.
        Music.Loop = false;

        Manager.SwitchMusic(SongB);
        var volumes = new List<float> { Music.Volume };
        var clips = new List<SoundClip?> { Music.Clip };
        var switching = new List<bool> { Manager.isSwitching };
        for (var i = 0; i < 22; i++)
        {
            // This runs before the step of round i, when i steps have been taken. The flag turns
            // true in the tenth step, together with the clip swap, so it is first seen at i = 10.
            Assert.Equal(i >= 10, Music.Loop);
            Steps(game, 1);
            volumes.Add(Music.Volume);
            clips.Add(Music.Clip);
            switching.Add(Manager.isSwitching);
        }

        // Entry 0 is the volume straight after the call, already 0.9. Silence comes at entry 9,
        // the new clip at entry 10 still at 0, and full volume at entry 20.
        float[] expected = [0.9f, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f, 0.3f, 0.2f, 0.1f, 0f, 0f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1f, 1f, 1f];
        Assert.Equal(expected, volumes.ToArray(), new FloatTolerance(1e-5f));
        // The ends are compared exactly, outside the tolerance. Adding or subtracting 0.1
        // repeatedly drifts in floating point, so the fade has to land on 0 and 1 precisely.
        Assert.Equal(0f, volumes[9]);
        Assert.Equal(1f, volumes[20]);
        Assert.All(clips.Take(10), c => Assert.Same(SongA, c));
        Assert.All(clips.Skip(10), c => Assert.Same(SongB, c));
        Assert.True(Music.Loop);
        Assert.True(Music.IsPlaying);
        // Full volume is reached at entry 20, but the switching flag drops only one step later.
        Assert.Equal(21, switching.IndexOf(false));
    }

    [Fact]
    public void A_fade_halts_while_the_time_scale_is_zero_and_resumes_after()
    {
        using var game = Game();
        game.Load("A");
        Manager.SwitchMusic(SongB);
        Steps(game, 3);
        var held = Music.Volume;

        game.Engine.Clock.TimeScale = 0f;
        game.RunSeconds(5f);
        Assert.Equal(held, Music.Volume);
        Assert.True(Manager.isSwitching);

        game.Engine.Clock.TimeScale = 1f;
        Steps(game, 1);
        // The fade goes on from the held volume: 0.9 after the call, 0.6 after three steps, then
        // 0.5. The five frozen seconds are not made up for.
        Assert.Equal(held - Step, Music.Volume, 1e-5f);
    }

    [Fact]
    public void The_same_music_in_the_next_scene_carries_on_without_a_dip_or_restart()
    {
        using var game = Game();
        game.Load("A");
        game.RunSeconds(2f);
        var first = Manager;
        var playedBefore = Music.Time;

        game.Load("A2");
        var playedAfter = Music.Time;
        game.RunSeconds(1f);

        Assert.Same(first, Manager);
        Assert.Same(SongA, Music.Clip);
        Assert.Equal(1f, Music.Volume);
        Assert.True(playedAfter >= playedBefore);
        Assert.Equal(2, game.Engine.Log.Count("Jazz music continues"));
        var roots = Enumerable.Range(0, game.Engine.RootCount).Select(game.Engine.GetRoot).Where(r => r.Name == "SoundManager").ToList();
        // The scene brings its own sound object. The earlier manager stays in charge, and the
        // newcomer loses its manager component but keeps its object and sound source.
        var newcomer = Assert.Single(roots, r => r != first.Object);
        Assert.Null(newcomer.Get<Zy_SoundManager>());
        Assert.NotNull(newcomer.Get<SoundSource>());
    }

    [Fact]
    public void A_scene_without_music_fades_it_out_and_leaves_the_clip_at_full_volume()
    {
        using var game = Game();
        game.Load("A");

        game.Load("Silent");
        Assert.True(game.Engine.Log.Contains("*jazz music stops*"));
        Assert.Equal(0.9f, Music.Volume, 1e-5f);
        Steps(game, 8);
        Assert.Equal(0.1f, Music.Volume, 1e-5f);
        Assert.True(Music.IsPlaying);
        // Eight steps lead from 0.9 to 0.1. Of these two, the first reaches 0 and the second stops
        // the source and puts the volume back to 1, ready for the next start.
        Steps(game, 2);

        Assert.False(Music.IsPlaying);
        Assert.Equal(1f, Music.Volume);
        Assert.Same(SongA, Music.Clip);
        Assert.False(Manager.isSwitching);
    }

    [Fact]
    public void After_a_stop_the_same_music_starts_again_at_once_at_full_volume()
    {
        using var game = Game();
        game.Load("A");
        game.Load("Silent");
        game.RunSeconds(2f);

        game.Load("A2");

        Assert.True(Music.IsPlaying);
        Assert.Equal(1f, Music.Volume);
        Assert.False(Manager.isSwitching);
    }

    [Fact]
    public void Two_switches_in_one_frame_leave_only_the_second_running()
    {
        using var game = Game();
        game.Load("A");
        var other = Tone("C", 0.5f, 30f);

        Manager.SwitchMusic(other);
        // The second call must cancel the first fade. Two running at once would both move the
        // volume and could leave the wrong clip in place. Thirty steps are more than the 21 a
        // whole switch needs.
        Manager.SwitchMusic(SongB);
        Steps(game, 30);

        Assert.Same(SongB, Music.Clip);
        Assert.Equal(1f, Music.Volume);
        Assert.False(Manager.isSwitching);
    }

    [Fact]
    public void Changing_back_mid_fade_fades_the_old_music_up_from_where_it_got_to()
    {
        using var game = Game();
        game.Load("A");
        Manager.SwitchMusic(SongB);
        Steps(game, 3);
        Assert.Equal(0.6f, Music.Volume, 1e-5f);

        Manager.SwitchMusic(SongA);
        // Returning to the clip that is still loaded needs no swap, so the volume turns round at
        // once: 0.6 becomes 0.7 in the call, reaches 1 after three steps, and the fourth ends the
        // fade.
        Assert.Equal(0.7f, Music.Volume, 1e-5f);
        Steps(game, 4);

        Assert.Same(SongA, Music.Clip);
        Assert.Equal(1f, Music.Volume);
        Assert.False(Manager.isSwitching);
    }

    [Fact]
    public void A_stop_mid_fade_in_fades_out_from_the_volume_reached()
    {
        using var game = Game();
        game.Load("A");
        Manager.SwitchMusic(SongB);
        // Ten steps reach the swap and three more raise the new clip to 0.3. The stop must count
        // down from there, not from full volume.
        Steps(game, 13);
        Assert.Equal(0.3f, Music.Volume, 1e-5f);

        Manager.StopMusic();
        Assert.Equal(0.2f, Music.Volume, 1e-5f);
        Steps(game, 5);

        Assert.False(Music.IsPlaying);
        Assert.Same(SongB, Music.Clip);
    }

    [Fact]
    public void A_new_effect_cuts_off_the_one_before_and_leaves_the_music_alone()
    {
        var loud = Tone("loud", 0.4f, 2f);
        var soft = Tone("soft", 0.1f, 2f);
        using var game = Game(loud, soft);
        game.Load("Silent");
        var library = game.Single<Zy_SoundLibrary>();

        library.PlaySFX(0);
        library.PlaySFX(1);
        // Only effects 0 and 1 exist. Index 7 is logged and ignored, and it must not cut off the
        // soft effect that is playing.
        library.PlaySFX(7);
        var mix = new float[64];
        game.Engine.Audio.Mix(mix, SoundClip.SampleRate);

        // The silent scene adds no music, so 0.1 is the soft effect alone. With the loud one still
        // running the sum would be 0.5.
        Assert.All(mix, s => Assert.Equal(0.1f, s, 1e-4f));
        Assert.Contains(game.Engine.Log.Lines, l => l.Text == "SoundLibrary: the scene has no sound effect 7");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_steps_of_a_fade_allocate_nothing(bool stop)
    {
        using var game = Game();
        game.Load("A");
        Steps(game, 1);

        if (stop) Manager.StopMusic();
        else Manager.SwitchMusic(SongB);
        // The count starts after one warm-up step and after the call that begins the fade, so only
        // the steps themselves are measured. Twenty-five steps cover the 21 of a switch as well as
        // the shorter stop.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Steps(game, 25);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.False(Manager.isSwitching);
        Assert.Equal(0, allocated);
    }

    sealed class FloatTolerance(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;
        /// <summary>
        /// Two values within the tolerance count as equal, so they must also share a hash code. A
        /// constant is the simple way to guarantee that.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
