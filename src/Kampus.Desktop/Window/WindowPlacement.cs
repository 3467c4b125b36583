using System.Text.Json.Serialization;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;

namespace Kampus.Desktop.Window;

/// <summary>
/// Where the window was and how big, and whether it filled the screen, kept per computer in
/// <see cref="FileName"/> in the data folder's root (not per player: the screen belongs to the machine).
/// </summary>
public sealed record WindowPlacement
{
    public const string FileName = "window.json";

    [JsonPropertyName("width")] public int Width { get; init; }
    [JsonPropertyName("height")] public int Height { get; init; }
    [JsonPropertyName("x")] public int X { get; init; }
    [JsonPropertyName("y")] public int Y { get; init; }
    [JsonPropertyName("fullscreen")] public bool Fullscreen { get; init; }

    /// <summary>A size the window could have: within its minimum and the largest screen.</summary>
    public bool IsSane => Width is >= GameWindow.MinWidth and <= Options.OptionParser.MaxWindowWidth
        && Height is >= GameWindow.MinHeight and <= Options.OptionParser.MaxWindowHeight;

    /// <summary>The remembered placement, or null when there is none or it cannot be used (said once in the log).</summary>
    public static WindowPlacement? Load(string dataFolder, Log log)
    {
        var path = Path.Combine(dataFolder, FileName);
        var outcome = JsonFiles.Read(path, WindowPlacementJsonContext.Default.WindowPlacement, out var placement, out var problem);
        if (outcome == ReadOutcome.Missing) return null;
        if (outcome == ReadOutcome.Read && placement!.IsSane) return placement;
        log.Warning($"Window: {path} is not used ({problem ?? "a size no window can have"}); the window opens at its first size");
        return null;
    }

    /// <summary>Writes the placement atomically; a failure costs only the remembered placement, with one log line.</summary>
    public static bool Save(string dataFolder, WindowPlacement placement, Log log)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            // A folder that could not be synced still has the new file: losing it to a power cut costs only a place.
            JsonFiles.Write(path, placement, WindowPlacementJsonContext.Default.WindowPlacement);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Window: could not remember the window's place in {path} ({e.Message})");
        }
        return false;
    }
}

[JsonSerializable(typeof(WindowPlacement))]
internal sealed partial class WindowPlacementJsonContext : JsonSerializerContext;
