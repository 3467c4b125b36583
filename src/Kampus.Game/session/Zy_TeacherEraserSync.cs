using Kampus.Platform.Animation;
using Kampus.Platform.Core;

namespace Kampus.Game.Session;

/// <summary>The teacher throws the eraser for as long as the teacher's mood is at its worst.</summary>
public sealed class Zy_TeacherEraserSync : Component
{
    public AnimationController sourceAnim = null!;
    public AnimationController eraserAnim = null!;

    protected override void OnFrame() =>
        eraserAnim.SetBool(ModelMotion.IsThrown, sourceAnim.GetInt(Zy_ActiveModelController.AvatarStateID) == 0);

    /// <summary>Run by an event of the teacher's throwing animation.</summary>
    public void ThrowEraserStart() => eraserAnim.SetBool(ModelMotion.IsThrown, true);
}
