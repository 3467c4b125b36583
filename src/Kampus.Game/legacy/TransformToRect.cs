using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Legacy;

/// <summary>
/// Draws a UI object where its transform is: the first spinner moves its target area by the
/// transform, while layout, drawing and trigger contacts use the rectangle.
/// </summary>
public sealed class TransformToRect : Component
{
    protected override void OnLateFrame()
    {
        var rect = Object.Get<UiRect>()!;
        var t = Transform;
        rect.Position = new Vector2(t.LocalPosition.X, rect.Position.Y);
        rect.Scale = new Vector2(t.LocalScale.X, 1f);
    }
}
