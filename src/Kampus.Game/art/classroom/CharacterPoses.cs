using System.Numerics;
using static Kampus.Game.Art.Classroom.Rig;

namespace Kampus.Game.Art.Classroom;

/// <summary>
/// The moods of the classroom's characters as keyframes, by the <see cref="CharacterAnimation.AvatarStateID"/> the mood controller
/// sets. Student: 0 stuck at zero for long (despair), 1 no progress for a while (thinking), 2 progress
/// just rose (busy and pleased), 3 nearly done (cheering). Teacher: 0 cross (scolds, throws the
/// eraser), 1 teaching, 2 praising. Plus the walk between classes and a calm idle.
/// Arms hang at rest; turning a limb about −X swings it forward, about ±Z lifts it sideways.
/// </summary>
public static class CharacterPoses
{
    public const int StudentStates = 4;
    public const int TeacherStates = 3;

    public static PoseClip Student(int avatarState) => avatarState switch
    {
        0 => Pose.Clip("Putus asa", 1.2f, true,
            Despair().Turn(Head, 22f, 14f),
            Despair().Turn(Head, 22f, -14f)),
        1 => Pose.Clip("Berpikir", 2.4f, true,
            Thinking().Turn(Head, -8f, 6f, 10f),
            Thinking().Turn(Head, -12f, -8f, 4f)),
        2 => Pose.Clip("Senang", 0.8f, true,
            Busy(-50f, -30f).Turn(Head, 10f),
            Busy(-30f, -50f).Turn(Head, 0f).Bob(0.015f)),
        _ => Pose.Clip("Bersorak", 0.7f, true,
            Cheer(150f),
            Cheer(165f).Bob(0.1f).Mouth(1.5f, 2.2f)),
    };

    public static PoseClip Teacher(int avatarState) => avatarState switch
    {
        0 => Pose.Clip("Marah", 1.2f, true,
            Cross().Turn(ArmR, -165f, 0f, -15f).Turn(ForearmR, -30f).Turn(Body, -6f),
            Cross().Turn(ArmR, -45f, 0f, -10f).Turn(ForearmR, -5f).Turn(Body, 10f).Mouth(1.3f, 2.4f)),
        1 => Pose.Clip("Mengajar", 2.4f, true,
            Teaching().Turn(ArmR, -65f, 0f, -25f).Turn(ForearmR, -45f).Turn(Head, 0f, 12f).Mouth(1f, 1.8f),
            Teaching().Turn(ArmR, -80f, 0f, -40f).Turn(ForearmR, -20f).Turn(Head, 4f, -10f)),
        _ => Pose.Clip("Memuji", 0.8f, true,
            Clap(8f),
            Clap(28f).Bob(0.03f),
            Clap(8f),
            Clap(28f).Bob(0.03f)),
    };

    /// <summary>Two strides, arms swinging against the legs, the hips rising as each leg passes under.</summary>
    public static PoseClip Walk { get; } = Pose.Clip("Berjalan", 0.9f, true,
        Stride(1f), Passing(), Stride(-1f), Passing());

    public static PoseClip Idle { get; } = Pose.Clip("Diam", 3f, true,
        Calm(), Calm().Turn(Body, 2f).Turn(Head, -3f, 5f).Bob(0.008f));

    /// <summary>The eraser's flight from the teacher's hand to the student, tumbling, in <paramref name="seconds"/>.</summary>
    public static PoseClip EraserFlight(string eraserName, Vector3 from, Vector3 to, float seconds = 0.6f)
    {
        const int steps = 6;
        var keys = new List<PoseKey>();
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            var arc = 4f * t * (1f - t) * 0.6f;
            var position = Vector3.Lerp(from, to, t) + new Vector3(0f, arc, 0f);
            keys.Add(new PoseKey(t * seconds, [new JointPose(eraserName, position, new Vector3(t * 540f, t * 90f, 0f), Vector3.One)]));
        }
        return new PoseClip("Lempar penghapus", seconds, false, keys);
    }

    static Pose Calm() => new Pose().Turn(ArmL, -4f, 0f, 6f).Turn(ArmR, -4f, 0f, -6f).Turn(ForearmL, -10f).Turn(ForearmR, -10f).Mouth(1.1f, 0.9f);

    static Pose Despair() => new Pose()
        .Turn(Body, 12f)
        .Turn(ArmL, -30f, 0f, 140f).Turn(ForearmL, 0f, 0f, 95f)
        .Turn(ArmR, -30f, 0f, -140f).Turn(ForearmR, 0f, 0f, -95f)
        .Mouth(0.7f, 1.5f).Brows(-18f);

    static Pose Thinking() => new Pose()
        .Turn(ArmR, -35f, 0f, -12f).Turn(ForearmR, -135f, 0f, 25f)
        .Turn(ArmL, -25f, 0f, 10f).Turn(ForearmL, -85f, 0f, -35f)
        .Mouth(0.6f, 1f).Brows(-8f);

    static Pose Busy(float left, float right) => new Pose()
        .Turn(ArmL, left, 0f, 8f).Turn(ForearmL, -50f)
        .Turn(ArmR, right, 0f, -8f).Turn(ForearmR, -50f)
        .Mouth(1.4f, 0.8f).Brows(-6f);

    static Pose Cheer(float lift) => new Pose()
        .Turn(ArmL, 0f, 0f, lift).Turn(ArmR, 0f, 0f, -lift)
        .Turn(ForearmL, 0f, 0f, 10f).Turn(ForearmR, 0f, 0f, -10f)
        .Turn(Head, -12f).Mouth(1.5f, 1.6f).Brows(-12f);

    static Pose Cross() => new Pose()
        .Turn(ArmL, 0f, 0f, 40f).Turn(ForearmL, -20f, 0f, -95f)
        .Mouth(1.2f, 1.8f).Brows(22f);

    static Pose Teaching() => new Pose()
        .Turn(ArmL, -12f, 0f, 8f).Turn(ForearmL, -40f)
        .Brows(-4f);

    static Pose Clap(float inward) => new Pose()
        .Turn(ArmL, -70f, -inward, 10f).Turn(ForearmL, -35f)
        .Turn(ArmR, -70f, inward, -10f).Turn(ForearmR, -35f)
        .Mouth(1.6f, 1.1f).Brows(-14f);

    static Pose Stride(float side) => Calm()
        .Turn(LegL, -28f * side).Turn(LegR, 28f * side)
        .Turn(ArmL, 24f * side, 0f, 6f).Turn(ArmR, -24f * side, 0f, -6f)
        .Bob(-0.02f);

    static Pose Passing() => Calm().Bob(0.02f);
}
