using Kampus.Desktop.Audio;
using Kampus.Desktop.Options;
using Kampus.Desktop.Text;
using Kampus.Platform.Core;

namespace Kampus.Desktop.Window;

/// <summary>
/// The window and everything that lives as long as it: the font atlas, the renderers, the sound
/// device and the loop that drives them. Disposing closes them in reverse order.
/// </summary>
public sealed class DesktopSession : IDisposable
{
    readonly GameWindow window;
    readonly TextAtlas atlas;
    readonly FrameRenderer renderer;
    readonly AudioOutput audio;

    DesktopSession(Engine engine, LaunchOptions options, bool vsync)
    {
        window = GameWindow.Open(options.Width, options.Height, vsync);
        atlas = TextAtlas.Load(FontLocator.Find(), engine.Log);
        renderer = new FrameRenderer(engine, atlas);
        audio = AudioOutput.Open(engine.Audio, engine.Log);
        Loop = new FrameLoop(engine, renderer, audio, options);
    }

    /// <summary>Opens the window for <paramref name="engine"/>; VSync is off only to measure frames uncapped.</summary>
    public static DesktopSession Open(Engine engine, LaunchOptions options, bool vsync = true) => new(engine, options, vsync);

    public FrameLoop Loop { get; }

    public void Dispose()
    {
        audio.Dispose();
        renderer.Dispose();
        atlas.Dispose();
        window.Dispose();
    }
}
