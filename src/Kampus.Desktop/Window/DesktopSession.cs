using Kampus.Desktop.Audio;
using Kampus.Desktop.Options;
using Kampus.Desktop.Text;
using Kampus.Platform.Core;

namespace Kampus.Desktop.Window;

/// <summary>
/// Everything that lives as long as the window, made once it is open: the font atlas, the renderers,
/// the sound device and the loop that drives them. Disposing closes them in reverse order.
/// </summary>
public sealed class DesktopSession : IDisposable
{
    readonly TextAtlas atlas;
    readonly AudioOutput audio;

    DesktopSession(Engine engine, (GlyphSheet? Sheet, string? Problem) glyphs, LaunchOptions options)
    {
        atlas = TextAtlas.Load(glyphs, engine.Log);
        Renderer = new FrameRenderer(engine, atlas);
        audio = AudioOutput.Open(engine.Audio, engine.Log);
        Loop = new FrameLoop(engine, Renderer, audio, options);
    }

    /// <summary>Call with the window open; <paramref name="glyphs"/> is <see cref="TextAtlas.Rasterize"/>'s result.</summary>
    public static DesktopSession Open(Engine engine, (GlyphSheet? Sheet, string? Problem) glyphs, LaunchOptions options) =>
        new(engine, glyphs, options);

    public FrameLoop Loop { get; }
    public FrameRenderer Renderer { get; }

    public void Dispose()
    {
        audio.Dispose();
        Renderer.Dispose();
        atlas.Dispose();
    }
}
