using Kampus.Platform.Core;

namespace Kampus.Game.Session;

/// <summary>Puts the teacher at the room's marked spot whenever the room is shown.</summary>
public sealed class Zy_TeacherPosSync : Component
{
    public SceneObject TeacherHandler = null!;
    public Transform teacherPos = null!;

    protected override void OnEnabled() => TeacherHandler.Transform.WorldPosition = teacherPos.WorldPosition;
}
