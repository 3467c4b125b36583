using System.Numerics;

namespace Kampus.Platform.Stage;

/// <summary>A half-line from the camera into the stage; <see cref="Direction"/> has length 1.</summary>
public readonly record struct StageRay(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at height <paramref name="y"/>, if it does ahead of the origin.</summary>
    public bool TryHitLevel(float y, out Vector3 hit)
    {
        hit = default;
        if (MathF.Abs(Direction.Y) < 1e-6f) return false;
        var distance = (y - Origin.Y) / Direction.Y;
        if (distance < 0f) return false;
        hit = PointAt(distance);
        return true;
    }
}
