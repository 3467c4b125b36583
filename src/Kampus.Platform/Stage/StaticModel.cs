using Kampus.Platform.Core;

namespace Kampus.Platform.Stage;

/// <summary>
/// Marks a model whose parts keep their places against this object: a room, a piece of scenery, a
/// model that only turns as a whole. The stage merges all its parts into a few meshes (one per kind
/// of shading) the first time it draws it, and from then on draws those with this object's world
/// transform, so the object itself may still move, turn or hide. Changes made below it after that
/// first draw do not show; keep figures and other moving pieces outside such a subtree.
/// </summary>
public sealed class StaticModel : Component
{
    BakedModel? baked;

    public bool IsBaked => baked != null;

    /// <summary>The merged parts, made on first use.</summary>
    public BakedModel Baked => baked ??= StageBaker.Bake(Object);
}
