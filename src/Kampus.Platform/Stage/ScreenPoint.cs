using System.Numerics;

namespace Kampus.Platform.Stage;

/// <summary>
/// Where a world point lands on the screen: pixels from the top-left corner, and its depth along
/// the camera's view. A point at or behind the camera has no real screen position; check
/// <see cref="InFront"/> before placing anything at <see cref="Position"/>.
/// </summary>
public readonly record struct ScreenPoint(Vector2 Position, float Depth)
{
    public bool InFront => Depth > 0f;
}
