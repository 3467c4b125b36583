using Kampus.Platform.Core;

namespace Kampus.Platform.Stage;

/// <summary>
/// A <see cref="PosedModel"/>'s parts merged per kind of shading, each corner in its joint's space, and
/// the joints in tree order: joint 0 is the model's root, every other joint's parent comes before it.
/// </summary>
public sealed class PosedBake(BakedModel model, SceneObject[] joints, int[] parents)
{
    public BakedModel Model { get; } = model;
    public IReadOnlyList<SceneObject> Joints { get; } = joints;

    /// <summary>The index of each joint's parent joint; −1 for the root.</summary>
    public IReadOnlyList<int> Parents { get; } = parents;
}
