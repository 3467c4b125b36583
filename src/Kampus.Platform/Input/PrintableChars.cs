using System.Globalization;

namespace Kampus.Platform.Input;

/// <summary>Which typed characters count as text: letters, digits, marks, punctuation, symbols and the plain space.</summary>
public static class PrintableChars
{
    public static bool Accepts(char c) => c == ' ' || char.GetUnicodeCategory(c) switch
    {
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse
            or UnicodeCategory.OtherNotAssigned or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
            or UnicodeCategory.SpaceSeparator => false,
        _ => true,
    };
}
