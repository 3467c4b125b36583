using System.Numerics;
using Kampus.Platform.Core;

namespace Kampus.Platform.Physics2D;

/// <summary>Where a collider's object sits in the contact plane, and how it is scaled there.</summary>
internal abstract class Placement2D
{
    public abstract Vector2 Position { get; }
    public abstract Vector2 Scale { get; }

    public static Placement2D For(SceneObject obj) => new TransformPlacement(obj.Transform);

    sealed class TransformPlacement : Placement2D
    {
        readonly Transform transform;

        public TransformPlacement(Transform transform) => this.transform = transform;

        public override Vector2 Position
        {
            get
            {
                var p = transform.WorldPosition;
                return new Vector2(p.X, p.Y);
            }
        }

        public override Vector2 Scale
        {
            get
            {
                var m = transform.WorldMatrix;
                return new Vector2(new Vector3(m.M11, m.M12, m.M13).Length(), new Vector3(m.M21, m.M22, m.M23).Length());
            }
        }
    }
}
