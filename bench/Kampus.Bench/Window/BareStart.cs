using System.Numerics;
using Kampus.Desktop.Stage;
using Kampus.Desktop.Text;
using Raylib_cs;

namespace Kampus.Bench.Window;

/// <summary>
/// The start-up baseline: a plain Raylib-cs program that opens the same window, loads a font, the
/// meshes, the lighting shader and a dozen textures, presents one frame of similar primitives and
/// says so, the way the game does.
/// </summary>
public static class BareStart
{
    public const string Argument = "--bare-start";
    public const string PresentedLine = "bare: first frame presented";

    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(1280, 720, "Kampus");
        var all = TextAtlas.Codepoints();
        var font = Raylib.LoadFontEx(FontLocator.Find()!, 48, all, all.Length);
        var meshes = new StageMeshes();
        var shader = new StageShader();
        var textures = new Texture2D[12];
        for (var i = 0; i < textures.Length; i++)
        {
            var image = Raylib.GenImageColor(256, 128, Color.White);
            textures[i] = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
        }
        Raylib.InitAudioDevice();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.SkyBlue);
        Raylib.BeginMode3D(new Camera3D(new Vector3(0f, 2.2f, 5.5f), new Vector3(0f, 0.8f, 0f), Vector3.UnitY, 45f, CameraProjection.Perspective));
        for (var i = 0; i < 13; i++)
            Raylib.DrawMesh(meshes[Kampus.Platform.Stage.PartShape.Box], shader.Material, Matrix4x4.Transpose(Matrix4x4.CreateTranslation(i - 6f, 0.5f, 0f)));
        Raylib.EndMode3D();
        for (var i = 0; i < textures.Length; i++)
            Raylib.DrawTexture(textures[i], 40 * i, 40 * i, Color.White);
        Raylib.DrawTextEx(font, "Kampus — demo jendela", new Vector2(40f, 30f), 36f, 0f, Color.White);
        Raylib.EndDrawing();
        Console.Out.WriteLine(PresentedLine);

        foreach (var t in textures) Raylib.UnloadTexture(t);
        Raylib.UnloadFont(font);
        shader.Dispose();
        meshes.Dispose();
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
        Raylib.CloseWindow();
        return 0;
    }
}
