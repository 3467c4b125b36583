/*
 * Turns note names into semitone numbers and those into frequencies. Parsing reads the letter and
 * accidentals first, then takes the rest of the text as the octave; malformed names throw a
 * FormatException.
 */
using System.Globalization;

namespace Kampus.Game.Art.Sound;

/// <summary>Note names and equal-tempered frequencies (A4 = 440 Hz, middle C = "C4" = 60).</summary>
internal static class Pitch
{
    public static double Hz(int midi) => 440.0 * Math.Pow(2.0, (midi - 69) / 12.0);

    public static double Hz(string name) => Hz(Parse(name));

    public static int Parse(string name)
    {
        int index = 0;
        int semitone = ReadPitchClass(name, ref index);
        // The whole remainder must be a number, so "E" and "E5x" both fail, while "C-1" is
        // accepted and gives 0.
        if (!int.TryParse(name.AsSpan(index), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int octave))
            throw new FormatException($"Note '{name}' has no octave number.");
        // "A4" gives 5 * 12 + 9 = 69; "Cb4" gives 60 - 1 = 59, the same as "B3".
        return (octave + 1) * 12 + semitone;
    }

    // A letter and any number of '#' or 'b'; the result may fall outside 0..11 ("Cb" is -1).
    public static int ReadPitchClass(string text, ref int index)
    {
        if (index >= text.Length)
            throw new FormatException($"'{text}' is missing a note letter.");
        int semitone = text[index] switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"'{text}' does not start with a note letter."),
        };
        // Leaves index on the first character after the accidentals, where Parse starts reading
        // the octave.
        index++;
        for (; index < text.Length && (text[index] == '#' || text[index] == 'b'); index++)
            semitone += text[index] == '#' ? 1 : -1;
        return semitone;
    }
}
