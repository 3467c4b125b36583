using System.Globalization;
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
    bool syncFailureLogged;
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

    /// <summary>
    /// Opens the store; a missing file is empty, anything unreadable (not a regular file, too big, not
    /// valid) is moved aside and logged. Temp files of saves that an earlier run never finished are removed.
    /// </summary>
    public static SettingsStore Open(string path, Log log)
    {
        var store = new SettingsStore(path, log);
        store.RemoveLeftovers();
        var outcome = JsonFiles.Read(path, SettingsJsonContext.Default.SettingsFile, out var file, out var problem);
        if (outcome == ReadOutcome.Missing) return store;
        if (outcome == ReadOutcome.Read && IsWellFormed(file!))
            store.Fill(file!);
        else
            store.SetAside(problem ?? "a value of the wrong type");
        return store;
    }

    /// <summary>Only files older than this process: another copy of the game may be saving into the same folder.</summary>
    void RemoveLeftovers()
    {
        var removed = AtomicFile.RemoveLeftoversOfEarlierRuns(FilePath!);
        if (removed > 0) log.Info($"Settings: removed {removed} unfinished temp file(s) of earlier saves");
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
            // A folder in the file's place is moved aside too, so the next save can write the file.
            if (FileEntry.KindAt(FilePath!) == EntryKind.Directory) Directory.Move(FilePath!, aside);
            else File.Move(FilePath!, aside, overwrite: false);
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
    public bool Save() => Save(onStep: null);

    /// <summary><paramref name="onStep"/> lets the crash tests stop a save at each of its steps.</summary>
    internal bool Save(Action<SaveStep>? onStep)
    {
        changed = false;
        if (FilePath == null) return true;
        var file = new SettingsFile { Ints = new(ints), Floats = new(floats), Strings = new(strings) };
        try
        {
            var syncProblem = JsonFiles.Write(FilePath, file, SettingsJsonContext.Default.SettingsFile, onStep);
            if (failureLogged) log.Info("Settings saved again after an earlier failure");
            failureLogged = false;
            if (syncProblem != null && !syncFailureLogged)
                log.Warning($"Settings saved, but the folder could not be synced ({syncProblem}); a power cut could still undo the save");
            syncFailureLogged |= syncProblem != null;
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

    /// <summary>The last save, as the program ends: says so when changes are lost, since no later save can retry them.</summary>
    public bool SaveBeforeExit()
    {
        var unsaved = changed;
        if (Save()) return true;
        if (unsaved) log.Error("Settings: the last changes could not be saved and are lost");
        return false;
    }
}
