using System.Numerics;

namespace Kampus.Game.Art.Classroom;

/// <summary>A joint's local transform at one key: position, rotation (Euler degrees, as the transform takes them) and scale.</summary>
public readonly record struct JointPose(string Joint, Vector3 Position, Vector3 EulerDegrees, Vector3 Scale);

/// <summary>Every animated joint at one time of a clip.</summary>
public sealed record PoseKey(float Time, IReadOnlyList<JointPose> Joints);

/// <summary>
/// Keyframes for a character's joints, found by name under the character's root. Every key sets
/// the same joints, so a clip fully replaces the one before it; a looping clip's last key equals its first.
/// </summary>
public sealed record PoseClip(string Name, float Length, bool Loops, IReadOnlyList<PoseKey> Keys);
