/*
 * Checks that a jointed model baked into merged meshes looks the same as its parts drawn one by
 * one. Figure builds a small body with a PosedModel on its root. StageDrawList.Collect gathers
 * what the engine's scene has to draw: a posed model fills Posed and JointWorlds, while separate
 * parts go to Items. The tests collect, change pose or visibility, and collect again into the same
 * list, which replaces the earlier result, so anything needed later is copied out first.
 */
using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Stage;

namespace Kampus.Platform.Tests.Stage;

public class PosedModelTests
{
    /// <summary>A small figure: hips, an arm with a hand, a part on a joint itself, a see-through piece and an unlit one.</summary>
    sealed class Figure
    {
        public SceneObject Root = null!, Hips = null!, Arm = null!, Hand = null!;
        public readonly Engine Engine;

        public Figure()
        {
            Engine = TestEngine.WithScene(e =>
            {
                e.Create("Camera").Add<StageCamera>();
                Root = e.Create("Figure");
                // The root is moved and scaled, so a bake that left out the root's own transform
                // would put the corners in the wrong place.
                Root.Transform.LocalPosition = new Vector3(3, 0, -1);
                Root.Transform.LocalScale = new Vector3(0.9f);
                Hips = e.Create("Hips", Root);
                Hips.Transform.LocalPosition = new Vector3(0, 0.9f, 0);
                Piece(e, Hips, "Torso", PartShape.Cylinder, new Vector3(0, 0.3f, 0), new Vector3(10, 0, 0), StageColor.Hex(0x3060A0));
                Arm = e.Create("Arm", Hips);
                Arm.Transform.LocalPosition = new Vector3(0.25f, 0.5f, 0);
                // The arm is a joint and carries a part itself, so its sphere has to be baked with
                // no piece object between it and the joint.
                Arm.Add<ModelPart>(p => { p.Shape = PartShape.Sphere; p.Size = new Vector3(0.1f); });
                Piece(e, Arm, "UpperArm", PartShape.Box, new Vector3(0, -0.15f, 0), new Vector3(0, 0, 5), StageColor.Hex(0xD0A080));
                Hand = e.Create("Hand", Arm);
                Hand.Transform.LocalPosition = new Vector3(0, -0.3f, 0);
                Piece(e, Hand, "Palm", PartShape.Sphere, new Vector3(0, -0.04f, 0), Vector3.Zero, StageColor.Hex(0xD0A080));
                Piece(e, Hand, "Lens", PartShape.Box, new Vector3(0, 0, 0.1f), Vector3.Zero, StageColor.Hex(0xD8ECF4, 0.35f));
                Piece(e, Hand, "Screen", PartShape.Box, new Vector3(0.05f, 0, 0), Vector3.Zero, StageColor.White, unlit: true);
                Root.Add<PosedModel>();
            });
        }

        static void Piece(Engine e, SceneObject joint, string name, PartShape shape, Vector3 at, Vector3 euler, StageColor color, bool unlit = false)
        {
            var piece = e.Create(name, joint);
            piece.Transform.LocalPosition = at;
            piece.Transform.LocalEulerDegrees = euler;
            // The offset lies inside the piece's own position and turn, and the bake has to fold
            // these and the size into the space of the joint.
            piece.Add<ModelPart>(p => { p.Shape = shape; p.Size = new Vector3(0.2f, 0.3f, 0.15f); p.Offset = new Vector3(0, 0.02f, 0); p.Color = color; p.Unlit = unlit; });
        }

        public void Turn()
        {
            // Only joints are changed here. The pieces keep their place relative to their joint,
            // which is why the existing bake can stay valid.
            Hips.Transform.LocalPosition += new Vector3(0, 0.05f, 0);
            Arm.Transform.LocalEulerDegrees = new Vector3(-70, 10, 20);
            Hand.Transform.LocalEulerDegrees = new Vector3(0, 45, 0);
            // Squashed unevenly, as a mouth is, so the normals need the inverse transpose.
            Hand.Transform.LocalScale = new Vector3(1.4f, 0.6f, 1f);
        }
    }

    [Fact]
    public void A_posed_bake_puts_every_corner_where_the_part_by_part_draw_puts_it_after_the_joints_turn()
    {
        var figure = new Figure();
        var list = new StageDrawList();
        // Collecting before the turn makes sure that the bake comes from the untouched pose; the
        // second collect must then place it with the new joint matrices.
        list.Collect(figure.Engine);
        figure.Turn();
        list.Collect(figure.Engine);
        Assert.Equal(0, list.Items.Length);
        var posed = Assert.Single(list.Posed.ToArray());
        // The joints are root, hips, arm and hand; objects that merely carry a piece do not count.
        // The six parts are the torso, the arm's sphere, the upper arm, palm, lens and screen.
        Assert.Equal(4, posed.JointCount);
        Assert.Equal(6, posed.Model.PartCount);
        // Parts are merged by shading, one mesh for each kind: opaque and lit, opaque and unlit,
        // then see-through.
        Assert.Equal([(true, false), (true, true), (false, false)], posed.Model.Meshes.Select(m => (m.Opaque, m.Unlit)));

        var baked = new List<string>();
        foreach (var mesh in posed.Model.Meshes)
            for (var i = 0; i < mesh.VertexCount; i++)
            {
                // A vertex holds its joint's index within the model. JointWorlds is indexed from
                // the start of the list, so FirstJoint has to be added.
                var joint = posed.FirstJoint + (int)mesh.Joints![i];
                var p = Vector3.Transform(new Vector3(mesh.Positions[3 * i], mesh.Positions[3 * i + 1], mesh.Positions[3 * i + 2]), list.JointWorlds[joint]);
                Matrix4x4.Invert(list.JointWorlds[joint], out var inverse);
                var n = Vector3.TransformNormal(new Vector3(mesh.Normals[3 * i], mesh.Normals[3 * i + 1], mesh.Normals[3 * i + 2]), Matrix4x4.Transpose(inverse));
                baked.Add(Corner(mesh.Opaque, mesh.Unlit, p, n));
            }

        // With the component disabled the same figure, in the same pose, is collected as single
        // parts, which gives the reference to compare with.
        figure.Root.Get<PosedModel>()!.Enabled = false;
        list.Collect(figure.Engine);
        Assert.Equal(0, list.Posed.Length);
        var single = new List<string>();
        foreach (var item in list.Items)
        {
            var shape = UnitShapes.Of(item.Shape, item.Mirrored);
            Matrix4x4.Invert(item.World, out var inverse);
            for (var i = 0; i < shape.VertexCount; i++)
                single.Add(Corner(item.Color.IsOpaque, item.Unlit, Vector3.Transform(shape.Positions[i], item.World),
                    Vector3.TransformNormal(shape.Normals[i], Matrix4x4.Transpose(inverse))));
        }
        // Merging changes the order of the corners, so both sides are sorted. Equal lists then
        // mean the same corners, each the same number of times.
        Assert.Equal(single.Order(), baked.Order());
    }

    static string Corner(bool opaque, bool unlit, Vector3 p, Vector3 n)
    {
        // The inverse transpose changes a normal's length, so it is normalised before comparing.
        // Rounding to a few decimals hides small float differences between the two ways of
        // computing a corner, and the shading flags catch a corner that went into the wrong mesh.
        n = Vector3.Normalize(n);
        return $"{opaque} {unlit} {p.X:F3} {p.Y:F3} {p.Z:F3} {n.X:F2} {n.Y:F2} {n.Z:F2}";
    }

    [Fact]
    public void A_hidden_joint_and_the_joints_below_it_get_zero_matrices_until_it_shows_again()
    {
        var figure = new Figure();
        // The hand stays active itself and is hidden only through the arm, so the test covers
        // visibility passed down the tree.
        figure.Arm.SetActive(false);
        var list = new StageDrawList();
        list.Collect(figure.Engine);
        var joints = list.JointWorlds.ToArray();
        // Root, hips, arm, hand in tree order.
        Assert.Equal(4, joints.Length);
        Assert.NotEqual(default, joints[0]);
        Assert.NotEqual(default, joints[1]);
        // The default matrix is all zeros, not the identity. It collapses the corners of a
        // triangle into one point, so a hidden limb covers no area although its vertices remain in
        // the mesh.
        Assert.Equal(default, joints[2]);
        Assert.Equal(default, joints[3]);
        // Hidden when the model was baked, its parts were baked all the same.
        Assert.Equal(6, list.Posed[0].Model.PartCount);

        figure.Arm.SetActive(true);
        list.Collect(figure.Engine);
        // The parts were baked while hidden, so bringing the arm back needs nothing more than real
        // matrices again.
        AssertNear(figure.Hand.Transform.WorldMatrix.Translation, list.JointWorlds[3].Translation);
    }

    [Theory]
    [InlineData(PosedModel.MaxJoints, true)]
    [InlineData(PosedModel.MaxJoints + 1, false)]
    public void A_model_with_more_joints_than_the_shader_holds_is_drawn_part_by_part(int joints, bool posed)
    {
        var engine = TestEngine.WithScene(e =>
        {
            e.Create("Camera").Add<StageCamera>();
            var root = e.Create("Chain");
            var joint = root;
            // The root is the first joint; each link below it holds a piece.
            for (var j = 1; j < joints; j++)
            {
                // The root and joints - 1 links make up the full count, with one piece on each
                // link. Over the limit, the list is therefore expected to hold joints - 1 single
                // items.
                joint = e.Create("Link" + j, joint);
                e.Create("Piece", joint).Add<ModelPart>();
            }
            root.Add<PosedModel>();
        });
        var list = new StageDrawList();
        list.Collect(engine);
        Assert.Equal(posed ? 1 : 0, list.Posed.Length);
        Assert.Equal(posed ? 0 : joints - 1, list.Items.Length);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
