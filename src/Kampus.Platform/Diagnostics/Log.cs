namespace Kampus.Platform.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    /// <summary>For the log file only, not the console: what native libraries printed, kept for whoever reads the log.</summary>
    Detail,
}

public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>Log lines kept in memory for tests (the most recent ones) and passed on to a sink.</summary>
public sealed class Log
{
    const int Capacity = 20000;
    readonly List<LogLine> lines = new();
    readonly Action<LogLine>? sink;

    public Log(Action<LogLine>? sink = null) => this.sink = sink;

    public IReadOnlyList<LogLine> Lines => lines;

    public void Info(string text) => Write(LogLevel.Info, text);
    public void Warning(string text) => Write(LogLevel.Warning, text);
    public void Error(string text) => Write(LogLevel.Error, text);
    public void Detail(string text) => Write(LogLevel.Detail, text);

    public bool Contains(string text) => Count(text) > 0;

    /// <summary>
    /// Compares whole texts, not parts of them, and ignores the level.
    /// </summary>
    public int Count(string text)
    {
        var n = 0;
        foreach (var line in lines)
            if (line.Text == text) n++;
        return n;
    }

    public void Clear() => lines.Clear();

    void Write(LogLevel level, string text)
    {
        // At 20000 lines the oldest 5000 go in one step, so the costly shift of the list happens
        // once per 5000 writes, not on each one.
        if (lines.Count == Capacity) lines.RemoveRange(0, Capacity / 4);
        var line = new LogLine(level, text);
        lines.Add(line);
        sink?.Invoke(line);
    }
}
