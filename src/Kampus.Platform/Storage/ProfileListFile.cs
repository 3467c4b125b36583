using System.Text.Json.Serialization;

namespace Kampus.Platform.Storage;

/// <summary>The on-disk form of the profile list, and of the name file kept in each profile's folder.</summary>
internal sealed class ProfileListFile
{
    [JsonPropertyName("profiles")] public List<ProfileListEntry>? Profiles { get; set; }
}

internal sealed class ProfileListEntry
{
    [JsonPropertyName("id")] public string? Id { get; set; }
    [JsonPropertyName("name")] public string? Name { get; set; }
    [JsonPropertyName("lastPlayed")] public DateTime LastPlayed { get; set; }
}

[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(ProfileListFile))]
[JsonSerializable(typeof(ProfileListEntry))]
internal sealed partial class ProfileJsonContext : JsonSerializerContext;
