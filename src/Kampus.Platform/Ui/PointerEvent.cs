using System.Numerics;
using Kampus.Platform.Core;

namespace Kampus.Platform.Ui;

/// <summary>
/// What a pointer handler is told. The router fills one instance again for every event, so a
/// handler reads it during its call and keeps none of it. Tests and components may make their own.
/// Positions are in canvas units of <see cref="Canvas"/> (the canvas the press landed on).
/// </summary>
public sealed class PointerEvent
{
    public Vector2 ScreenPosition { get; set; }
    public Vector2 Position { get; set; }

    /// <summary>Movement since the previous event of this press (at a drag's begin: since the press).</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The topmost pointer target under the pointer at this event, or null.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>The object the press landed on.</summary>
    public SceneObject? PressTarget { get; set; }

    public Canvas? Canvas { get; set; }
    public bool IsDragging { get; set; }
}
