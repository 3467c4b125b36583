/*
 * Checks what StageDrawList.Collect takes from a scene: the active, enabled parts with their world
 * matrices, the first camera, and the lighting of an active light or else the default. Each test
 * builds a scene, collects it and reads the list's properties. Collect can be called again on the
 * same list, which then shows the scene as it now is, and a repeat over an unchanged scene must
 * allocate nothing.
 */
using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Stage;

namespace Kampus.Platform.Tests.Stage;

/// <summary>
/// The allocation test needs this collection, which runs alone; it covers the whole class.
/// </summary>
[Collection(MeasuredAllocations.Name)]
public class StageDrawListTests
{
    [Fact]
    public void Collects_active_parts_with_their_world_matrix_and_the_first_camera_and_light()
    {
        StageLight roomLight = null!;
        var engine = TestEngine.WithScene(e =>
        {
            var cameraObject = e.Create("Camera");
            cameraObject.Add<StageCamera>();
            e.Create("Camera2").Add<StageCamera>();
            var room = e.Create("Room");
            room.Transform.LocalPosition = new Vector3(10, 0, 0);
            room.Transform.LocalEulerDegrees = new Vector3(0, 90, 0);
            roomLight = room.Add<StageLight>(l => l.Lighting = StageLighting.Default with { FogDensity = 0.1f });
            var desk = e.Create("Desk", room);
            desk.Transform.LocalPosition = new Vector3(0, 0, -2);
            desk.Add<ModelPart>(p => { p.Size = new Vector3(2, 1, 1); p.Offset = new Vector3(0, 0.5f, 0); p.Color = StageColor.Hex(0x804020); });
            var hidden = e.Create("Hidden", room);
            hidden.Add<ModelPart>();
            hidden.SetActive(false);
            // A part drops out either through its inactive object, as above, or by being disabled
            // itself.
            e.Create("Disabled", room).Add<ModelPart>(p => p.Enabled = false);
            // Lamp has no position of its own, so it lands on Desk's origin at (8, 0, 0). Desk's
            // Size and Offset shape only Desk's own part and don't carry over to its children.
            e.Create("Lamp", desk).Add<ModelPart>(p => { p.Shape = PartShape.Sphere; p.Unlit = true; });
        });
        var list = new StageDrawList();
        list.Collect(engine);

        Assert.True(list.HasStage);
        Assert.Equal("Camera", list.Camera!.Object.Name);
        Assert.Equal(0.1f, list.Lighting.FogDensity);
        Assert.Equal(2, list.Items.Length);

        var desk = list.Items[0];
        Assert.Equal(PartShape.Box, desk.Shape);
        Assert.Equal(StageColor.Hex(0x804020), desk.Color);
        // The room turns −Z into −X, so the desk two metres "ahead" sits at x = 8; its box centre is lifted by the offset.
        AssertNear(new Vector3(8, 0.5f, 0), Vector3.Transform(Vector3.Zero, desk.World));
        // Its 2 m width (local X) now runs along world Z.
        AssertNear(new Vector3(8, 0.5f, -1), Vector3.Transform(new Vector3(0.5f, 0, 0), desk.World));
        Assert.True(list.Items[1].Unlit);
        AssertNear(new Vector3(8, 0, 0), list.Items[1].World.Translation);

        // The light is on the Room object, so this takes away Desk and Lamp along with the
        // lighting.
        roomLight.Object.SetActive(false);
        list.Collect(engine);
        Assert.Empty(list.Items.ToArray());
        Assert.Equal(StageLighting.Default, list.Lighting);
    }

    [Fact]
    public void A_scene_without_a_camera_has_no_stage()
    {
        var engine = TestEngine.WithScene(e => e.Create("Box").Add<ModelPart>());
        var list = new StageDrawList();
        list.Collect(engine);
        Assert.False(list.HasStage);
        // Parts are collected even with no camera; only HasStage tells that there is nothing to
        // view them with.
        Assert.Equal(1, list.Items.Length);
    }

    [Fact]
    public void Collecting_again_allocates_nothing()
    {
        var engine = TestEngine.WithScene(e =>
        {
            e.Create("Camera").Add<StageCamera>();
            for (var i = 0; i < 50; i++)
            {
                var o = e.Create("Part" + i);
                o.Add<ModelPart>();
                e.Create("Child", o).Add<ModelPart>();
            }
            // Baked the first time they are collected, then drawn from the bake.
            for (var r = 0; r < 3; r++)
            {
                var room = e.Create("Room" + r);
                for (var i = 0; i < 50; i++) e.Create("Part" + i, room).Add<ModelPart>();
                room.Add<StaticModel>();
            }
        });
        var list = new StageDrawList();
        // This first call bakes the three rooms and lets the list grow to the scene's size: 100
        // loose parts and 3 models. Without it those one-time costs would fall into the measured
        // 100 calls.
        list.Collect(engine);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) list.Collect(engine);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The small tolerance takes up the rounding of the quarter turn. A NaN position fails too, as
    /// no comparison with NaN is true.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
