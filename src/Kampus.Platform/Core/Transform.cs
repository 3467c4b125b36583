using System.Numerics;

namespace Kampus.Platform.Core;

/// <summary>Position, rotation (Euler degrees, applied Z, X, then Y) and scale relative to the parent object.</summary>
public sealed class Transform
{
    readonly SceneObject owner;

    internal Transform(SceneObject owner) => this.owner = owner;

    public Vector3 LocalPosition { get; set; }
    public Vector3 LocalEulerDegrees { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var r = LocalEulerDegrees * (MathF.PI / 180f);
            return Matrix4x4.CreateScale(LocalScale)
                 * Matrix4x4.CreateFromYawPitchRoll(r.Y, r.X, r.Z)
                 * Matrix4x4.CreateTranslation(LocalPosition);
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            var m = LocalMatrix;
            for (var p = owner.Parent; p != null; p = p.Parent) m *= p.Transform.LocalMatrix;
            return m;
        }
    }

    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set
        {
            if (owner.Parent == null) { LocalPosition = value; return; }
            Matrix4x4.Invert(owner.Parent.Transform.WorldMatrix, out var inverse);
            LocalPosition = Vector3.Transform(value, inverse);
        }
    }
}
