using System.Numerics;
using Raylib_cs;

namespace Kampus.Bench.Window;

/// <summary>
/// The least a frame can be: one window-sized texture drawn over the whole window with plain
/// Raylib-cs calls, the figure the game's frames are held against.
/// </summary>
public sealed class FullWindowQuad : IDisposable
{
    readonly Texture2D texture;

    public FullWindowQuad()
    {
        var image = Raylib.GenImageGradientLinear(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), 45, Color.SkyBlue, Color.DarkBlue);
        texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
    }

    public void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.DrawTexturePro(texture, new Rectangle(0f, 0f, texture.Width, texture.Height),
            new Rectangle(0f, 0f, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.Zero, 0f, Color.White);
        Raylib.EndDrawing();
    }

    public void Dispose() => Raylib.UnloadTexture(texture);
}
