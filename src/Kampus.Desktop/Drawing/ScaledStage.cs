using System.Numerics;
using Raylib_cs;

namespace Kampus.Desktop.Drawing;

/// <summary>
/// The 3D stage drawn at a fraction of the window and scaled up (bilinear) to cover it, under the UI
/// that stays sharp: a software renderer's frame costs about what it shades. The target is made again
/// when the window's size or the scale changes and let go at full scale, which draws straight to the window.
/// </summary>
public sealed class ScaledStage : IDisposable
{
    RenderTexture2D target;
    bool hasTarget;

    /// <summary>The target's size for a window of <paramref name="width"/> by <paramref name="height"/> at <paramref name="scale"/>, at least a pixel each way.</summary>
    public static (int Width, int Height) SizeFor(int width, int height, float scale) =>
        (Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));

    /// <summary>Starts drawing into the target, made (again) at its size for this window and scale if needed.</summary>
    public void BeginDrawing(int width, int height, float scale)
    {
        var (w, h) = SizeFor(width, height, scale);
        if (hasTarget && (target.Texture.Width != w || target.Texture.Height != h)) Release();
        if (!hasTarget)
        {
            target = Raylib.LoadRenderTexture(w, h);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            hasTarget = true;
        }
        Raylib.BeginTextureMode(target);
    }

    public void EndDrawing() => Raylib.EndTextureMode();

    /// <summary>Covers the window with the stage as drawn: the alpha see-through parts left in it is not blended in.</summary>
    public void Draw(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // Render targets are stored bottom row first.
        var source = new Rectangle(0f, 0f, target.Texture.Width, -target.Texture.Height);
        Raylib.DrawTexturePro(target.Texture, source, new Rectangle(0f, 0f, width, height), Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Release()
    {
        if (!hasTarget) return;
        Raylib.UnloadRenderTexture(target);
        hasTarget = false;
    }

    public void Dispose() => Release();
}
