using System.Globalization;
using System.Text.Json;
using Kampus.Platform.Diagnostics;

namespace Kampus.Platform.Storage;

/// <summary>
/// Integers, reals and texts by key, kept in one JSON file. Changes are written at the end of the
/// frame in which they happen, so a crash loses at most that frame (a failed write is retried a
/// second later, and at every explicit save). A key holds one type at a time;
/// reading it as another type returns the caller's default.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";
    const double RetrySeconds = 1.0;

    readonly Dictionary<string, int> ints = new();
    readonly Dictionary<string, float> floats = new();
    readonly Dictionary<string, string> strings = new();
    readonly Log log;
    bool changed;
    bool failureLogged;
    double retryAt;

    SettingsStore(string? path, Log log)
    {
        FilePath = path;
        this.log = log;
    }

    /// <summary>The file behind the store, or null when it lives in memory only.</summary>
    public string? FilePath { get; }
    public bool HasUnsavedChanges => changed;

    public static SettingsStore InMemory(Log log) => new(null, log);

    /// <summary>Opens the store; a missing file is empty, an unreadable one is moved aside and logged.</summary>
    public static SettingsStore Open(string path, Log log)
    {
        var store = new SettingsStore(path, log);
        if (!File.Exists(path)) return store;
        if (JsonFiles.TryRead(path, SettingsJsonContext.Default.SettingsFile, out var file, out var problem) && IsWellFormed(file!))
            store.Fill(file!);
        else
            store.SetAside(problem ?? "a value of the wrong type");
        return store;
    }

    static bool IsWellFormed(SettingsFile file)
    {
        if (file.Floats != null)
            foreach (var v in file.Floats.Values)
                if (!float.IsFinite(v)) return false;
        if (file.Strings != null)
            foreach (var v in file.Strings.Values)
                if (v == null) return false;
        return true;
    }

    void Fill(SettingsFile file)
    {
        if (file.Ints != null) foreach (var (k, v) in file.Ints) ints[k] = v;
        if (file.Floats != null) foreach (var (k, v) in file.Floats) floats[k] = v;
        if (file.Strings != null) foreach (var (k, v) in file.Strings) strings[k] = v;
    }

    void SetAside(string problem)
    {
        var aside = $"{FilePath}.corrupt-{DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture)}";
        try
        {
            File.Move(FilePath!, aside, overwrite: false);
            log.Warning($"Settings file could not be read ({problem}); moved aside to {Path.GetFileName(aside)}; starting from defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Settings file could not be read ({problem}) nor moved aside ({e.Message}); starting from defaults");
        }
    }

    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out var v) ? v : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => floats.TryGetValue(key, out var v) ? v : defaultValue;
    public string GetString(string key, string defaultValue = "") => strings.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        if (ints.TryGetValue(key, out var old) && old == value) return;
        Forget(key);
        ints[key] = value;
        changed = true;
    }

    /// <summary>NaN and infinity cannot round-trip through JSON, so they are refused and logged.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            log.Warning($"Settings: refused to store a non-finite value under '{key}'");
            return;
        }
        if (floats.TryGetValue(key, out var old) && old.Equals(value)) return;
        Forget(key);
        floats[key] = value;
        changed = true;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (strings.TryGetValue(key, out var old) && old == value) return;
        Forget(key);
        strings[key] = value;
        changed = true;
    }

    public void DeleteKey(string key)
    {
        if (Forget(key)) changed = true;
    }

    public void DeleteAll()
    {
        if (ints.Count + floats.Count + strings.Count == 0) return;
        ints.Clear();
        floats.Clear();
        strings.Clear();
        changed = true;
    }

    bool Forget(string key) => ints.Remove(key) | floats.Remove(key) | strings.Remove(key);

    /// <summary>The end-of-frame save; after a failure it waits a moment, so a full disk is not tried every frame.</summary>
    internal void SaveIfChanged(double realTime)
    {
        if (!changed || realTime < retryAt) return;
        if (!Save()) retryAt = realTime + RetrySeconds;
    }

    /// <summary>Writes the file now. A failure is logged once, and the changes stay unsaved so a later save writes them.</summary>
    public bool Save()
    {
        changed = false;
        if (FilePath == null) return true;
        var file = new SettingsFile { Ints = new(ints), Floats = new(floats), Strings = new(strings) };
        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(file, SettingsJsonContext.Default.SettingsFile));
            if (failureLogged) log.Info("Settings saved again after an earlier failure");
            failureLogged = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failureLogged) log.Error($"Settings could not be saved ({e.Message}); will retry at the next save");
            failureLogged = true;
            changed = true;
            return false;
        }
    }
}
