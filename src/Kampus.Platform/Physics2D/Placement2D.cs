using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Platform.Physics2D;

/// <summary>
/// Where a trigger's object sits in the contact plane, and how it is scaled there: the UI
/// rectangle for a UI object (canvas units, y downward), else the transform (world x and y).
/// Triggers only meet others placed the same way.
/// </summary>
internal abstract class Placement2D
{
    public abstract (Vector2 Position, Vector2 Scale) Locate();

    /// <summary>The object's own rectangle, its centre relative to the position, in local units; null without one.</summary>
    public virtual (Vector2 Centre, Vector2 Size)? LocalRect => null;

    public static Placement2D For(SceneObject obj) =>
        obj.Get<UiRect>() is { } rect ? new RectPlacement(rect) : new TransformPlacement(obj.Transform);

    sealed class TransformPlacement : Placement2D
    {
        readonly Transform transform;

        public TransformPlacement(Transform transform) => this.transform = transform;

        public override (Vector2 Position, Vector2 Scale) Locate()
        {
            var m = transform.WorldMatrix;
            var scale = new Vector2(new Vector3(m.M11, m.M12, m.M13).Length(), new Vector3(m.M21, m.M22, m.M23).Length());
            return (new Vector2(m.M41, m.M42), scale);
        }
    }

    /// <summary>The rectangle's pivot as of the last layout.</summary>
    sealed class RectPlacement : Placement2D
    {
        readonly UiRect rect;

        public RectPlacement(UiRect rect) => this.rect = rect;

        public override (Vector2 Position, Vector2 Scale) Locate()
        {
            var m = rect.WorldMatrix;
            return (m.Translation, new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length()));
        }

        public override (Vector2 Centre, Vector2 Size)? LocalRect => (rect.LocalRect.Center, rect.LocalRect.Size);
    }
}
