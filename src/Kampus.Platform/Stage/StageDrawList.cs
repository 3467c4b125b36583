using System.Numerics;
using System.Runtime.InteropServices;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Platform.Stage;

/// <summary>
/// What the stage shows this frame: the first active camera and light, every active
/// <see cref="StaticModel"/> as one baked item, every active <see cref="PosedModel"/> as one posed item
/// with its joints' matrices, and every other active, enabled <see cref="ModelPart"/> of the loaded
/// scenes in tree order. Canvas trees are passed over: they hold no 3D parts. A renderer
/// collects once per frame after the engine's tick; the lists are reused, so collecting allocates
/// nothing once they have grown and the models in view are baked.
/// </summary>
public sealed class StageDrawList
{
    readonly List<StageDrawItem> items = new();
    readonly List<StageModelItem> models = new();
    readonly List<StagePosedItem> posed = new();
    readonly List<Matrix4x4> jointWorlds = new();

    public StageCamera? Camera { get; private set; }
    public StageLighting Lighting { get; private set; } = StageLighting.Default;
    public bool HasStage => Camera != null;
    public ReadOnlySpan<StageDrawItem> Items => CollectionsMarshal.AsSpan(items);
    public ReadOnlySpan<StageModelItem> Models => CollectionsMarshal.AsSpan(models);
    public ReadOnlySpan<StagePosedItem> Posed => CollectionsMarshal.AsSpan(posed);

    /// <summary>The posed models' joint world matrices, each model's run given by its <see cref="StagePosedItem"/>.</summary>
    public ReadOnlySpan<Matrix4x4> JointWorlds => CollectionsMarshal.AsSpan(jointWorlds);

    public void Collect(Engine engine)
    {
        items.Clear();
        models.Clear();
        posed.Clear();
        jointWorlds.Clear();
        Camera = null;
        StageLight? light = null;
        for (var i = 0; i < engine.RootCount; i++) Visit(engine.GetRoot(i), Matrix4x4.Identity, ref light);
        Lighting = light?.Lighting ?? StageLighting.Default;
    }

    void Visit(SceneObject obj, in Matrix4x4 parentWorld, ref StageLight? light)
    {
        if (!obj.ActiveInHierarchy || obj.IsDestroyed) return;
        var world = obj.Transform.LocalMatrix * parentWorld;
        StaticModel? model = null;
        PosedModel? posedModel = null;
        for (var c = 0; c < obj.ComponentCount; c++)
        {
            var component = obj.GetComponentAt(c);
            if (component is Canvas) return;
            if (component is StaticModel { IsActiveAndEnabled: true } found) model = found;
            if (component is PosedModel { IsActiveAndEnabled: true } foundPosed) posedModel = foundPosed;
        }
        if (model != null)
        {
            var baked = model.Baked;
            models.Add(new StageModelItem(world, baked));
            for (var c = 0; c < obj.ComponentCount; c++) Notice(obj.GetComponentAt(c), ref light);
            for (var c = 0; c < baked.CamerasAndLights.Count; c++) Notice(baked.CamerasAndLights[c], ref light);
            return;
        }
        if (posedModel?.Baked is { } pose)
        {
            AddPosed(pose, world);
            for (var c = 0; c < obj.ComponentCount; c++) Notice(obj.GetComponentAt(c), ref light);
            for (var c = 0; c < pose.Model.CamerasAndLights.Count; c++) Notice(pose.Model.CamerasAndLights[c], ref light);
            return;
        }
        for (var c = 0; c < obj.ComponentCount; c++)
        {
            var component = obj.GetComponentAt(c);
            if (component is ModelPart part && part.IsActiveAndEnabled)
                items.Add(new StageDrawItem(part.ShapeMatrix * world, part.Shape, part.Color, part.Unlit, part.Surface));
            else Notice(component, ref light);
        }
        for (var i = 0; i < obj.ChildCount; i++) Visit(obj.GetChild(i), world, ref light);
    }

    void AddPosed(PosedBake pose, in Matrix4x4 rootWorld)
    {
        var first = jointWorlds.Count;
        for (var j = 0; j < pose.Joints.Count; j++)
        {
            var joint = pose.Joints[j];
            var parent = pose.Parents[j];
            Matrix4x4 world;
            if (parent < 0) world = rootWorld;
            // A zero matrix puts all of a hidden joint's corners on one point, so its triangles show nothing.
            else if (!joint.ActiveSelf || joint.IsDestroyed || jointWorlds[first + parent] == default) world = default;
            else world = joint.Transform.LocalMatrix * jointWorlds[first + parent];
            jointWorlds.Add(world);
        }
        posed.Add(new StagePosedItem(pose.Model, first, pose.Joints.Count));
    }

    void Notice(Component component, ref StageLight? light)
    {
        if (!component.IsActiveAndEnabled) return;
        switch (component)
        {
            case StageCamera camera when Camera == null:
                Camera = camera;
                break;
            case StageLight stageLight when light == null:
                light = stageLight;
                break;
        }
    }
}
