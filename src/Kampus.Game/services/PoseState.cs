namespace Kampus.Game.Services;

/// <summary>The pose a line of dialogue gives the player's student, on each gender's controller.</summary>
public static class PoseState
{
    public const string Parameter = "poseID";
    public const int Standing = 0;
    public const int Happy = 1;
    public const int Talking = 2;
    public const int Hop = 3;
}
