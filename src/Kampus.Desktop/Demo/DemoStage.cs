/*
 * Builds the 3D half of the demo scene as a tree under one Stage object: camera, light, fixed
 * furniture and a turning group. Part makes each visible piece as an object with a position
 * relative to its parent and a ModelPart for shape, size and colour. Sizes are full extents around
 * the centre, so resting one piece on another means adding half heights. Build runs once per scene
 * load and keeps no references; the motion afterwards comes from the Spin component.
 */
using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Stage;

namespace Kampus.Desktop.Demo;

/// <summary>A small lit room for the demo: a floor, a desk with a globe, a board and a slowly turning block.</summary>
internal static class DemoStage
{
    public static readonly StageColor Sky = StageColor.Hex(0x9CC9E8);

    public static void Build(Engine engine)
    {
        var root = engine.Create("Stage");
        var camera = engine.Create("Camera", root);
        // Set before LookAt, because the direction to the target depends on where the camera
        // stands.
        camera.Transform.LocalPosition = new Vector3(0f, 2.2f, 5.5f);
        camera.Add<StageCamera>(c =>
        {
            c.FieldOfViewDegrees = 45f;
            c.HorizontalFitAspect = 16f / 9f;
            c.Background = Sky;
        }).LookAt(new Vector3(0f, 0.8f, 0f));
        engine.Create("Light", root).Add<StageLight>();

        Part(engine, root, "Floor", PartShape.Plane, new Vector3(12f, 1f, 12f), Vector3.Zero, StageColor.Hex(0xC8B79A));
        Part(engine, root, "Wall", PartShape.Box, new Vector3(14f, 6f, 0.2f), new Vector3(0f, 3f, -2.7f), StageColor.Hex(0xEDE3D1));
        // The wall's front face is at z -2.6 and the board's back at -2.54, so the two surfaces
        // never coincide.
        Part(engine, root, "Board", PartShape.Box, new Vector3(3.2f, 1.5f, 0.08f), new Vector3(0f, 1.7f, -2.5f), StageColor.Hex(0x2F5D50));
        Part(engine, root, "DeskTop", PartShape.Box, new Vector3(1.8f, 0.08f, 0.9f), new Vector3(-1.3f, 0.75f, 0f), StageColor.Hex(0x9A6B43));
        // Legs stand on the floor and reach y 0.72, slightly into the desk top, which spans 0.71
        // to 0.79, so no gap shows.
        foreach (var (x, z) in new[] { (-2.1f, -0.35f), (-0.5f, -0.35f), (-2.1f, 0.35f), (-0.5f, 0.35f) })
            Part(engine, root, "DeskLeg", PartShape.Cylinder, new Vector3(0.07f, 0.72f, 0.07f), new Vector3(x, 0.36f, z), StageColor.Hex(0x4A4A4A));
        // Half of 0.45 below 1.02 is 0.795, just above the desk's surface at 0.79.
        Part(engine, root, "Globe", PartShape.Sphere, new Vector3(0.45f), new Vector3(-1.3f, 1.02f, 0f), StageColor.Hex(0x3F7FD0));

        // Block and cap are children of this object, so they turn together, once in 9 seconds at
        // 40 degrees a second. The cap's base, 0.7 less 0.25, meets the block's top at 0.45.
        var spinner = engine.Create("Spinner", root);
        spinner.Transform.LocalPosition = new Vector3(1.4f, 0.6f, 0.2f);
        spinner.Add<Spin>(s => s.DegreesPerSecond = 40f);
        Part(engine, spinner, "Block", PartShape.Box, new Vector3(0.9f), Vector3.Zero, StageColor.Hex(0xE07A3F));
        Part(engine, spinner, "Cap", PartShape.Cone, new Vector3(0.6f, 0.5f, 0.6f), new Vector3(0f, 0.7f, 0f), StageColor.Hex(0xF2C14E));
    }

    static void Part(Engine engine, SceneObject parent, string name, PartShape shape, Vector3 size, Vector3 position, StageColor color)
    {
        var obj = engine.Create(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Add<ModelPart>(p =>
        {
            p.Shape = shape;
            p.Size = size;
            p.Color = color;
        });
    }
}
