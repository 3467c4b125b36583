using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Stage;

namespace Kampus.Game.Art.Classroom;

/// <summary>
/// The career presentation's stage: a plinth in soft studio light with one small model per
/// department on a turning top. Every model is a child of the one turning object, built from the
/// same parts as the classrooms, so the stage renderer draws them like any room.
/// </summary>
public static class ShowcaseModels
{
    public const float TopHeight = 0.34f;
    public static readonly Vector3 CameraPosition = new(0f, 2.7f, 6.3f);
    public static readonly Vector3 CameraTarget = new(0f, 0.25f, 0f);

    static readonly StageLighting Studio = new(new Vector3(-0.45f, -1f, -0.6f),
        StageColor.Hex(0x9A968C), StageColor.Hex(0xA6AAB4), StageColor.Hex(0x6E6A66), StageColor.Hex(0xC8D2DE), 0f);

    static readonly Action<PartKit>[] Builders =
    [
        ShowcaseParts.ProductionLine,
        ShowcaseParts.Distillation,
        ShowcaseParts.TrussBridge,
        ShowcaseParts.CutAwayBuilding,
        ShowcaseParts.Furnace,
        ShowcaseParts.GearTrain,
        ShowcaseParts.CircuitAndTower,
    ];

    public static int Count => Builders.Length;

    /// <summary>The camera framed on the plinth, with the window's sides kept in view at 4:3.</summary>
    public static StageCamera AddCamera(Engine engine, SceneObject parent, StageColor background)
    {
        var obj = engine.Create("StageCamera", parent);
        obj.Transform.LocalPosition = CameraPosition;
        var camera = obj.Add<StageCamera>(c =>
        {
            c.FieldOfViewDegrees = 38f;
            c.HorizontalFitAspect = 16f / 9f;
            c.Near = 0.2f;
            c.Far = 30f;
            c.Background = background;
        });
        camera.LookAt(CameraTarget);
        return camera;
    }

    /// <summary>The light, the floor and the plinth, which stand still.</summary>
    public static void BuildPlinth(Engine engine, SceneObject parent)
    {
        parent.Add<StageLight>(l => l.Lighting = Studio);
        var kit = new PartKit(engine, parent);
        kit.Part("Floor", PartShape.Plane, Vector3.Zero, new Vector3(60f, 1f, 60f), StageColor.Hex(0xD8D2C6));
        kit.Cylinder("Plinth", new Vector3(0f, 0.14f, 0f), 2.5f, 0.28f, StageColor.Hex(0x3C4A66));
        kit.Cylinder("Rim", new Vector3(0f, 0.29f, 0f), 2.6f, 0.04f, StageColor.Hex(0xE0B24A));
    }

    /// <summary>Builds model d as child d of <paramref name="turning"/>, standing on the plinth's top.</summary>
    public static SceneObject[] BuildAll(Engine engine, SceneObject turning)
    {
        var models = new SceneObject[Builders.Length];
        for (var d = 0; d < Builders.Length; d++)
        {
            var kit = new PartKit(engine, turning).Into("Model" + d, new Vector3(0f, TopHeight, 0f));
            kit.Cylinder("Top", new Vector3(0f, -0.02f, 0f), 2.3f, 0.04f, StageColor.Hex(0xEFEAE0));
            Builders[d](kit);
            models[d] = kit.Parent;
        }
        return models;
    }
}
