namespace Kampus.Game.Campus.Alumni;

/// <summary>The alumni-and-careers list's screen states.</summary>
public static class ListState
{
    public const int ToHall = 1;
    public const int ToSolo = 2;
}
