/*
 * Replays one captured frame through direct Raylib calls, as the baseline that the engine's own
 * frame time is divided by. The constructor does the costly work once: it loads the font, uploads
 * the baked meshes and turns each picture into a texture, kept in arrays that share the snapshot's
 * indices. Draw then issues the stage first and the UI commands over it, in their stored order.
 * The window must be open before construction and still open at Dispose, since both work on GPU
 * resources.
 */
using System.Numerics;
using Kampus.Desktop.Stage;
using Kampus.Desktop.Text;
using Kampus.Platform.Drawing;
using Kampus.Platform.Stage;
using Raylib_cs;

namespace Kampus.Bench.Window;

/// <summary>
/// A scene's frame drawn with plain Raylib-cs calls from a <see cref="FrameSnapshot"/>: the same
/// meshes with the same lighting shader (each baked model one mesh per kind of shading, uploaded at
/// set-up), the same pictures as textures made at set-up, text with raylib's own font functions
/// (pointer overloads) and the shapes texture on that font's white patch.
/// </summary>
public sealed unsafe class BareFrame : IDisposable
{
    readonly FrameSnapshot snapshot;
    readonly StageMeshes meshes = new();
    readonly StageShader shader = new();
    readonly Font font;
    /// <summary>
    /// Runs parallel to snapshot.Commands. Entries for other kinds than pictures stay at their
    /// default, with Id 0, and Dispose skips them by that.
    /// </summary>
    readonly Texture2D[] textures;
    readonly int[][] codepoints;
    /// <summary>
    /// Indexed by model as in snapshot.Models, then by mesh as in that model's Meshes. DrawParts
    /// reads both sides with the same indices, so the order must not change.
    /// </summary>
    readonly Mesh[][] models;

    public BareFrame(FrameSnapshot snapshot)
    {
        this.snapshot = snapshot;
        var all = TextAtlas.Codepoints();
        font = Raylib.LoadFontEx(FontLocator.Find() ?? throw new InvalidOperationException("no font"), 48, all, all.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        models = snapshot.Models.Select(m => m.Model.Meshes.Select(b => GpuMesh.Upload(b.Positions, b.Normals, b.Colours)).ToArray()).ToArray();
        var rasterizer = new PictureRasterizer();
        textures = new Texture2D[snapshot.Commands.Length];
        codepoints = new int[snapshot.Commands.Length][];
        for (var i = 0; i < snapshot.Commands.Length; i++)
        {
            var c = snapshot.Commands[i];
            codepoints[i] = c.Codepoints ?? [];
            if (c.Kind != FrameSnapshot.Kind.Picture) continue;
            // Rounds up and keeps at least one pixel a side, so a picture of 75.2 by 0 gets a 76
            // by 1 texture instead of an empty one.
            var w = Math.Max(1, (int)MathF.Ceiling(c.Dest.Width));
            var h = Math.Max(1, (int)MathF.Ceiling(c.Dest.Height));
            var pixels = rasterizer.Render(c.Sprite!, w, h);
            // The pixel array is pinned only for the upload, which copies it to the GPU, so no
            // pointer into it is needed afterwards.
            fixed (byte* data = pixels)
                textures[i] = Raylib.LoadTextureFromImage(new Image { Data = data, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
            // Sampled as the game samples its pictures.
            Raylib.GenTextureMipmaps(ref textures[i]);
            Raylib.SetTextureFilter(textures[i], TextureFilter.Trilinear);
        }
    }

    public void Draw()
    {
        // Shapes come from the white patch raylib leaves at the font atlas's bottom-right corner; the
        // game's own shapes texture is put back after, since both loops share one window.
        var gameShapes = Raylib.GetShapesTexture();
        var gameShapesRect = Raylib.GetShapesTextureRectangle();
        Raylib.SetShapesTexture(font.Texture, new Rectangle(font.Texture.Width - 2, font.Texture.Height - 2, 1, 1));
        Raylib.BeginDrawing();
        DrawStage();
        for (var i = 0; i < snapshot.Commands.Length; i++) DrawCommand(i);
        Raylib.EndDrawing();
        Raylib.SetShapesTexture(gameShapes, gameShapesRect);
    }

    void DrawStage()
    {
        // The snapshot must have been taken from a scene with a stage camera; with a null Camera
        // the next read throws.
        var camera = snapshot.Camera!;
        var bg = camera.Background;
        Raylib.ClearBackground(new Color((byte)(bg.R * 255f), (byte)(bg.G * 255f), (byte)(bg.B * 255f), (byte)255));
        var eye = camera.Position;
        Raylib.BeginMode3D(new Camera3D(eye, eye + camera.Forward, camera.Up, camera.FieldOfViewDegrees, CameraProjection.Perspective));
        // BeginMode3D has just set matrices derived from the Camera3D. They are replaced by the
        // stage camera's own, transposed because System.Numerics keeps translation in the last row
        // and raylib in the last column.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(camera.ProjectionMatrix(Raylib.GetScreenWidth() / (float)Raylib.GetScreenHeight())));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(camera.ViewMatrix));
        shader.SetScene(snapshot.Lighting, eye);
        // Solid parts front faces only, see-through ones both, as the stage draws them.
        Rlgl.EnableBackfaceCulling();
        DrawParts(opaque: true);
        // See-through parts are still tested against the depth of the solid ones, so those must
        // come first. They write no depth themselves, so one cannot hide another that is drawn
        // after it.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        DrawParts(opaque: false);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Raylib.EndMode3D();
    }

    /// <summary>
    /// Runs once per pass, and each mesh or part passes the Opaque test in exactly one of the two.
    /// Baked meshes get a white part colour because their own colours were uploaded with the
    /// vertices.
    /// </summary>
    void DrawParts(bool opaque)
    {
        for (var m = 0; m < models.Length; m++)
        {
            var baked = snapshot.Models[m].Model.Meshes;
            var world = Matrix4x4.Transpose(snapshot.Models[m].World);
            for (var i = 0; i < baked.Count; i++)
            {
                if (baked[i].Opaque != opaque) continue;
                shader.SetPart(StageColor.White, baked[i].Unlit, baked[i].Surface);
                Raylib.DrawMesh(models[m][i], shader.Material, world);
            }
        }
        foreach (var part in snapshot.Parts)
        {
            if (part.Color.IsOpaque != opaque) continue;
            shader.SetPart(part.Color, part.Unlit, part.Surface);
            Raylib.DrawMesh(meshes[part.Shape, part.Mirrored], shader.Material, Matrix4x4.Transpose(part.World));
        }
    }

    void DrawCommand(int i)
    {
        ref readonly var c = ref snapshot.Commands[i];
        // Combines the inherited alpha, a factor from 0 to 1, with the colour's own on a 0 to 255
        // scale: 0.5 and 128 give about 0.25.
        var alpha = c.Alpha * c.Colour.A / 255f;
        switch (c.Kind)
        {
            case FrameSnapshot.Kind.Picture:
                // The blend mode below expects premultiplied colour, so the channels are scaled
                // along with the alpha: a red of 200 at alpha 0.5 becomes 100, with an alpha byte
                // of 127.
                var tint = new Color((byte)(c.Colour.R * alpha), (byte)(c.Colour.G * alpha), (byte)(c.Colour.B * alpha), (byte)(255 * alpha));
                Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
                Raylib.DrawTexturePro(textures[i], new Rectangle(0, 0, textures[i].Width, textures[i].Height), Rect(c), Vector2.Zero, 0f, tint);
                Raylib.EndBlendMode();
                break;
            case FrameSnapshot.Kind.Box:
                Raylib.DrawRectangleRec(Rect(c), Straight(c.Colour, alpha));
                break;
            case FrameSnapshot.Kind.Text:
                fixed (int* cps = codepoints[i])
                    Raylib.DrawTextCodepoints(font, cps, codepoints[i].Length, new Vector2(c.Dest.X, c.Dest.Y), c.Size, 0f, Straight(c.Colour, alpha));
                break;
            case FrameSnapshot.Kind.ClipBegin:
                Raylib.BeginScissorMode(c.Clip.X, c.Clip.Y, c.Clip.Width, c.Clip.Height);
                break;
            case FrameSnapshot.Kind.ClipEnd:
                Raylib.EndScissorMode();
                break;
        }
    }

    static Rectangle Rect(in FrameSnapshot.Command c) => new(c.Dest.X, c.Dest.Y, c.Dest.Width, c.Dest.Height);

    /// <summary>
    /// Leaves the colour channels unscaled, unlike the picture tint, because boxes and text are
    /// drawn in raylib's default blend mode, which multiplies by alpha itself.
    /// </summary>
    static Color Straight(Rgba c, float alpha) => new(c.R, c.G, c.B, (byte)(255 * alpha));

    public void Dispose()
    {
        foreach (var t in textures)
            if (t.Id != 0) Raylib.UnloadTexture(t);
        foreach (var model in models)
            foreach (var mesh in model) Raylib.UnloadMesh(mesh);
        Raylib.UnloadFont(font);
        shader.Dispose();
        meshes.Dispose();
    }
}
