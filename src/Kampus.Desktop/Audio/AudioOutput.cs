using Kampus.Platform.Diagnostics;
using Raylib_cs;

namespace Kampus.Desktop.Audio;

/// <summary>
/// The sound device. Without one (no sound card, a CI machine) the game runs silent and says so once;
/// nothing else changes.
/// </summary>
public sealed class AudioOutput : IDisposable
{
    readonly bool ready;

    AudioOutput(bool ready) => this.ready = ready;

    public bool IsReady => ready;

    public static AudioOutput Open(Log log)
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new AudioOutput(true);
        log.Warning("Audio: no output device; running silent.");
        return new AudioOutput(false);
    }

    public void Dispose()
    {
        if (ready) Raylib.CloseAudioDevice();
    }
}
