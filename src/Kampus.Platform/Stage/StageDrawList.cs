using System.Numerics;
using System.Runtime.InteropServices;
using Kampus.Platform.Core;

namespace Kampus.Platform.Stage;

/// <summary>
/// What the stage shows this frame: the first active camera and light and every active, enabled
/// <see cref="ModelPart"/> of the loaded scenes in tree order. A renderer collects once per frame
/// after the engine's tick; the list is reused, so collecting allocates nothing once it has grown.
/// </summary>
public sealed class StageDrawList
{
    readonly List<StageDrawItem> items = new();

    public StageCamera? Camera { get; private set; }
    public StageLighting Lighting { get; private set; } = StageLighting.Default;
    public bool HasStage => Camera != null;
    public ReadOnlySpan<StageDrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Collect(Engine engine)
    {
        items.Clear();
        Camera = null;
        StageLight? light = null;
        for (var i = 0; i < engine.RootCount; i++) Visit(engine.GetRoot(i), Matrix4x4.Identity, ref light);
        Lighting = light?.Lighting ?? StageLighting.Default;
    }

    void Visit(SceneObject obj, in Matrix4x4 parentWorld, ref StageLight? light)
    {
        if (!obj.ActiveInHierarchy || obj.IsDestroyed) return;
        var world = obj.Transform.LocalMatrix * parentWorld;
        for (var c = 0; c < obj.ComponentCount; c++)
        {
            var component = obj.GetComponentAt(c);
            if (!component.IsActiveAndEnabled) continue;
            switch (component)
            {
                case ModelPart part:
                    items.Add(new StageDrawItem(part.ShapeMatrix * world, part.Shape, part.Color, part.Unlit, part.Surface));
                    break;
                case StageCamera camera when Camera == null:
                    Camera = camera;
                    break;
                case StageLight stageLight when light == null:
                    light = stageLight;
                    break;
            }
        }
        for (var i = 0; i < obj.ChildCount; i++) Visit(obj.GetChild(i), world, ref light);
    }
}
