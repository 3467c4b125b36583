using System.Text.Json.Serialization;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Input;
using Kampus.Platform.Storage;

namespace Kampus.Desktop.Window;

/// <summary>
/// The scale the 3D stage is drawn at (<see cref="Display.StageScale"/>), kept per computer in
/// <see cref="FileName"/> in the data folder's root, beside the window's placement: how much the
/// machine can draw is the machine's, not the player's.
/// </summary>
public sealed record StageQuality
{
    public const string FileName = "quality.json";

    [JsonPropertyName("stageScale")] public float StageScale { get; init; } = 1f;

    /// <summary>The remembered scale, or full scale when there is none or it is no step of the choice (said once in the log).</summary>
    public static float Load(string dataFolder, Log log)
    {
        var path = Path.Combine(dataFolder, FileName);
        var outcome = JsonFiles.Read(path, StageQualityJsonContext.Default.StageQuality, out var quality, out var problem);
        if (outcome == ReadOutcome.Missing) return 1f;
        if (outcome == ReadOutcome.Read && Display.StageScales.Contains(quality!.StageScale)) return quality.StageScale;
        log.Warning($"Window: {path} is not used ({problem ?? "a scale that is no step of the 3D quality"}); the stage is drawn at full scale");
        return 1f;
    }

    /// <summary>Writes the scale atomically; a failure costs only the remembered choice, with one log line.</summary>
    public static bool Save(string dataFolder, float stageScale, Log log)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            JsonFiles.Write(path, new StageQuality { StageScale = stageScale }, StageQualityJsonContext.Default.StageQuality);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Window: could not remember the 3D quality in {path} ({e.Message})");
        }
        return false;
    }
}

[JsonSerializable(typeof(StageQuality))]
internal sealed partial class StageQualityJsonContext : JsonSerializerContext;
