using System.Numerics;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Raylib_cs;

namespace Kampus.Desktop.Drawing;

/// <summary>
/// The picture behind an overlay that holds it still (<see cref="StillBehind"/>), drawn once into a
/// window-sized render target and shown in place of the stage and the widgets it holds, so a card
/// over the room shades the window once instead of room, backdrop and dim each frame. It is made
/// again when the overlay, its look (colour, fade, place), the window's size or the scene changes;
/// the target is kept while overlays follow each other and let go when none is up.
/// </summary>
public sealed class StillImage : IDisposable
{
    RenderTexture2D target;
    bool hasTarget;
    bool current;
    StillBehind? overlay;
    Look look;
    int loads;

    readonly record struct Look(Rgba Colour, float Alpha, Area Place);

    /// <summary>True when the image shows <paramref name="overlay"/> as it looks now, after <paramref name="loadCount"/> scene loads.</summary>
    public bool Shows(StillBehind overlay, int loadCount, int width, int height) =>
        current && overlay == this.overlay && loadCount == loads && LookOf(overlay) == look
        && target.Texture.Width == width && target.Texture.Height == height;

    /// <summary>Starts drawing into the image, which is made (again) at the window's size if needed.</summary>
    public void BeginMaking(int width, int height)
    {
        if (hasTarget && (target.Texture.Width != width || target.Texture.Height != height)) Release();
        if (!hasTarget)
        {
            target = Raylib.LoadRenderTexture(width, height);
            hasTarget = true;
        }
        current = false;
        Raylib.BeginTextureMode(target);
    }

    /// <summary>Ends the drawing; <paramref name="complete"/> is false when the overlay was not drawn, so the image may not be reused.</summary>
    public void EndMaking(StillBehind overlay, int loadCount, bool complete)
    {
        Raylib.EndTextureMode();
        this.overlay = overlay;
        look = LookOf(overlay);
        loads = loadCount;
        current = complete;
    }

    /// <summary>Covers the window with the image, as it was drawn: its own alpha is not blended in.</summary>
    public void Draw()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        var size = new Vector2(target.Texture.Width, target.Texture.Height);
        // Render targets are stored bottom row first.
        Raylib.DrawTextureRec(target.Texture, new Rectangle(0f, 0f, size.X, -size.Y), Vector2.Zero, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Lets go of the image while no overlay holds one.</summary>
    public void Release()
    {
        current = false;
        overlay = null;
        if (!hasTarget) return;
        Raylib.UnloadRenderTexture(target);
        hasTarget = false;
    }

    public void Dispose() => Release();

    static Look LookOf(StillBehind overlay)
    {
        var rect = overlay.Object.Get<UiRect>();
        var picture = overlay.Object.Get<Picture>();
        return new Look(picture is { IsActiveAndEnabled: true } ? picture.DrawColor : default, rect?.TreeAlpha ?? 1f, rect?.WorldRect ?? default);
    }
}
