/*
 * Shorthands for tweening UI components over the whole clip, each a key at 0 and one at the clip's
 * length. Vector2 arguments select these Move and Scale overloads, which write the UiRect instead
 * of the transform.
 */
using System.Numerics;
using Kampus.Platform.Drawing;

namespace Kampus.Platform.Animation;

public sealed partial class Clip
{
    /// <summary>Moves a UI object's anchored position.</summary>
    public Clip Move(string path, Vector2 from, Vector2 to, Ease ease = Ease.Linear) => Tween(path, Property.RectPosition, from, to, ease);

    /// <summary>Scales a UI object's rectangle.</summary>
    public Clip Scale(string path, Vector2 from, Vector2 to, Ease ease = Ease.Linear) => Tween(path, Property.RectScale, from, to, ease);

    /// <summary>
    /// Animates the size offset, which equals the size only when both anchors are at one point.
    /// </summary>
    public Clip Resize(string path, Vector2 from, Vector2 to, Ease ease = Ease.Linear) => Tween(path, Property.RectSize, from, to, ease);

    /// <summary>Fades the object's fade group.</summary>
    public Clip Fade(string path, float from, float to, Ease ease = Ease.Linear) => Tween(path, Property.Alpha, from, to, ease);

    /// <summary>
    /// Needs a Picture on the object; otherwise binding logs an error and drops the track.
    /// </summary>
    public Clip Fill(string path, float from, float to, Ease ease = Ease.Linear) => Tween(path, Property.FillAmount, from, to, ease);

    public Clip Tint(string path, Rgba from, Rgba to, Ease ease = Ease.Linear) => Tween(path, Property.Tint, from, to, ease);
}
