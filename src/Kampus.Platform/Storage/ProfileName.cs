using System.Globalization;
using System.Text;

namespace Kampus.Platform.Storage;

/// <summary>What a typed player name may hold: printable characters, single spaces, at most <see cref="MaxLength"/> characters.</summary>
public static class ProfileName
{
    public const int MaxLength = 20;

    /// <summary>True for a character a name may hold: no control, format, private-use, unassigned or lone surrogate characters.</summary>
    public static bool IsPrintable(char c) => char.GetUnicodeCategory(c) switch
    {
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.PrivateUse
            or UnicodeCategory.OtherNotAssigned or UnicodeCategory.Surrogate
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => false,
        _ => true,
    };

    /// <summary>The name with unprintable characters dropped, runs of spaces made one, trimmed and cut to the limit; may be empty.</summary>
    public static string Clean(string? typed)
    {
        if (string.IsNullOrEmpty(typed)) return "";
        var name = new StringBuilder(MaxLength);
        foreach (var c in typed)
        {
            if (name.Length == MaxLength) break;
            if (char.IsWhiteSpace(c))
            {
                if (name.Length > 0 && name[^1] != ' ') name.Append(' ');
                continue;
            }
            if (IsPrintable(c)) name.Append(c);
        }
        return name.ToString().TrimEnd();
    }
}
