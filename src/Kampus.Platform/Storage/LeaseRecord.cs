using System.Text.Json.Serialization;

namespace Kampus.Platform.Storage;

/// <summary>
/// The lease file of a player in use: which computer and process hold it, a token of that one
/// holding (a process id alone can repeat across computers), and the holder's last heartbeat.
/// </summary>
internal sealed class LeaseRecord
{
    [JsonPropertyName("host")] public string? Host { get; set; }
    [JsonPropertyName("pid")] public int ProcessId { get; set; }
    [JsonPropertyName("holder")] public string? Holder { get; set; }
    [JsonPropertyName("heartbeat")] public DateTime Heartbeat { get; set; }
}

[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(LeaseRecord))]
internal sealed partial class LeaseJsonContext : JsonSerializerContext;
