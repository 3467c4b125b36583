using Kampus.Platform.Core;

namespace Kampus.Platform.Stage;

/// <summary>
/// Marks a model whose parts move only with their joints: a character whose clips turn, move, scale
/// or hide the objects its parts hang on. The stage merges its parts into a few meshes (one per kind
/// of shading) the first time it draws it, each part in its joint's space, and from then on draws
/// those with the joints' current matrices. The joints are this object and every object below it that
/// has children; an object without children is a piece that keeps the place, colour and visibility it
/// had at that first draw. A model with more than <see cref="MaxJoints"/> joints is drawn part by part.
/// </summary>
public sealed class PosedModel : Component
{
    /// <summary>How many joint matrices the stage's shader holds.</summary>
    public const int MaxJoints = 24;

    PosedBake? baked;
    bool tried;

    /// <summary>The merged parts, made on first use; null when the model has too many joints to merge.</summary>
    public PosedBake? Baked
    {
        get
        {
            if (tried) return baked;
            tried = true;
            return baked = StageBaker.BakePosed(Object, MaxJoints);
        }
    }
}
