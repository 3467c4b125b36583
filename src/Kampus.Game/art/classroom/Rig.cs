using System.Numerics;

namespace Kampus.Game.Art.Classroom;

/// <summary>
/// The joints every character shares, by name, with their rest positions relative to their parent
/// (metres, character facing +Z, its left on +X). Poses turn these joints; positions stay at rest
/// except the hips, which bob.
/// </summary>
public static class Rig
{
    public const string Hips = "Hips";
    public const string Body = "Body";
    public const string Head = "Head";
    public const string ArmL = "ArmL";
    public const string ForearmL = "ForearmL";
    public const string HandL = "HandL";
    public const string ArmR = "ArmR";
    public const string ForearmR = "ForearmR";
    public const string HandR = "HandR";
    public const string LegL = "LegL";
    public const string LegR = "LegR";
    public const string Mouth = "Mouth";
    public const string BrowL = "BrowL";
    public const string BrowR = "BrowR";

    public static readonly IReadOnlyList<(string Joint, string Parent, Vector3 RestPosition)> Joints =
    [
        (Hips, "", new Vector3(0f, 0.92f, 0f)),
        (Body, Hips, Vector3.Zero),
        (Head, Body, new Vector3(0f, 0.6f, 0f)),
        (Mouth, Head, new Vector3(0f, 0.13f, 0.165f)),
        (BrowL, Head, new Vector3(0.065f, 0.255f, 0.155f)),
        (BrowR, Head, new Vector3(-0.065f, 0.255f, 0.155f)),
        (ArmL, Body, new Vector3(0.255f, 0.52f, 0f)),
        (ForearmL, ArmL, new Vector3(0f, -0.29f, 0f)),
        (HandL, ForearmL, new Vector3(0f, -0.27f, 0f)),
        (ArmR, Body, new Vector3(-0.255f, 0.52f, 0f)),
        (ForearmR, ArmR, new Vector3(0f, -0.29f, 0f)),
        (HandR, ForearmR, new Vector3(0f, -0.27f, 0f)),
        (LegL, Hips, new Vector3(0.1f, 0f, 0f)),
        (LegR, Hips, new Vector3(-0.1f, 0f, 0f)),
    ];
}
