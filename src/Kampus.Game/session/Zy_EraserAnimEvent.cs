using Kampus.Platform.Animation;
using Kampus.Platform.Core;

namespace Kampus.Game.Session;

/// <summary>Lets the eraser's own animation put it back in the teacher's hand.</summary>
public sealed class Zy_EraserAnimEvent : Component
{
    public AnimationController eraserAnim = null!;

    public void ResetEraser() => eraserAnim.SetBool(ModelMotion.IsThrown, false);
}
