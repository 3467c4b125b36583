/*
 * Shorthands that animate an object's transform and active flag. The tweens put one key at 0 and
 * one at the clip's length, while Show and Hide add stepped keys to one shared track per path, so
 * they can alternate.
 */
using System.Numerics;

namespace Kampus.Platform.Animation;

public sealed partial class Clip
{
    public Clip Move(string path, Vector3 from, Vector3 to, Ease ease = Ease.Linear) => Tween(path, Property.Position, from, to, ease);
    public Clip Scale(string path, Vector3 from, Vector3 to, Ease ease = Ease.Linear) => Tween(path, Property.Scale, from, to, ease);
    /// <summary>
    /// Blended per axis: 0 to 720 degrees makes two full turns.
    /// </summary>
    public Clip Rotate(string path, Vector3 fromDegrees, Vector3 toDegrees, Ease ease = Ease.Linear) => Tween(path, Property.Rotation, fromDegrees, toDegrees, ease);

    /// <summary>Activates the object at <paramref name="time"/>.</summary>
    public Clip Show(string path, float time = 0f) => Set(path, Property.Active, time, true);

    /// <summary>Deactivates the object at <paramref name="time"/>.</summary>
    public Clip Hide(string path, float time = 0f) => Set(path, Property.Active, time, false);
}
