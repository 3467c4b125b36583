namespace Kampus.Platform.Storage;

/// <summary>
/// One player on this computer. <see cref="Id"/> names the profile's folder and is always a
/// generated id; <see cref="Name"/> is what the player typed, cleaned, and only ever shown.
/// </summary>
public sealed record PlayerProfile(string Id, string Name, DateTime LastPlayedUtc);
