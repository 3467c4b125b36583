/*
 * Turns the command line into a LaunchOptions record or one error message. Parse takes the
 * arguments from left to right: Split separates a name from an inline value, the two name tables
 * tell flags from options that need a value, and Apply checks and stores that value. The first
 * problem ends the reading through Fail, so a result never carries both options and an error.
 * Nothing is printed and no file or scene is looked up here.
 */
using System.Globalization;
using Kampus.Game.State;

namespace Kampus.Desktop.Options;

/// <summary>The outcome of reading the command line: options, or the reason they were refused.</summary>
public readonly record struct ParseResult(LaunchOptions? Options, string? Error)
{
    /// <summary>
    /// Parse fills exactly one of the two fields, so once this is false its caller may use Options
    /// without a null check.
    /// </summary>
    public bool IsError => Error != null;
}

/// <summary>Reads <c>--name value</c> and <c>--name=value</c> options; anything unknown or malformed is an error.</summary>
public static class OptionParser
{
    public const int MinWindowSide = 200;
    // An 8K screen, the largest made; a bigger window only costs memory (16384x16384 is a 1 GiB back buffer) and cannot be seen whole.
    public const int MaxWindowWidth = 7680;
    public const int MaxWindowHeight = 4320;

    /// <summary>
    /// A name added here also needs its own arm in the switch of Parse, or it falls into the last
    /// arm and shows the help.
    /// </summary>
    static readonly string[] Flags = ["--fixed-step", "--uncapped", "--help", "-h", "--version"];
    /// <summary>
    /// A name added here also needs a case in Apply, which throws for a name it does not handle.
    /// </summary>
    static readonly string[] Valued = ["--scene", "--size", "--data-dir", "--profile", "--seed", "--frames", "--screenshot", "--script", "--department"];

    public static ParseResult Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        var seen = new HashSet<string>();
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            if (!name.StartsWith('-')) return Fail($"unexpected argument '{args[i]}'");
            var isFlag = Array.IndexOf(Flags, name) >= 0;
            if (!isFlag && Array.IndexOf(Valued, name) < 0) return Fail($"unknown option '{name}'");
            // The short and long help names count as one option, so "-h --help" is refused as
            // given twice.
            if (!seen.Add(name == "-h" ? "--help" : name)) return Fail($"{name} is given twice");
            if (isFlag)
            {
                if (inlineValue != null) return Fail($"{name} takes no value");
                options = name switch
                {
                    "--fixed-step" => options with { FixedStep = true },
                    "--uncapped" => options with { Uncapped = true },
                    "--version" => options with { ShowVersion = true },
                    _ => options with { ShowHelp = true },
                };
                continue;
            }
            var value = inlineValue;
            if (value == null)
            {
                // Only a double dash marks the next argument as an option, so "--seed -5" takes -5
                // as its value. A value that itself starts with "--" has to be written with '='.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    return Fail($"{name} needs a value");
                // Moves the index on as well, so the loop does not read the value again as an
                // argument.
                value = args[++i];
            }
            var error = Apply(name, value, ref options);
            if (error != null) return Fail($"{name}: {error}");
        }
        return new ParseResult(options, null);
    }

    /// <summary>
    /// Cuts at the first '=' only: "--data-dir=a=b" gives "--data-dir" and "a=b". "--seed=" gives
    /// an empty value, not null, so Parse does not take the next argument in its place and Apply
    /// refuses it.
    /// </summary>
    static (string Name, string? Value) Split(string arg)
    {
        if (!arg.StartsWith("--", StringComparison.Ordinal)) return (arg, null);
        var eq = arg.IndexOf('=');
        return eq < 0 ? (arg, null) : (arg[..eq], arg[(eq + 1)..]);
    }

    static string? Apply(string name, string value, ref LaunchOptions options)
    {
        if (string.IsNullOrWhiteSpace(value)) return "the value is empty";
        switch (name)
        {
            case "--scene": options = options with { Scene = value }; return null;
            case "--data-dir": options = options with { DataDir = value }; return null;
            case "--profile": options = options with { Profile = value }; return null;
            case "--screenshot": options = options with { ScreenshotPath = value }; return null;
            case "--script": options = options with { ScriptPath = value }; return null;
            case "--size":
                if (!TryParseSize(value, out var w, out var h))
                    return $"expected WIDTHxHEIGHT, at least {MinWindowSide}x{MinWindowSide}, got '{value}'";
                // Each side has its own limit, so 4320x7680 is refused for its height although
                // 7680x4320 is accepted.
                if (w > MaxWindowWidth || h > MaxWindowHeight)
                    return $"{w}x{h} is larger than the largest screen ({MaxWindowWidth}x{MaxWindowHeight})";
                options = options with { Width = w, Height = h, SizeGiven = true };
                return null;
            case "--seed":
                // Allows a sign but no spaces or separators; a number beyond the range of int
                // fails as well.
                if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                    return $"expected a whole number, got '{value}'";
                options = options with { Seed = seed };
                return null;
            case "--department":
                // NumberStyles.None accepts digits only, so a minus sign already fails the parse
                // and just the upper bound is left to check.
                if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var department) || department >= Departments.Count)
                    return $"expected a department number 0..{Departments.Count - 1}, got '{value}'";
                options = options with { Department = department };
                return null;
            case "--frames":
                if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                    return $"expected a count of at least 1, got '{value}'";
                options = options with { Frames = frames };
                return null;
            default:
                // Reached only when a name is in Valued but has no case above: a mistake in this
                // class, not in what the user typed, so it throws instead of returning a message.
                throw new InvalidOperationException($"option {name} has no handler");
        }
    }

    static bool TryParseSize(string value, out int width, out int height)
    {
        // Both outputs need a value up front because the && chain may stop before either parse
        // runs.
        width = height = 0;
        // For "1280x720" this is 4, and the sides are read from "1280" and "720". The test x > 0
        // below refuses both a missing separator (-1) and a missing width (0).
        var x = value.IndexOfAny(['x', 'X']);
        return x > 0
            && int.TryParse(value.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(value.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width >= MinWindowSide
            && height >= MinWindowSide;
    }

    static ParseResult Fail(string error) => new(null, error);
}
