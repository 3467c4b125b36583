using System.Numerics;

namespace Kampus.Platform.Stage;

public sealed partial class StageCamera
{
    /// <summary>
    /// The screen position, in pixels from the top-left of a screen of <paramref name="screenSize"/>,
    /// of a world point, with its depth along the view (not positive when at or behind the camera).
    /// </summary>
    public ScreenPoint WorldToScreen(Vector3 world, Vector2 screenSize)
    {
        var view = Vector3.Transform(world, ViewMatrix);
        var depth = -view.Z;
        var (halfWidth, halfHeight) = HalfExtents(screenSize);
        // A point on the camera plane has no projection; keep the numbers finite.
        var d = MathF.Abs(depth) < 1e-6f ? 1e-6f : depth;
        var ndcX = view.X / d / halfWidth;
        var ndcY = view.Y / d / halfHeight;
        var pixel = new Vector2((ndcX + 1f) * 0.5f * screenSize.X, (1f - ndcY) * 0.5f * screenSize.Y);
        return new ScreenPoint(pixel, depth);
    }

    /// <summary>The ray from the camera through a screen position (pixels from the top-left).</summary>
    public StageRay ScreenToRay(Vector2 screen, Vector2 screenSize)
    {
        var (halfWidth, halfHeight) = HalfExtents(screenSize);
        var ndcX = screen.X / screenSize.X * 2f - 1f;
        var ndcY = 1f - screen.Y / screenSize.Y * 2f;
        var local = new Vector3(ndcX * halfWidth, ndcY * halfHeight, -1f);
        var world = Transform.WorldMatrix;
        var direction = Vector3.Normalize(Vector3.TransformNormal(local, NormalizedRotation(world)));
        return new StageRay(world.Translation, direction);
    }

    (float HalfWidth, float HalfHeight) HalfExtents(Vector2 screenSize)
    {
        var aspect = screenSize.Y > 0f ? screenSize.X / screenSize.Y : 1f;
        var halfHeight = MathF.Tan(VerticalFieldOfView(aspect) * 0.5f);
        return (halfHeight * aspect, halfHeight);
    }

    /// <summary>The rotation of a world matrix without its scale, so a scaled parent cannot skew the rays.</summary>
    static Matrix4x4 NormalizedRotation(Matrix4x4 m)
    {
        var x = Vector3.Normalize(new Vector3(m.M11, m.M12, m.M13));
        var y = Vector3.Normalize(new Vector3(m.M21, m.M22, m.M23));
        var z = Vector3.Normalize(new Vector3(m.M31, m.M32, m.M33));
        return new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
    }
}
