using BenchmarkDotNet.Attributes;
using Kampus.Platform.Audio;
using Kampus.Platform.Core;

namespace Kampus.Bench;

/// <summary>
/// One frame of sound on the main thread: the play heads advance in the tick, then the backend
/// pulls 1/60 s of stereo at 44.1 kHz from a looping, pitched music source and a tap every four
/// frames (about five one-shots sounding at once).
/// </summary>
[MemoryDiagnoser]
public class SoundMixBench
{
    readonly float[] buffer = new float[735 * 2];
    Engine engine = null!;
    SoundSource music = null!;
    SoundSource effects = null!;
    SoundClip tap = null!;
    int frame;

    [GlobalSetup]
    public void Setup()
    {
        engine = new Engine(new EngineOptions { Seed = 1 });
        engine.Scenes.Register("Bench", e =>
        {
            var speaker = e.Create("Speaker");
            music = speaker.Add<SoundSource>(s =>
            {
                s.Clip = SoundClip.Generate("music", 4f, t => 0.2f * MathF.Sin(2f * MathF.PI * 220f * (float)t));
                s.Loop = true;
                s.Pitch = 1.1f;
            });
            effects = speaker.Add<SoundSource>();
        });
        engine.Scenes.Load("Bench");
        engine.Tick(1f / 60f);
        music.Play();
        tap = SoundClip.Generate("tap", 0.3f, t => 0.3f * MathF.Exp(-20f * (float)t));
        for (var i = 0; i < 120; i++) Frame();
    }

    [Benchmark]
    public float Frame()
    {
        if (frame++ % 4 == 0) effects.PlayOneShot(tap, 0.8f);
        engine.Tick(1f / 60f);
        engine.Audio.Mix(buffer, 44100, 2);
        return buffer[0];
    }
}
