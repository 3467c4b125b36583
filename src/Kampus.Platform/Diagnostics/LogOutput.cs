namespace Kampus.Platform.Diagnostics;

/// <summary>
/// Where the game's log lines go: the console as <c>[level] text</c>, and the same line to the log file
/// when there is one; <see cref="LogLevel.Detail"/> lines go to the file only.
/// </summary>
public sealed class LogOutput(TextWriter console, LogFile? file)
{
    public void Write(LogLine line)
    {
        var text = Format(line);
        if (line.Level != LogLevel.Detail) console.WriteLine(text);
        file?.Append(text);
    }

    public static string Format(LogLine line) => line.Level switch
    {
        LogLevel.Warning => "[warning] " + line.Text,
        LogLevel.Error => "[error] " + line.Text,
        LogLevel.Detail => "[detail] " + line.Text,
        _ => "[info] " + line.Text,
    };
}
