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
    readonly bool writable;
    bool changed;
    bool failureLogged;
    bool syncFailureLogged;
    double retryAt;

    SettingsStore(string? path, Log log, bool writable)
    {
        FilePath = path;
        this.log = log;
        this.writable = writable;
    }

    /// <summary>The file behind the store, or null when it lives in memory only.</summary>
    public string? FilePath { get; }
    public bool HasUnsavedChanges => changed;
    public bool IsEmpty => ints.Count + floats.Count + strings.Count == 0;

    /// <summary>
    /// Asked before each write of a player's store in a shared data folder: false once this process
    /// no longer holds the player's lease, and then nothing is written (the changes stay unsaved).
    /// </summary>
    internal Func<bool>? MayWrite { get; set; }

    /// <summary>Why the last save failed; null once a save succeeds (and before any failed).</summary>
    public SaveProblem? SaveProblem { get; private set; }

    public static SettingsStore InMemory(Log log) => new(null, log, writable: true);

    /// <summary>
    /// Opens the store; a missing file is empty, anything unreadable (not a regular file, too big, not
    /// valid) is moved aside and logged. Values of the wrong type are dropped one by one, each logged,
    /// with the file's original bytes kept beside it; the rest is kept and the file written again
    /// without them at the next save. Temp files of saves that an earlier run never finished are removed.
    /// </summary>
    public static SettingsStore Open(string path, Log log)
    {
        var store = new SettingsStore(path, log, writable: true);
        store.RemoveLeftovers();
        var outcome = SettingsFileReader.Read(path, out var contents, out var problem);
        if (outcome == ReadOutcome.Missing) return store;
        if (outcome == ReadOutcome.Refused)
        {
            store.SetAside(problem!);
            return store;
        }
        store.Fill(contents!.Values);
        if (contents.Unreadable.Count == 0) return store;
        if (store.IsEmpty) store.SetAside(string.Join("; ", contents.Unreadable));
        else store.KeepReadableValues(contents);
        return store;
    }

    /// <summary>
    /// The stored values as they are on disk, for looking only: nothing in the folder is changed or
    /// logged, what does not read right reads as absent, and the store is never written.
    /// </summary>
    public static SettingsStore OpenReadOnly(string path, Log log)
    {
        var store = new SettingsStore(path, log, writable: false);
        if (SettingsFileReader.Read(path, out var contents, out _) == ReadOutcome.Read) store.Fill(contents!.Values);
        return store;
    }

    /// <summary>Only files older than this process: another copy of the game may be saving into the same folder.</summary>
    void RemoveLeftovers()
    {
        var removed = AtomicFile.RemoveLeftoversOfEarlierRuns(FilePath!);
        if (removed > 0) log.Info($"Settings: removed {removed} unfinished temp file(s) of earlier saves");
    }

    void Fill(SettingsFile file)
    {
        if (file.Ints != null) foreach (var (k, v) in file.Ints) ints[k] = v;
        if (file.Floats != null) foreach (var (k, v) in file.Floats) floats[k] = v;
        if (file.Strings != null) foreach (var (k, v) in file.Strings) strings[k] = v;
    }

    string AsideName() => $"{FilePath}.corrupt-{DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture)}";

    void SetAside(string problem)
    {
        var aside = AsideName();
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

    /// <summary>The original bytes go beside the file first, so nothing is lost when the next save leaves the bad values out.</summary>
    void KeepReadableValues(SettingsFileReader.Contents contents)
    {
        var aside = AsideName();
        string kept;
        try
        {
            AtomicFile.Write(aside, contents.Bytes);
            kept = $"the original is kept as {Path.GetFileName(aside)}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            kept = $"the original could not be copied aside ({e.Message})";
        }
        foreach (var value in contents.Unreadable)
            log.Warning($"Settings: {value}, which cannot be read; it reads as its default, the other values are kept, and {kept}");
        changed = true;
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
        if (!changed || !writable || realTime < retryAt) return;
        if (!Save()) retryAt = realTime + RetrySeconds;
    }

    /// <summary>
    /// Writes the changes now; with none, nothing is written, so a copy of the game that only looked
    /// cannot put its old values over what another copy saved meanwhile. A failure is logged once, and
    /// the changes stay unsaved so a later save writes them. A read-only store writes nothing and says false.
    /// </summary>
    public bool Save() => Save(onStep: null);

    /// <summary><paramref name="onStep"/> lets the crash tests stop a save at each of its steps.</summary>
    internal bool Save(Action<SaveStep>? onStep)
    {
        if (!writable) return !changed;
        if (!changed) return true;
        if (MayWrite != null && !MayWrite())
        {
            if (!failureLogged) log.Error("Settings: this player is in use on another computer now; nothing more is saved here");
            failureLogged = true;
            SaveProblem = new SaveProblem(SaveProblemKind.Other, "in use on another computer");
            return false;
        }
        changed = false;
        if (FilePath == null) return true;
        var file = new SettingsFile { Ints = new(ints), Floats = new(floats), Strings = new(strings) };
        try
        {
            var syncProblem = JsonFiles.Write(FilePath, file, SettingsJsonContext.Default.SettingsFile, onStep);
            if (failureLogged) log.Info("Settings saved again after an earlier failure");
            failureLogged = false;
            SaveProblem = null;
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
            SaveProblem = SaveProblem.From(e);
            return false;
        }
    }

    /// <summary>The last save, as the program ends: says so when changes are lost, since no later save can retry them.</summary>
    public bool SaveBeforeExit()
    {
        var unsaved = changed;
        if (!writable)
        {
            if (unsaved) log.Info("Settings: changes made before a player was chosen are not kept");
            return !unsaved;
        }
        if (Save()) return true;
        if (unsaved) log.Error("Settings: the last changes could not be saved and are lost");
        return false;
    }
}
