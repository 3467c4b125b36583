using System.Numerics;
using Kampus.Game.Art.Classroom;
using Kampus.Platform.Stage;

namespace Kampus.Game.Tests.Art;

public class ShowcaseModelsTests
{
    /// <summary>Two faces closer than this on one plane fight for the same pixels as the model turns.</summary>
    const float SamePlane = 0.002f;

    [Fact]
    public void No_two_boxes_of_the_architecture_model_have_a_face_on_one_plane()
    {
        const int department = 3;
        using var game = new GameHarness();
        SceneObjectList models = [];
        game.AddScene("Showcase", e => models.AddRange(ShowcaseModels.BuildAll(e, e.Create("Turning"))));
        game.Load("Showcase");

        var parts = new List<ModelPart>();
        models[department].FindAllInChildren(parts, includeInactive: true);
        var boxes = parts.Where(p => p.Shape == PartShape.Box).Select(p => (p.Object.Name, Box: Bounds(p))).Where(b => b.Box.HasValue)
            .Select(b => (b.Name, Box: b.Box!.Value)).ToList();
        var clashes = new List<string>();
        for (var i = 0; i < boxes.Count; i++)
            for (var j = i + 1; j < boxes.Count; j++)
                if (SharedFace(boxes[i].Box, boxes[j].Box) is { } axis) clashes.Add($"{boxes[i].Name} and {boxes[j].Name} along {"XYZ"[axis]}");
        Assert.True(clashes.Count == 0, "faces on one plane: " + string.Join("; ", clashes));
    }

    /// <summary>The box's extent in the world, or null when it is turned off the axes (its faces then lie on no shared plane that matters here).</summary>
    static (Vector3 Min, Vector3 Max)? Bounds(ModelPart part)
    {
        var world = part.Object.Transform.WorldMatrix;
        var half = part.Size / 2f;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var c = 0; c < 8; c++)
        {
            var corner = part.Offset + new Vector3((c & 1) == 0 ? -half.X : half.X, (c & 2) == 0 ? -half.Y : half.Y, (c & 4) == 0 ? -half.Z : half.Z);
            var p = Vector3.Transform(corner, world);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        var size = max - min;
        var scale = new Vector3(new Vector3(world.M11, world.M12, world.M13).Length(), new Vector3(world.M21, world.M22, world.M23).Length(),
            new Vector3(world.M31, world.M32, world.M33).Length());
        var volume = part.Size.X * part.Size.Y * part.Size.Z * scale.X * scale.Y * scale.Z;
        return MathF.Abs(size.X * size.Y * size.Z - volume) <= volume * 0.01f ? (min, max) : null;
    }

    /// <summary>The axis along which both boxes have a face on one plane, facing the same way, over a shared patch; null if none.</summary>
    static int? SharedFace((Vector3 Min, Vector3 Max) a, (Vector3 Min, Vector3 Max) b)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            var sameMin = MathF.Abs(a.Min[axis] - b.Min[axis]) < SamePlane;
            var sameMax = MathF.Abs(a.Max[axis] - b.Max[axis]) < SamePlane;
            if (!sameMin && !sameMax) continue;
            var u = (axis + 1) % 3;
            var v = (axis + 2) % 3;
            var overlapU = MathF.Min(a.Max[u], b.Max[u]) - MathF.Max(a.Min[u], b.Min[u]);
            var overlapV = MathF.Min(a.Max[v], b.Max[v]) - MathF.Max(a.Min[v], b.Min[v]);
            if (overlapU > SamePlane && overlapV > SamePlane) return axis;
        }
        return null;
    }

    sealed class SceneObjectList : List<Kampus.Platform.Core.SceneObject>;
}
