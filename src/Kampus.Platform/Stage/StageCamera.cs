using System.Numerics;
using Kampus.Platform.Core;

namespace Kampus.Platform.Stage;

/// <summary>
/// A perspective camera placed by its object's transform: it looks along its local −Z with +Y up
/// (right-handed, Y up, one unit a metre). The first active camera in the loaded scenes draws the stage.
/// </summary>
public sealed partial class StageCamera : Component
{
    /// <summary>Vertical field of view in degrees, for windows at least as wide as <see cref="HorizontalFitAspect"/>.</summary>
    public float FieldOfViewDegrees { get; set; } = 50f;
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 100f;

    /// <summary>
    /// Windows narrower than this width/height ratio widen the vertical view so the stage's sides stay
    /// in frame (a scene framed for 16:9 still shows its walls at 4:3). 0 keeps the vertical view fixed.
    /// </summary>
    public float HorizontalFitAspect { get; set; }

    /// <summary>Colour behind everything the stage draws.</summary>
    public StageColor Background { get; set; } = new(0.1f, 0.11f, 0.13f);

    public Vector3 Position => Transform.WorldMatrix.Translation;
    public Vector3 Forward => Direction(-Vector3.UnitZ);
    public Vector3 Up => Direction(Vector3.UnitY);

    Vector3 Direction(Vector3 local)
    {
        var d = Vector3.TransformNormal(local, Transform.WorldMatrix);
        return d.LengthSquared() > 0f ? Vector3.Normalize(d) : local;
    }

    /// <summary>
    /// Turns the camera (no roll) to face <paramref name="target"/>. Sets the local rotation, so the
    /// camera's parents should not be rotated.
    /// </summary>
    public void LookAt(Vector3 target)
    {
        var f = target - Position;
        if (f.LengthSquared() < 1e-12f) return;
        f = Vector3.Normalize(f);
        var pitch = MathF.Asin(Math.Clamp(f.Y, -1f, 1f));
        var yaw = MathF.Atan2(-f.X, -f.Z);
        const float toDegrees = 180f / MathF.PI;
        Transform.LocalEulerDegrees = new Vector3(pitch * toDegrees, yaw * toDegrees, 0f);
    }

    public Matrix4x4 ViewMatrix
    {
        get
        {
            var eye = Position;
            return Matrix4x4.CreateLookAt(eye, eye + Forward, Up);
        }
    }

    /// <summary>The vertical field of view, in radians, used for a window of width/height <paramref name="aspect"/>.</summary>
    public float VerticalFieldOfView(float aspect)
    {
        var fov = FieldOfViewDegrees * (MathF.PI / 180f);
        if (HorizontalFitAspect <= 0f || aspect >= HorizontalFitAspect || aspect <= 0f) return fov;
        var halfWidth = MathF.Tan(fov * 0.5f) * HorizontalFitAspect;
        return 2f * MathF.Atan(halfWidth / aspect);
    }

    /// <summary>OpenGL-style projection (clip depth −1..1) in System.Numerics' row-vector layout.</summary>
    public Matrix4x4 ProjectionMatrix(float aspect)
    {
        var f = 1f / MathF.Tan(VerticalFieldOfView(aspect) * 0.5f);
        var range = Near - Far;
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (Far + Near) / range, -1f,
            0f, 0f, 2f * Far * Near / range, 0f);
    }
}
