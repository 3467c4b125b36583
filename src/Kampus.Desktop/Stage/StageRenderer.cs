using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Stage;
using Raylib_cs;

namespace Kampus.Desktop.Stage;

/// <summary>
/// Draws the loaded scenes' 3D stage (if they have an active <see cref="StageCamera"/>) over the whole
/// window: call between BeginDrawing and the UI, after the engine's tick. Make it after the window
/// opens and dispose it before the window closes; it creates nothing per frame.
/// </summary>
public sealed class StageRenderer : IDisposable
{
    readonly StageDrawList list = new();
    readonly StageMeshes meshes = new();
    readonly StageShader shader = new();

    /// <summary>True when the last call drew a stage (the scene has a camera).</summary>
    public bool DrewStage { get; private set; }

    public void Draw(Engine engine, Vector2 screenSize)
    {
        list.Collect(engine);
        DrewStage = list.HasStage && screenSize.X > 0f && screenSize.Y > 0f;
        if (!DrewStage) return;
        var camera = list.Camera!;
        Raylib.ClearBackground(ToColor(camera.Background));

        var eye = camera.Position;
        Raylib.BeginMode3D(new Camera3D(eye, eye + camera.Forward, camera.Up, camera.FieldOfViewDegrees, CameraProjection.Perspective));
        // Raylib's own projection ignores our near/far and the width fit; System.Numerics matrices are
        // the transpose of raylib's layout.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(camera.ProjectionMatrix(screenSize.X / screenSize.Y)));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(camera.ViewMatrix));
        Rlgl.DisableBackfaceCulling();
        shader.SetScene(list.Lighting, eye);

        var items = list.Items;
        foreach (ref readonly var item in items)
            if (item.Color.IsOpaque) DrawItem(item);
        // See-through parts after the solid ones, without writing depth, so glass shows what is behind it.
        Rlgl.DisableDepthMask();
        foreach (ref readonly var item in items)
            if (!item.Color.IsOpaque) DrawItem(item);
        Rlgl.EnableDepthMask();

        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
    }

    void DrawItem(in StageDrawItem item)
    {
        shader.SetPart(item.Color, item.Unlit, item.Surface);
        var world = meshes.Centring(item.Shape) * item.World;
        Raylib.DrawMesh(meshes[item.Shape], shader.Material, Matrix4x4.Transpose(world));
    }

    static Color ToColor(StageColor c) =>
        new((byte)(Math.Clamp(c.R, 0f, 1f) * 255f + 0.5f), (byte)(Math.Clamp(c.G, 0f, 1f) * 255f + 0.5f),
            (byte)(Math.Clamp(c.B, 0f, 1f) * 255f + 0.5f), (byte)255);

    public void Dispose()
    {
        shader.Dispose();
        meshes.Dispose();
    }
}
