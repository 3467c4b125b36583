/*
 * Checks the triangles the stage is drawn from, at three stages: the unit shapes as made, the same
 * shapes placed by a matrix, and the meshes a StaticModel bakes from the parts below it. The rule
 * running through them is that a triangle's winding must agree with its normals, even under a
 * mirroring scale. The later tests collect a scene into a StageDrawList and check what is baked,
 * what stays a loose item and what is left out.
 */
using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Stage;
using Kampus.Platform.Ui;

namespace Kampus.Platform.Tests.Stage;

public class StageBakeTests
{
    [Theory]
    [InlineData(PartShape.Box)]
    [InlineData(PartShape.Cylinder)]
    [InlineData(PartShape.Sphere)]
    [InlineData(PartShape.Plane)]
    [InlineData(PartShape.Cone)]
    [InlineData(PartShape.SmallSphere)]
    [InlineData(PartShape.MediumSphere)]
    public void Unit_shapes_fill_the_unit_box_and_face_outward(PartShape shape)
    {
        var triangles = UnitShapes.Of(shape);
        Assert.True(triangles.VertexCount > 0 && triangles.VertexCount % 3 == 0);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var t = 0; t < triangles.VertexCount; t += 3)
        {
            var (a, b, c) = (triangles.Positions[t], triangles.Positions[t + 1], triangles.Positions[t + 2]);
            // The cross product points to the side from which a, b, c run counter-clockwise:
            // (0,0,0), (1,0,0), (0,1,0) gives +Z. On curved shapes the three normals may differ,
            // so it is compared with their sum.
            var facing = Vector3.Cross(b - a, c - a);
            // The shader lights the front face by its normal; a triangle wound the other way would be lit from inside.
            Assert.True(Vector3.Dot(facing, triangles.Normals[t] + triangles.Normals[t + 1] + triangles.Normals[t + 2]) > 0f,
                $"triangle {t / 3} of {shape} is wound against its normals");
            for (var k = 0; k < 3; k++)
            {
                Assert.Equal(1f, triangles.Normals[t + k].Length(), 3);
                min = Vector3.Min(min, triangles.Positions[t + k]);
                max = Vector3.Max(max, triangles.Positions[t + k]);
            }
        }
        // The plane is flat at y = 0, so it fills the unit box in X and Z only.
        var expectedY = shape == PartShape.Plane ? 0f : 0.5f;
        AssertNear(new Vector3(-0.5f, -expectedY, -0.5f), min);
        AssertNear(new Vector3(0.5f, expectedY, 0.5f), max);
    }

    [Fact]
    public void The_plane_has_a_face_on_each_side()
    {
        var plane = UnitShapes.Of(PartShape.Plane);
        var up = 0;
        var down = 0;
        for (var t = 0; t < plane.VertexCount; t += 3)
        {
            var (a, b, c) = (plane.Positions[t], plane.Positions[t + 1], plane.Positions[t + 2]);
            var facing = Vector3.Cross(b - a, c - a).Y;
            // A triangle standing upright or without area has Y = 0 and counts for neither side.
            if (facing > 0f) up++;
            if (facing < 0f) down++;
        }
        Assert.Equal((2, 2), (up, down));
    }

    /// <summary>
    /// A scale mirrors when the product of its factors is negative, so one or three negative
    /// factors do and two cancel out. The first four rows mirror; the cylinder is the plain case.
    /// </summary>
    public static TheoryData<PartShape, Vector3> MirroringScales => new()
    {
        { PartShape.Box, new Vector3(-1, 1, 1) },
        { PartShape.Sphere, new Vector3(2, -0.5f, 1) },
        { PartShape.Cone, new Vector3(-1, -1, -1) },
        { PartShape.Plane, new Vector3(1, 1, -3) },
        { PartShape.Cylinder, new Vector3(1, 1, 1) },
    };

    [Theory]
    [MemberData(nameof(MirroringScales))]
    public void Placed_by_its_matrix_the_chosen_winding_faces_the_placed_normals(PartShape shape, Vector3 scale)
    {
        // With row vectors the left matrix applies first: scale, then turn. A turn has determinant
        // 1, so the sign of the scale's product alone decides Mirrored.
        var place = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromYawPitchRoll(0.4f, 0.3f, 0.2f);
        var item = new StageDrawItem(place, shape, StageColor.White, false);
        Assert.Equal(scale.X * scale.Y * scale.Z < 0f, item.Mirrored);
        Matrix4x4.Invert(place, out var inverse);
        // The inverse transpose keeps normals at right angles to their faces under uneven scales.
        // It doesn't keep their length, which is no matter here as only the sign of the dot
        // product is used.
        var normalMatrix = Matrix4x4.Transpose(inverse);
        // Mirroring turns a triangle's cross product against its placed normal, so a mirrored item
        // needs the shape wound the other way. Asking for the plain winding here would fail the
        // four mirrored rows.
        var triangles = UnitShapes.Of(shape, item.Mirrored);
        for (var t = 0; t < triangles.VertexCount; t += 3)
        {
            var p = new Vector3[3];
            var n = Vector3.Zero;
            for (var k = 0; k < 3; k++)
            {
                p[k] = Vector3.Transform(triangles.Positions[t + k], place);
                n += Vector3.TransformNormal(triangles.Normals[t + k], normalMatrix);
            }
            Assert.True(Vector3.Dot(Vector3.Cross(p[1] - p[0], p[2] - p[0]), n) > 0f, $"triangle {t / 3} of {shape} faces inward once placed");
        }
    }

    [Fact]
    public void A_mirrored_part_is_baked_wound_to_face_outward()
    {
        var engine = TestEngine.WithScene(e =>
        {
            var room = e.Create("Room");
            var mirror = e.Create("Mirror", room);
            mirror.Transform.LocalScale = new Vector3(-1, 1, 1);
            e.Create("Box", mirror).Add<ModelPart>(p => p.Offset = new Vector3(2, 0, 0));
            room.Add<StaticModel>();
        });
        var mesh = engine.GetRoot(0).Get<StaticModel>()!.Baked.Meshes.Single();
        for (var t = 0; t < mesh.VertexCount; t += 3)
        {
            var p = new Vector3[3];
            var n = Vector3.Zero;
            for (var k = 0; k < 3; k++)
            {
                // Baked positions and normals are flat arrays with three floats a vertex: vertex 4
                // starts at index 12.
                var i = 3 * (t + k);
                p[k] = new Vector3(mesh.Positions[i], mesh.Positions[i + 1], mesh.Positions[i + 2]);
                n += new Vector3(mesh.Normals[i], mesh.Normals[i + 1], mesh.Normals[i + 2]);
            }
            // Normals point away from the box's centre, which the mirror put at x = -2.
            Assert.True(Vector3.Dot((p[0] + p[1] + p[2]) / 3 - new Vector3(-2, 0, 0), n) > 0f, $"normal {t / 3} points inward");
            // Both checks are needed: normals and winding could agree with each other and still
            // both point inward.
            Assert.True(Vector3.Dot(Vector3.Cross(p[1] - p[0], p[2] - p[0]), n) > 0f, $"triangle {t / 3} is wound against its normals");
        }
    }

    [Fact]
    public void A_static_model_is_one_item_with_its_parts_merged_by_shading_in_its_own_space()
    {
        SceneObject room = null!;
        var engine = TestEngine.WithScene(e =>
        {
            e.Create("Camera").Add<StageCamera>();
            room = e.Create("Room");
            room.Transform.LocalPosition = new Vector3(10, 0, 0);
            var shelf = e.Create("Shelf", room);
            shelf.Transform.LocalPosition = new Vector3(0, 1, 0);
            shelf.Transform.LocalEulerDegrees = new Vector3(0, 90, 0);
            e.Create("Board", shelf).Add<ModelPart>(p => { p.Size = new Vector3(2, 1, 1); p.Color = StageColor.Hex(0x804020); });
            e.Create("Lamp", room).Add<ModelPart>(p => { p.Color = StageColor.Hex(0xFFFFFF); p.Unlit = true; });
            e.Create("Glass", room).Add<ModelPart>(p => p.Color = StageColor.White.WithAlpha(0.5f));
            var hidden = e.Create("Hidden", room);
            hidden.Add<ModelPart>();
            hidden.SetActive(false);
            e.Create("Light", room).Add<StageLight>(l => l.Lighting = StageLighting.Default with { FogDensity = 0.3f });
            room.Add<StaticModel>();
            e.Create("Figure").Add<ModelPart>();
        });
        var list = new StageDrawList();
        list.Collect(engine);

        // Figure is the one loose item, as it stands outside Room. The parts under Room appear
        // only through its model, and the inactive one is not in PartCount.
        Assert.Equal(1, list.Items.Length);
        var model = Assert.Single(list.Models.ToArray());
        AssertNear(new Vector3(10, 0, 0), model.World.Translation);
        Assert.Equal(3, model.Model.PartCount);
        Assert.Equal(0.3f, list.Lighting.FogDensity);
        var kinds = model.Model.Meshes.Select(m => (m.Opaque, m.Unlit)).ToArray();
        // One mesh for each kind of shading, with the see-through one last: Board, then Lamp, then
        // Glass.
        Assert.Equal([(true, false), (true, true), (false, false)], kinds);

        var board = model.Model.Meshes[0];
        Assert.Equal(UnitShapes.Of(PartShape.Box).VertexCount, board.VertexCount);
        Assert.Equal([0x80, 0x40, 0x20, 0xFF], board.Colours[..4]);
        // Turned a quarter about Y, the board's 2 m width runs along the room's Z, one metre up.
        var zs = Enumerable.Range(0, board.VertexCount).Select(i => board.Positions[3 * i + 2]).ToArray();
        var ys = Enumerable.Range(0, board.VertexCount).Select(i => board.Positions[3 * i + 1]).ToArray();
        Assert.Equal(-1f, zs.Min(), 4);
        Assert.Equal(1f, zs.Max(), 4);
        Assert.Equal(0.5f, ys.Min(), 4);
        // Half of 255 is 127.5, expected as 128; the integer division gives 127, hence the 1.
        // Index 3 is the first vertex's alpha.
        Assert.Equal(255 / 2 + 1, model.Model.Meshes[2].Colours[3]);

        // The model moves as a whole and keeps its bake.
        var baked = model.Model;
        room.Transform.LocalPosition = new Vector3(0, 0, 3);
        list.Collect(engine);
        // Baked positions are in the model's own space, so a move changes only World and the same
        // bake serves.
        Assert.Same(baked, list.Models[0].Model);
        AssertNear(new Vector3(0, 0, 3), list.Models[0].World.Translation);

        // The light sits under Room as well, so switching Room off also brings back the default
        // lighting.
        room.SetActive(false);
        list.Collect(engine);
        Assert.Equal(0, list.Models.Length);
        Assert.Equal(StageLighting.Default, list.Lighting);
    }

    [Fact]
    public void Canvas_trees_are_not_searched_for_parts()
    {
        var engine = TestEngine.WithScene(e =>
        {
            var canvas = e.Create("Canvas");
            canvas.Add<Canvas>();
            e.Create("Stray", canvas).Add<ModelPart>();
            e.Create("Box").Add<ModelPart>();
        });
        var list = new StageDrawList();
        list.Collect(engine);
        // Stray hangs below a Canvas and is skipped; counting it would give 2.
        Assert.Equal(1, list.Items.Length);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
