using System.Numerics;
using Kampus.Platform.Core;

namespace Kampus.Platform.Physics2D;

/// <summary>Where a collider's object sits in the contact plane, and how it is scaled there.</summary>
internal abstract class Placement2D
{
    public abstract (Vector2 Position, Vector2 Scale) Locate();

    public static Placement2D For(SceneObject obj) => new TransformPlacement(obj.Transform);

    /// <summary>The x and y of the world transform; the scale is the length of its x and y axes.</summary>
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
}
