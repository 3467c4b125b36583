using System.Numerics;
using Kampus.Platform.Core;

namespace Kampus.Platform.Stage;

/// <summary>Merges the active, enabled parts below an object into a <see cref="BakedModel"/> in that object's space.</summary>
public static class StageBaker
{
    public static BakedModel Bake(SceneObject root)
    {
        // One group per kind of shading: solid or see-through, lit or not, and the surface pattern.
        var groups = new List<(ModelPart Part, Matrix4x4 ToModel)>?[4 * SurfaceCount];
        var found = new List<Component>();
        Visit(root, Matrix4x4.Identity, isRoot: true);
        var meshes = new List<BakedMesh>();
        var parts = 0;
        for (var g = 0; g < groups.Length; g++)
        {
            if (groups[g] is not { } members) continue;
            var (opaque, unlit, surface) = GroupKind(g);
            // Solid parts go small first and walls, floor and ceiling last, so that what stands in front of
            // the big surfaces hides them before they are shaded; see-through ones keep the tree's order.
            var ordered = opaque ? members.OrderBy(m => Surface(m.ToModel)) : (IEnumerable<(ModelPart Part, Matrix4x4 ToModel)>)members;
            var builder = new MeshBuilder();
            foreach (var (part, toModel) in ordered)
                if (builder.Add(part, toModel)) parts++;
            meshes.Add(builder.Done(unlit, opaque, surface));
        }
        return new BakedModel(meshes, found, parts);

        void Visit(SceneObject obj, Matrix4x4 toRoot, bool isRoot)
        {
            if (!isRoot && (!obj.ActiveSelf || obj.IsDestroyed)) return;
            var here = isRoot ? Matrix4x4.Identity : obj.Transform.LocalMatrix * toRoot;
            for (var c = 0; c < obj.ComponentCount; c++)
            {
                var component = obj.GetComponentAt(c);
                if (!component.Enabled) continue;
                switch (component)
                {
                    case ModelPart part:
                        var group = GroupOf(part.Color.IsOpaque, part.Unlit, part.Surface);
                        (groups[group] ??= new()).Add((part, part.ShapeMatrix * here));
                        break;
                    case StageCamera or StageLight when !isRoot:
                        found.Add(component);
                        break;
                }
            }
            for (var i = 0; i < obj.ChildCount; i++) Visit(obj.GetChild(i), here, isRoot: false);
        }
    }

    static readonly int SurfaceCount = Enum.GetValues<PartSurface>().Length;

    static int GroupOf(bool opaque, bool unlit, PartSurface surface) => ((opaque ? 0 : 2) + (unlit ? 1 : 0)) * SurfaceCount + (int)surface;

    static (bool Opaque, bool Unlit, PartSurface Surface) GroupKind(int group)
    {
        var shading = group / SurfaceCount;
        return (shading < 2, shading % 2 == 1, (PartSurface)(group % SurfaceCount));
    }

    /// <summary>About how much surface the unit box covers once placed: the sum of its face areas' halves.</summary>
    static float Surface(Matrix4x4 m)
    {
        var x = new Vector3(m.M11, m.M12, m.M13).Length();
        var y = new Vector3(m.M21, m.M22, m.M23).Length();
        var z = new Vector3(m.M31, m.M32, m.M33).Length();
        return x * y + y * z + z * x;
    }

    sealed class MeshBuilder
    {
        readonly List<float> positions = new();
        readonly List<float> normals = new();
        readonly List<byte> colours = new();

        /// <summary>False for a part squashed flat in some direction, which shows nothing.</summary>
        public bool Add(ModelPart part, Matrix4x4 shapeToModel)
        {
            if (!Matrix4x4.Invert(shapeToModel, out var inverse)) return false;
            var normalMatrix = Matrix4x4.Transpose(inverse);
            // A mirroring placement turns the winding inside out; the rewound triangles turn it back.
            var shape = UnitShapes.Of(part.Shape, mirrored: shapeToModel.GetDeterminant() < 0f);
            var colour = part.Color;
            ReadOnlySpan<byte> rgba = [Channel(colour.R), Channel(colour.G), Channel(colour.B), Channel(colour.A)];
            for (var i = 0; i < shape.VertexCount; i++)
            {
                var p = Vector3.Transform(shape.Positions[i], shapeToModel);
                var n = Vector3.Normalize(Vector3.TransformNormal(shape.Normals[i], normalMatrix));
                positions.AddRange([p.X, p.Y, p.Z]);
                normals.AddRange([n.X, n.Y, n.Z]);
                colours.AddRange(rgba);
            }
            return true;
        }

        public BakedMesh Done(bool unlit, bool opaque, PartSurface surface) =>
            new(unlit, opaque, surface, positions.ToArray(), normals.ToArray(), colours.ToArray());

        static byte Channel(float value) => (byte)(Math.Clamp(value, 0f, 1f) * 255f + 0.5f);
    }
}
