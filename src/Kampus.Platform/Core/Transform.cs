/*
 * Holds an object's local placement and derives its matrices from it. Setters only mark the local
 * matrix stale, and the next read of LocalMatrix rebuilds it. World values are computed on each
 * read by walking up the owner's parents, so a moved or changed parent needs no notice to its
 * children.
 */
using System.Numerics;

namespace Kampus.Platform.Core;

/// <summary>Position, rotation (Euler degrees, applied Z, X, then Y) and scale relative to the parent object.</summary>
public sealed class Transform
{
    readonly SceneObject owner;
    Vector3 position;
    Vector3 eulerDegrees;
    Vector3 scale = Vector3.One;
    // The local matrix is read every frame for every drawn object and changes far less often.
    Matrix4x4 local = Matrix4x4.Identity;
    /// <summary>
    /// Starts false because the identity matrix already matches the default position, rotation and
    /// scale.
    /// </summary>
    bool localIsStale;

    internal Transform(SceneObject owner) => this.owner = owner;

    public Vector3 LocalPosition
    {
        get => position;
        set { position = value; localIsStale = true; }
    }

    public Vector3 LocalEulerDegrees
    {
        get => eulerDegrees;
        set { eulerDegrees = value; localIsStale = true; }
    }

    public Vector3 LocalScale
    {
        get => scale;
        set { scale = value; localIsStale = true; }
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            if (!localIsStale) return local;
            var r = eulerDegrees * (MathF.PI / 180f);
            // Vectors are rows here, so the leftmost matrix applies first: scaling and turning
            // happen about the object's own origin before it is moved.
            local = Matrix4x4.CreateScale(scale)
                  * Matrix4x4.CreateFromYawPitchRoll(r.Y, r.X, r.Z)
                  * Matrix4x4.CreateTranslation(position);
            localIsStale = false;
            return local;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            var m = LocalMatrix;
            // Each parent multiplies on the right, from the nearest up to the root, for the same
            // reason.
            for (var p = owner.Parent; p != null; p = p.Parent) m *= p.Transform.LocalMatrix;
            return m;
        }
    }

    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set
        {
            // Without a parent, local and world coordinates are the same.
            if (owner.Parent == null) { LocalPosition = value; return; }
            Matrix4x4.Invert(owner.Parent.Transform.WorldMatrix, out var inverse);
            LocalPosition = Vector3.Transform(value, inverse);
        }
    }
}
