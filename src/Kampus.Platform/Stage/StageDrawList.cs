using System.Numerics;
using System.Runtime.InteropServices;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Platform.Stage;

/// <summary>
/// What the stage shows this frame: the first active camera and light, every active
/// <see cref="StaticModel"/> as one baked item and every other active, enabled <see cref="ModelPart"/>
/// of the loaded scenes in tree order. Canvas trees are passed over: they hold no 3D parts. A renderer
/// collects once per frame after the engine's tick; the lists are reused, so collecting allocates
/// nothing once they have grown and the models in view are baked.
/// </summary>
public sealed class StageDrawList
{
    readonly List<StageDrawItem> items = new();
    readonly List<StageModelItem> models = new();

    public StageCamera? Camera { get; private set; }
    public StageLighting Lighting { get; private set; } = StageLighting.Default;
    public bool HasStage => Camera != null;
    public ReadOnlySpan<StageDrawItem> Items => CollectionsMarshal.AsSpan(items);
    public ReadOnlySpan<StageModelItem> Models => CollectionsMarshal.AsSpan(models);

    public void Collect(Engine engine)
    {
        items.Clear();
        models.Clear();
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
        for (var c = 0; c < obj.ComponentCount; c++)
        {
            var component = obj.GetComponentAt(c);
            if (component is Canvas) return;
            if (component is StaticModel { IsActiveAndEnabled: true } found) model = found;
        }
        if (model != null)
        {
            var baked = model.Baked;
            models.Add(new StageModelItem(world, baked));
            for (var c = 0; c < obj.ComponentCount; c++) Notice(obj.GetComponentAt(c), ref light);
            for (var c = 0; c < baked.CamerasAndLights.Count; c++) Notice(baked.CamerasAndLights[c], ref light);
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
