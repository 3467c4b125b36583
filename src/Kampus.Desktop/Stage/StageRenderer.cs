using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Stage;
using Raylib_cs;

namespace Kampus.Desktop.Stage;

/// <summary>
/// Draws the loaded scenes' 3D stage (if they have an active <see cref="StageCamera"/>) over the whole
/// window: call between BeginDrawing and the UI, after the engine's tick. Baked models take one draw
/// per kind of shading, single parts one each. Make it after the window opens and dispose it before
/// the window closes; in a steady frame it creates nothing.
/// </summary>
public sealed class StageRenderer : IDisposable
{
    readonly StageDrawList list = new();
    readonly StageMeshes meshes = new();
    readonly BakedMeshes baked = new();
    readonly StageShader shader = new();
    int frame;
    int seenLoads = -1;

    /// <summary>True when the last call drew a stage (the scene has a camera).</summary>
    public bool DrewStage { get; private set; }

    /// <summary>How many baked models have meshes on the GPU.</summary>
    public int BakedModelCount => baked.Count;

    public void Draw(Engine engine, Vector2 screenSize)
    {
        Collect(engine, screenSize);
        DrawCollected(screenSize);
        EndFrame(engine);
    }

    /// <summary>
    /// The frame's first step: what the scenes show. <see cref="DrewStage"/> then says whether there is
    /// a stage to draw, so the caller can choose where it goes before <see cref="DrawCollected"/>.
    /// </summary>
    public void Collect(Engine engine, Vector2 screenSize)
    {
        frame++;
        list.Collect(engine);
        DrewStage = list.HasStage && screenSize.X > 0f && screenSize.Y > 0f;
    }

    /// <summary>Draws the collected stage, if any, into whatever is being drawn to; <paramref name="screenSize"/> gives its shape.</summary>
    public void DrawCollected(Vector2 screenSize)
    {
        if (DrewStage) DrawStage(screenSize);
    }

    /// <summary>The frame's last step, after the drawing.</summary>
    public void EndFrame(Engine engine)
    {
        // After a scene change, what the new scene does not draw belongs to the old one.
        if (engine.Scenes.LoadCount == seenLoads) return;
        seenLoads = engine.Scenes.LoadCount;
        baked.KeepOnlyDrawnIn(frame);
    }

    void DrawStage(Vector2 screenSize)
    {
        var camera = list.Camera!;
        Raylib.ClearBackground(ToColor(camera.Background));

        var eye = camera.Position;
        Raylib.BeginMode3D(new Camera3D(eye, eye + camera.Forward, camera.Up, camera.FieldOfViewDegrees, CameraProjection.Perspective));
        // Raylib's own projection ignores our near/far and the width fit; System.Numerics matrices are
        // the transpose of raylib's layout.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(camera.ProjectionMatrix(screenSize.X / screenSize.Y)));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(camera.ViewMatrix));
        shader.SetScene(list.Lighting, eye);

        // Every shape is closed (the plane has two faces), so solid parts need only their front faces.
        Rlgl.EnableBackfaceCulling();
        DrawPass(opaque: true);
        // See-through parts after the solid ones, without writing depth, so glass shows what is behind
        // it, and from both sides, so its far side shows through its near one.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        DrawPass(opaque: false);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();

        Raylib.EndMode3D();
    }

    void DrawPass(bool opaque)
    {
        foreach (ref readonly var model in list.Models)
        {
            var parts = model.Model.Meshes;
            var uploaded = baked.For(model.Model, frame);
            var world = Matrix4x4.Transpose(model.World);
            for (var i = 0; i < parts.Count; i++)
            {
                if (parts[i].Opaque != opaque) continue;
                // The colours are in the corners; the part colour only passes them through.
                shader.SetPart(StageColor.White, parts[i].Unlit, parts[i].Surface);
                Raylib.DrawMesh(uploaded[i], shader.Material, world);
            }
        }
        foreach (ref readonly var item in list.Items)
        {
            if (item.Color.IsOpaque != opaque) continue;
            shader.SetPart(item.Color, item.Unlit, item.Surface);
            Raylib.DrawMesh(meshes[item.Shape, item.Mirrored], shader.Material, Matrix4x4.Transpose(item.World));
        }
    }

    static Color ToColor(StageColor c) =>
        new((byte)(Math.Clamp(c.R, 0f, 1f) * 255f + 0.5f), (byte)(Math.Clamp(c.G, 0f, 1f) * 255f + 0.5f),
            (byte)(Math.Clamp(c.B, 0f, 1f) * 255f + 0.5f), (byte)255);

    public void Dispose()
    {
        shader.Dispose();
        baked.Dispose();
        meshes.Dispose();
    }
}
