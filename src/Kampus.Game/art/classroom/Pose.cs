using System.Numerics;

namespace Kampus.Game.Art.Classroom;

/// <summary>
/// One still of a character, written as the joints it turns away from rest; <see cref="At"/> spells
/// it out for every joint of <see cref="Rig"/>, so each key of a clip is complete.
/// </summary>
internal sealed class Pose
{
    readonly Dictionary<string, Vector3> turns = new();
    float bob;
    Vector2 mouth = Vector2.One;
    float brows;

    public Pose Turn(string joint, float x, float y = 0f, float z = 0f)
    {
        turns[joint] = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Raises (or lowers) the hips, and so the whole figure above the legs.</summary>
    public Pose Bob(float metres)
    {
        bob = metres;
        return this;
    }

    /// <summary>Stretches the mouth: wide and flat is a smile, tall is open, narrow is a pout.</summary>
    public Pose Mouth(float width, float height)
    {
        mouth = new Vector2(width, height);
        return this;
    }

    /// <summary>Positive tips the brows' inner ends down (cross), negative up (worried or delighted).</summary>
    public Pose Brows(float degrees)
    {
        brows = degrees;
        return this;
    }

    public PoseKey At(float time)
    {
        var joints = new List<JointPose>(Rig.Joints.Count);
        foreach (var (joint, _, rest) in Rig.Joints)
        {
            var position = joint == Rig.Hips ? rest + new Vector3(0f, bob, 0f) : rest;
            var euler = turns.GetValueOrDefault(joint);
            if (joint == Rig.BrowL) euler.Z += brows;
            if (joint == Rig.BrowR) euler.Z -= brows;
            var scale = joint == Rig.Mouth ? new Vector3(mouth.X, mouth.Y, 1f) : Vector3.One;
            joints.Add(new JointPose(joint, position, euler, scale));
        }
        return new PoseKey(time, joints);
    }

    /// <summary>A clip through <paramref name="stills"/> spaced evenly over <paramref name="length"/>; a loop returns to the first.</summary>
    public static PoseClip Clip(string name, float length, bool loops, params Pose[] stills)
    {
        var count = loops ? stills.Length : stills.Length - 1;
        var keys = new List<PoseKey>();
        for (var i = 0; i < stills.Length; i++) keys.Add(stills[i].At(count == 0 ? 0f : length * i / count));
        if (loops) keys.Add(stills[0].At(length));
        return new PoseClip(name, length, loops, keys);
    }
}
