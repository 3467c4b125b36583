/*
 * Checks the game's sounds through two kinds of GameSounds. The shared one, made without an audio
 * engine, gives finished clips and serves as the reference; the one given an engine's audio hands
 * out songs that are still pending, which must end up with the same samples.
 */
using Kampus.Game.Art;
using Kampus.Platform.Audio;
using Kampus.Platform.Core;

namespace Kampus.Game.Tests.Art;

public class GameSoundsTests
{
    static readonly GameSounds Sounds = new();

    /// <summary>
    /// Reflection turns each public property into a case, so a new sound is covered by itself.
    /// </summary>
    public static TheoryData<string> Clips => new(typeof(GameSounds).GetProperties().Select(p => p.Name));

    [Theory]
    [MemberData(nameof(Clips))]
    public void Each_sound_is_rendered_once_audible_and_within_full_scale(string name)
    {
        var property = typeof(GameSounds).GetProperty(name)!;
        var clip = (SoundClip)property.GetValue(Sounds)!;

        Assert.Same(clip, property.GetValue(Sounds));
        Assert.Equal(name, clip.Name);
        Assert.True(clip.Length > 0.05f, $"{name} lasts {clip.Length} s");
        var peak = 0f;
        foreach (var s in clip.Samples) peak = MathF.Max(peak, MathF.Abs(s));
        // The lower bound catches a near-silent clip, the upper one samples beyond full scale.
        Assert.InRange(peak, 0.05f, 1f);
    }

    [Fact]
    public void Songs_made_in_the_background_are_the_songs_made_at_once_and_sound_effects_are_never_pending()
    {
        var engine = new Engine();
        var background = new GameSounds(engine.Audio);
        var title = background.TitleMusic;
        var hall = background.HallMusic;

        Assert.True(background.Tap.IsReady);
        Assert.False(title.IsReady);
        // However long the songs take on a loaded machine; the patience only guards against a hang.
        var patience = System.Diagnostics.Stopwatch.StartNew();
        while (!(title.IsReady && hall.IsReady))
        {
            Assert.True(patience.Elapsed < TimeSpan.FromMinutes(2), "the songs were still not made after 2 minutes");
            engine.Tick(1f / 60f);
            Thread.Sleep(1);
        }
        // Compared sample by sample with no tolerance.
        Assert.Equal(Sounds.TitleMusic.Samples.ToArray(), title.Samples.ToArray());
        Assert.Equal(Sounds.HallMusic.Samples.ToArray(), hall.Samples.ToArray());
        Assert.Null(hall.Failure);
    }
}
