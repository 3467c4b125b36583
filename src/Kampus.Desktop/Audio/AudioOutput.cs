using Kampus.Platform.Audio;
using Kampus.Platform.Diagnostics;
using Kampus.Desktop.Window;
using Raylib_cs;

namespace Kampus.Desktop.Audio;

/// <summary>
/// The sound device, fed from the engine's mix through one mono float stream, on the main thread.
/// Without a device (no sound card, a CI machine) the game runs silent and says so once; nothing
/// else changes.
/// </summary>
public sealed class AudioOutput : IDisposable
{
    public const int SampleRate = 44100;
    // About 46 ms a buffer, two in flight: short enough to feel immediate, long enough to ride out
    // a slow frame at 30 fps without a gap.
    const int FramesPerBuffer = 2048;

    readonly AudioSystem? source;
    readonly float[] buffer = new float[FramesPerBuffer];
    readonly AudioStream stream;

    AudioOutput(AudioSystem? source, AudioStream stream)
    {
        this.source = source;
        this.stream = stream;
    }

    public static AudioOutput Open(AudioSystem audio, Log log)
    {
        // The sound libraries' complaints while looking for a device belong in the log file, not on the
        // console, and raylib's own warning would repeat the line below.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        using (var noise = NativeStderr.Catch())
        {
            Raylib.InitAudioDevice();
            if (noise != null)
                foreach (var line in noise.Release()) log.Detail("Audio: " + line);
        }
        Raylib.SetTraceLogLevel(GameWindow.TraceLevel);
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Warning("Audio: no sound device; running silent.");
            return new AudioOutput(null, default);
        }
        Raylib.SetAudioStreamBufferSizeDefault(FramesPerBuffer);
        var stream = Raylib.LoadAudioStream(SampleRate, 32, 1);
        var output = new AudioOutput(audio, stream);
        output.Feed();
        Raylib.PlayAudioStream(stream);
        return output;
    }

    /// <summary>Refills whichever device buffers have finished playing; call once per frame, after the tick.</summary>
    public unsafe void Feed()
    {
        if (source == null) return;
        // At most the two buffers raylib keeps in flight.
        for (var i = 0; i < 2 && Raylib.IsAudioStreamProcessed(stream); i++)
        {
            source.Mix(buffer, SampleRate);
            fixed (float* samples = buffer) Raylib.UpdateAudioStream(stream, samples, FramesPerBuffer);
        }
    }

    public void Dispose()
    {
        if (source == null) return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
