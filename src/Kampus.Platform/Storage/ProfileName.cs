using Kampus.Platform.Input;
using System.Text;

namespace Kampus.Platform.Storage;

/// <summary>What a typed player name may hold: printable characters, single spaces, at most <see cref="MaxLength"/> characters.</summary>
public static class ProfileName
{
    public const int MaxLength = 20;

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
            if (PrintableChars.Accepts(c)) name.Append(c);
        }
        return name.ToString().TrimEnd();
    }
}
