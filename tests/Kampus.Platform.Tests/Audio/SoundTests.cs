/*
 * Checks sound playback from two sides: the play state and time that engine ticks advance, and the
 * samples that Mix writes. Ticks and mixing each move their own position, and the mixer is pulled
 * back to the source's time when the two drift apart. Most clips are constant levels, so a mixed
 * sample directly shows the gain applied, while ramps show which position was read. The clip and
 * rig helpers are shared with the sound level tests.
 */
using Kampus.Platform.Audio;
using Kampus.Platform.Core;

namespace Kampus.Platform.Tests.Audio;

public class SoundTests
{
    internal static SoundClip Constant(float level, float seconds) =>
        new("constant", Enumerable.Repeat(level, (int)(seconds * SoundClip.SampleRate)).ToArray());

    internal static (Engine Engine, SoundSource Source) Rig(Action<SoundSource>? configure = null)
    {
        SoundSource source = null!;
        var engine = TestEngine.WithScene(e => source = e.Create("Speaker").Add<SoundSource>(configure));
        return (engine, source);
    }

    /// <summary>
    /// Ticks until the source stops and returns the number of frames. The limit keeps a source that
    /// never stops from hanging the test; the count of 1000 then fails the caller's check.
    /// </summary>
    static int FramesWhilePlaying(Engine engine, SoundSource source, int limit = 1000)
    {
        var frames = 0;
        while (source.IsPlaying && frames < limit) { engine.Tick(TestEngine.Frame); frames++; }
        return frames;
    }

    /// <summary>
    /// Length divided by pitch gives the duration: one second at pitch 2 lasts 30 frames. The last
    /// argument of the check is a tolerance of one frame.
    /// </summary>
    [Theory]
    [InlineData(1f, 60)]
    [InlineData(2f, 30)]
    [InlineData(0.5f, 120)]
    public void A_one_shot_ends_after_its_length_at_the_pitch_rate(float pitch, int frames)
    {
        var (engine, source) = Rig(s => s.Pitch = pitch);
        source.PlayOneShot(Constant(0.1f, 1f), 0.5f);
        Assert.True(source.IsPlaying);
        Assert.Equal(frames, FramesWhilePlaying(engine, source), 1f);
    }

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 1f)]
    [InlineData(1.5f, 0.75f)]
    public void A_looping_clip_wraps_and_pitch_sets_the_rate(float pitch, float timeAfterHalfSecond)
    {
        var (engine, source) = Rig(s => { s.Clip = Constant(0.1f, 2f); s.Loop = true; s.Pitch = pitch; });
        source.Play();
        engine.RunSeconds(0.5f);
        Assert.Equal(timeAfterHalfSecond, source.Time, 3);
        engine.RunSeconds(4f);
        Assert.True(source.IsPlaying);
        // The total is now 4.5 s, nine times the first half second. At pitch 1.5 that is 0.75 × 9
        // = 6.75, which wraps in the 2 s clip to 0.75.
        Assert.Equal((timeAfterHalfSecond * 9f) % 2f, source.Time, 2);
    }

    [Fact]
    public void A_clip_played_once_stops_at_its_end_and_resets_its_time()
    {
        var (engine, source) = Rig(s => s.Clip = Constant(0.1f, 0.5f));
        source.Play();
        Assert.Equal(30, FramesWhilePlaying(engine, source), 1f);
        Assert.Equal(0f, source.Time);
    }

    /// <summary>
    /// A game-time source advances by elapsed time × scale: 0.5 s at scale 0.5 gives 0.25. A
    /// real-time source ignores the scale and reaches 0.5 even at scale 0.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 0.5f)]
    [InlineData(false, 0f, 0f)]
    [InlineData(false, 0.5f, 0.25f)]
    public void Real_time_sources_play_through_a_pause_and_game_time_ones_follow_the_scale(bool realTime, float timeScale, float expectedTime)
    {
        var (engine, source) = Rig(s => { s.Clip = Constant(0.1f, 2f); s.UsesRealTime = realTime; });
        engine.Clock.TimeScale = timeScale;
        source.Play();
        engine.RunSeconds(0.5f);
        Assert.Equal(expectedTime, source.Time, 3);
    }

    /// <summary>
    /// The factors multiply: 0.4 × volume 0.5 × master 0.5 = 0.1.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.4f)]
    [InlineData(0.5f, 1f, 0.2f)]
    [InlineData(0.5f, 0.5f, 0.1f)]
    [InlineData(0f, 1f, 0f)]
    public void The_mix_is_the_clip_times_volume_times_master(float master, float volume, float expected)
    {
        var (engine, source) = Rig(s => { s.Clip = Constant(0.4f, 1f); s.Volume = volume; });
        engine.Audio.MasterVolume = master;
        source.Play();
        var buffer = new float[256];
        engine.Audio.Mix(buffer, 44100, 2);
        Assert.All(buffer, v => Assert.Equal(expected, v, 5));
    }

    [Fact]
    public void Sources_and_one_shots_add_up_and_loud_sums_are_soft_clipped()
    {
        var (engine, source) = Rig(s => s.Clip = Constant(0.3f, 1f));
        source.Play();
        source.PlayOneShot(Constant(0.3f, 1f));
        var buffer = new float[64];
        engine.Audio.Mix(buffer, 44100);
        // Two voices of 0.3 add up to 0.6 unchanged. Four more make a raw sum of 1.8, which has to
        // be squeezed to between 0.9 and 1.
        Assert.Equal(0.6f, buffer[0], 5);
        for (var i = 0; i < 4; i++) source.PlayOneShot(Constant(0.3f, 1f));
        engine.Audio.Mix(buffer, 44100);
        Assert.InRange(buffer[0], 0.9f, 1f);
    }

    /// <summary>
    /// The step through the clip is pitch × clip rate / output rate, so pitch 2 and a halved output
    /// rate both read every second sample. The highest index read is 99 × 2 = 198, well inside the
    /// 1000-sample ramp.
    /// </summary>
    [Theory]
    [InlineData(1f, 44100, 1)]
    [InlineData(2f, 44100, 2)]
    [InlineData(1f, 22050, 2)]
    public void Mixing_resamples_by_pitch_and_output_rate(float pitch, int outputRate, int samplesPerFrame)
    {
        var ramp = new SoundClip("ramp", Enumerable.Range(0, 1000).Select(i => i / 1000f).ToArray());
        var (engine, source) = Rig(s => { s.Clip = ramp; s.Pitch = pitch; });
        source.Play();
        var buffer = new float[100];
        engine.Audio.Mix(buffer, outputRate);
        for (var i = 0; i < buffer.Length; i++) Assert.Equal(i * samplesPerFrame / 1000f, buffer[i], 4);
    }

    /// <summary>
    /// A source can stand still because game time is stopped or because its pitch is 0. It still
    /// counts as playing, but must give silence and not repeat the 0.5 at which it stands.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 1f)]
    [InlineData(true, 1f, 0f)]
    public void A_frozen_source_mixes_silence(bool realTime, float timeScale, float pitch)
    {
        var (engine, source) = Rig(s => { s.Clip = Constant(0.5f, 1f); s.UsesRealTime = realTime; s.Pitch = pitch; });
        engine.Clock.TimeScale = timeScale;
        source.Play();
        engine.Tick(TestEngine.Frame);
        var buffer = new float[64];
        engine.Audio.Mix(buffer, 44100);
        Assert.True(source.IsPlaying);
        Assert.All(buffer, v => Assert.Equal(0f, v));
    }

    [Fact]
    public void The_mixer_is_pulled_back_to_the_play_head_when_it_drifts()
    {
        var ramp = new SoundClip("ramp", Enumerable.Range(0, SoundClip.SampleRate).Select(i => i / (float)SoundClip.SampleRate).ToArray());
        var (engine, source) = Rig(s => s.Clip = ramp);
        source.Play();
        var one = new float[1];
        // Mixes half a second of samples without a tick, so the mixer runs ahead to 0.5 while the
        // source's time is still 0.
        engine.Audio.Mix(new float[SoundClip.SampleRate / 2], SoundClip.SampleRate);
        engine.Audio.Mix(one, SoundClip.SampleRate);
        Assert.Equal(0.5f, one[0], 3);
        engine.Tick(TestEngine.Frame);
        engine.Audio.Mix(one, SoundClip.SampleRate);
        // After one tick the source's time is one frame, and the mixer reads the ramp from there
        // and not from 0.5.
        Assert.Equal(TestEngine.Frame, one[0], 3);
    }

    [Fact]
    public void Stop_silences_the_clip_and_its_one_shots_and_deactivation_stops_too()
    {
        // The looping clip would never end by itself, so the silence below can only come from
        // Stop.
        var (engine, source) = Rig(s => { s.Clip = Constant(0.2f, 1f); s.Loop = true; });
        source.Play();
        source.PlayOneShot(Constant(0.2f, 1f));
        source.Stop();
        Assert.False(source.IsPlaying);
        var buffer = new float[32];
        engine.Audio.Mix(buffer, 44100);
        Assert.All(buffer, v => Assert.Equal(0f, v));

        source.Play();
        source.Object.SetActive(false);
        Assert.False(source.IsPlaying);
        // Play on an inactive object does not throw; it logs a message and leaves the source
        // stopped.
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.True(engine.Log.Contains("Speaker: a sound source that is inactive or disabled cannot play"));
    }

    [Fact]
    public void A_generated_clip_renders_its_samples_once_and_knows_its_length()
    {
        var calls = 0;
        var clip = SoundClip.Generate("tone", 0.5f, t => { calls++; return (float)t; });
        // The length comes from the requested seconds, so reading it renders nothing. The first
        // access to Samples renders all 0.5 × 44100 = 22050 samples, calling the function with the
        // time in seconds, and the second access reuses them.
        Assert.Equal(0.5f, clip.Length);
        Assert.Equal(0, calls);
        Assert.Equal(1f / SoundClip.SampleRate, clip.Samples[1], 6);
        _ = clip.Samples[2];
        Assert.Equal(22050, calls);
    }

    [Fact]
    public void Changing_the_clip_stops_the_one_that_plays()
    {
        var (_, source) = Rig(s => s.Clip = Constant(0.2f, 1f));
        source.Play();
        // Assigning a clip only stops playback; the new one needs its own Play call.
        source.Clip = Constant(0.1f, 1f);
        Assert.False(source.IsPlaying);
        source.Play();
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData(float.NaN, 1f)]
    [InlineData(1f, float.NaN)]
    [InlineData(float.PositiveInfinity, 1f)]
    [InlineData(1f, float.PositiveInfinity)]
    public void A_non_finite_volume_cannot_spoil_the_mix(float volume, float oneShotScale)
    {
        var (engine, source) = Rig(s => { s.Clip = Constant(0.4f, 1f); s.Volume = volume; s.Loop = true; });
        // A second source with normal settings shares the mix, so a NaN or infinity from the first
        // would spoil its sound as well.
        var other = engine.Create("Other").Add<SoundSource>(s => s.Clip = Constant(0.2f, 1f));
        source.Play();
        source.PlayOneShot(Constant(0.1f, 1f), oneShotScale);
        other.Play();
        var buffer = new float[64];
        engine.Audio.Mix(buffer, 44100);
        Assert.All(buffer, v => Assert.True(float.IsFinite(v) && MathF.Abs(v) <= 1f, $"sample {v}"));
        // The bad value is already replaced when Volume is read back, and not only inside the
        // mixer.
        Assert.InRange(source.Volume, 0f, 1f);
    }
}
