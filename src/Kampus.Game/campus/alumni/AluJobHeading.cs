namespace Kampus.Game.Campus.Alumni;

/// <summary>The headings of the alumni-and-careers screens, one per page or mode.</summary>
public static class AluJobHeading
{
    public const string Alumni = "Alumni";
    public const string Careers = "Peluang Karier";
}
