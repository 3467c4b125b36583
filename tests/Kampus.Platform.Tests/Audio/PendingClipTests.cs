/*
 * Covers sound clips whose samples arrive later from a task or from the audio system's background
 * queue. Some tests hold a TaskCompletionSource, so they choose the exact moment at which samples
 * or a failure arrive, and compare the source and the mix before and after. The queue tests
 * instead count what the making functions do on other threads. Queued work needs engine ticks to
 * start, so those tests tick before they wait for a result.
 */
using Kampus.Platform.Audio;
using Kampus.Platform.Core;

namespace Kampus.Platform.Tests.Audio;

/// <summary>A clip whose samples are still being made elsewhere: silent and held at its start until they arrive.</summary>
public class PendingClipTests
{
    static float[] Level(float level, float seconds) => Enumerable.Repeat(level, (int)(seconds * SoundClip.SampleRate)).ToArray();

    /// <summary>
    /// The scene callback assigns the source, so it must have run by the time WithScene returns;
    /// the null is only a placeholder until then.
    /// </summary>
    static (Engine Engine, SoundSource Source) Playing(SoundClip clip, bool loop)
    {
        SoundSource source = null!;
        var engine = TestEngine.WithScene(e => source = e.Create("Speaker").Add<SoundSource>(s => { s.Clip = clip; s.Loop = loop; }));
        source.Play();
        return (engine, source);
    }

    /// <summary>
    /// Mixes 512 samples into a fresh buffer and returns the largest magnitude, so 0 means complete
    /// silence.
    /// </summary>
    static float Loudest(Engine engine)
    {
        var buffer = new float[512];
        engine.Audio.Mix(buffer, SoundClip.SampleRate);
        return buffer.Max(MathF.Abs);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_song_still_being_made_is_silent_and_starts_from_its_beginning_once_ready(bool loop)
    {
        var making = new TaskCompletionSource<float[]>();
        var clip = SoundClip.Pending("song", making.Task);
        var (engine, source) = Playing(clip, loop);

        // Half a second of ticks passes while the clip is pending. The source counts as playing,
        // but its time stays at 0, so no part of the song is skipped.
        engine.RunSeconds(0.5f);
        Assert.False(clip.IsReady);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        Assert.Equal(0f, Loudest(engine));

        making.SetResult(Level(0.25f, 1f));
        // No tick lies between the result and this mix: the mixer picks up the samples as soon as
        // they exist.
        Assert.Equal(0.25f, Loudest(engine), 3);
        engine.RunSeconds(0.5f);
        Assert.Equal(0.5f, source.Time, 2);
        Assert.Equal(1f, clip.Length, 3);
    }

    [Fact]
    public void A_song_that_could_not_be_made_stays_silent_stops_and_is_reported_once()
    {
        var making = new TaskCompletionSource<float[]>();
        var clip = SoundClip.Pending("broken song", making.Task);
        var (engine, source) = Playing(clip, loop: true);
        engine.RunSeconds(0.1f);

        making.SetException(new InvalidOperationException("no notes"));
        Assert.Equal(0f, Loudest(engine));
        // The mix above is silent at once; the source itself stops during these ticks, even though
        // it is set to loop.
        engine.RunSeconds(0.5f);

        Assert.False(source.IsPlaying);
        Assert.Equal(1, engine.Log.Count("Sound: 'broken song' could not be made (no notes); it stays silent."));
        Assert.IsType<InvalidOperationException>(clip.Failure);
        Assert.Equal(0, clip.SampleCount);
    }

    [Fact]
    public void Asking_a_pending_clip_for_its_samples_waits_for_them()
    {
        // The delay makes it likely that the clip is still pending when Length is read, so that
        // read has to block until the task ends.
        var clip = SoundClip.Pending("song", Task.Run(() => { Thread.Sleep(50); return Level(0.1f, 0.5f); }));

        Assert.Equal(0.5f, clip.Length, 3);
        Assert.True(clip.IsReady);
        Assert.Null(clip.Failure);
        Assert.Equal(0.1f, clip.Samples[^1]);
    }

    [Fact]
    public void Clips_made_in_the_background_start_after_the_asking_tick_one_at_a_time_in_order()
    {
        var engine = new Engine();
        var started = new System.Collections.Concurrent.ConcurrentQueue<string>();
        var running = 0;
        var mostAtOnce = 0;
        // Each function records its start and the number running at that moment. The 20 ms sleep
        // leaves time for a second one to overlap if the queue allowed it.
        Func<float[]> Make(string name) => () =>
        {
            started.Enqueue(name);
            var now = Interlocked.Increment(ref running);
            InterlockedMax(ref mostAtOnce, now);
            Thread.Sleep(20);
            Interlocked.Decrement(ref running);
            return Level(0.1f, 0.1f);
        };
        var first = engine.Audio.MakeInBackground("first", Make("first"));
        var second = engine.Audio.MakeInBackground("second", Make("second"));

        engine.Tick(TestEngine.Frame);
        // Gives a clip started by the first tick time to show up, so the empty queue means that
        // tick started none.
        Thread.Sleep(50);
        Assert.Empty(started);
        engine.TickUntil(() => second.IsReady);

        Assert.True(first.IsReady);
        Assert.Equal(["first", "second"], started.ToArray());
        Assert.Equal(1, mostAtOnce);
        engine.Tick(TestEngine.Frame);
        Assert.Equal(2, engine.Audio.ClipsMadeInBackground);
    }

    [Fact]
    public void A_held_audio_system_starts_no_clip_until_let_go()
    {
        var engine = new Engine();
        var made = 0;
        var clip = engine.Audio.MakeInBackground("song", () => { Interlocked.Increment(ref made); return Level(0.1f, 0.1f); });
        // The hold is set after the request but before any tick, so it also covers clips that are
        // already queued.
        engine.Audio.HoldBackgroundMaking = true;

        engine.RunSeconds(0.5f);
        Thread.Sleep(50);
        Assert.Equal(0, Volatile.Read(ref made));

        engine.Audio.HoldBackgroundMaking = false;
        engine.Tick(TestEngine.Frame);
        // Reading Length waits for the samples, so the function has finished before the counter is
        // checked.
        Assert.Equal(0.1f, clip.Length, 3);
        Assert.Equal(1, made);
    }

    /// <summary>
    /// Raises target to value unless it is already as high. If another thread changes target
    /// between the read and the exchange, the exchange returns something other than seen and the
    /// loop reads again: with seen 1, value 2 and a rival's 3, the next read ends it.
    /// </summary>
    static void InterlockedMax(ref int target, int value)
    {
        int seen;
        while ((seen = Volatile.Read(ref target)) < value && Interlocked.CompareExchange(ref target, value, seen) != seen) { }
    }
}
