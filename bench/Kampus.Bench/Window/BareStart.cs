using Kampus.Platform.Drawing;
using System.Numerics;
using Kampus.Desktop.Stage;
using Kampus.Desktop.Text;
using Kampus.Platform.Stage;
using Raylib_cs;

namespace Kampus.Bench.Window;

/// <summary>
/// The start-up baseline: a plain Raylib-cs program that opens the same window and sound device,
/// loads a font, the meshes, the lighting shader and textures of the demo's picture sizes, presents
/// one frame with the demo's kinds of draw (lit meshes, premultiplied mipmapped textures, text,
/// boxes, a triangle fan, a scissor) and says so, the way the game does.
/// </summary>
public static class BareStart
{
    public const string Argument = "--bare-start";
    public const string PresentedLine = "bare: first frame presented";

    static readonly (int Width, int Height)[] PictureSizes =
        [(760, 96), (380, 440), (150, 150), (110, 110), (300, 250), (276, 48), (120, 120), (240, 64), (520, 34)];

    /// <summary>Presents <paramref name="frames"/> frames (the start-up bench needs one, the memory costs a long run) and exits.</summary>
    public static int Run(int frames = 1)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(1280, 720, "Kampus");
        Raylib.SetExitKey(KeyboardKey.Null);
        // The letters the game's atlas holds, so both pay for the same glyphs.
        var path = FontLocator.Find()!;
        var all = TextAtlas.Codepoints(File.ReadAllBytes(path));
        var font = Raylib.LoadFontEx(path, 48, all, all.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        Raylib.SetShapesTexture(font.Texture, new Rectangle(font.Texture.Width - 2, font.Texture.Height - 2, 1, 1));
        var meshes = new StageMeshes();
        var shader = new StageShader();
        var textures = new Texture2D[PictureSizes.Length];
        for (var i = 0; i < textures.Length; i++)
        {
            var image = Raylib.GenImageGradientLinear(PictureSizes[i].Width, PictureSizes[i].Height, 45, Color.White, Color.SkyBlue);
            textures[i] = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            Raylib.GenTextureMipmaps(ref textures[i]);
            Raylib.SetTextureFilter(textures[i], TextureFilter.Trilinear);
        }
        Raylib.InitAudioDevice();

        for (var i = 0; i < frames && !Raylib.WindowShouldClose(); i++)
        {
            Raylib.BeginDrawing();
            DrawFrame(font, meshes, shader, textures);
            Raylib.EndDrawing();
            if (i == 0) Console.Out.WriteLine(PresentedLine);
        }

        foreach (var t in textures) Raylib.UnloadTexture(t);
        Raylib.UnloadFont(font);
        shader.Dispose();
        meshes.Dispose();
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
        Raylib.CloseWindow();
        return 0;
    }

    static void DrawFrame(Font font, StageMeshes meshes, StageShader shader, Texture2D[] textures)
    {
        Raylib.ClearBackground(Color.SkyBlue);
        Raylib.BeginMode3D(new Camera3D(new Vector3(0f, 2.2f, 5.5f), new Vector3(0f, 0.8f, 0f), Vector3.UnitY, 45f, CameraProjection.Perspective));
        shader.SetScene(StageLighting.Default, new Vector3(0f, 2.2f, 5.5f));
        var shapes = Enum.GetValues<PartShape>();
        for (var i = 0; i < 14; i++)
        {
            shader.SetPart(new StageColor(i / 14f, 0.5f, 0.5f), false);
            Raylib.DrawMesh(meshes[shapes[i % shapes.Length], false], shader.Material, Matrix4x4.Transpose(Matrix4x4.CreateTranslation(i - 7f, 0.5f, 0f)));
        }
        Raylib.EndMode3D();
        for (var i = 0; i < textures.Length; i++)
        {
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            Raylib.DrawTexture(textures[i], 60 * i, 30 * i, Color.White);
            Raylib.EndBlendMode();
            Raylib.DrawTextEx(font, "Kampus — demo jendela", new Vector2(60f * i, 30f * i + 20f), 14f + 2f * i, 0f, Color.DarkBlue);
        }
        Raylib.DrawRectangle(1086, 410, 150, 22, Color.LightGray);
        Raylib.DrawTriangle(new Vector2(100, 100), new Vector2(80, 160), new Vector2(140, 150), Color.Blue);
        Raylib.BeginScissorMode(32, 148, 276, 226);
        Raylib.DrawTextEx(font, "Teknik Sipil", new Vector2(48f, 160f), 22f, 0f, Color.Black);
        Raylib.EndScissorMode();
    }
}
