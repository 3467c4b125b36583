using System.Numerics;
using Kampus.Platform.Core;

namespace Kampus.Platform.Animation;

/// <summary>The properties a clip can animate. Positions, scales and rotations are local to the parent.</summary>
public static partial class Property
{
    public static readonly PropertyBinder<Vector3> Position = new("position", o =>
    {
        var t = o.Transform;
        return new(() => t.LocalPosition, v => t.LocalPosition = v);
    }, Vector3.Lerp);

    public static readonly PropertyBinder<Vector3> Scale = new("scale", o =>
    {
        var t = o.Transform;
        return new(() => t.LocalScale, v => t.LocalScale = v);
    }, Vector3.Lerp);

    /// <summary>Euler angles in degrees, blended per axis so a turn past 360 keeps its direction.</summary>
    public static readonly PropertyBinder<Vector3> Rotation = new("rotation", o =>
    {
        var t = o.Transform;
        return new(() => t.LocalEulerDegrees, v => t.LocalEulerDegrees = v);
    }, Vector3.Lerp);

    /// <summary>The object's own active flag; always stepped, whatever the ease.</summary>
    public static readonly PropertyBinder<bool> Active = new("active",
        o => new(() => o.ActiveSelf, o.SetActive), static (a, b, t) => t >= 1f ? b : a);
}
