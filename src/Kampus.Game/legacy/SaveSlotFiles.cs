using System.Globalization;
using System.Text;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;

namespace Kampus.Game.Legacy;

/// <summary>
/// Numbered save slots under one folder of the data folder: slot s is
/// <c>&lt;data folder&gt;/&lt;folder name&gt;/s/sav.dat</c>, a JSON <see cref="SaveClass"/>. Writes are
/// atomic, so a crash leaves the old record or the new one, and never larger than a load accepts. A
/// file that is not a record is set aside; a folder name that could reach outside the data folder,
/// or a slot folder that a link leads outside it, is refused. The temp files that killed saves left
/// in a slot's folder are removed the first time this store reaches that slot.
/// </summary>
public sealed class SaveSlotFiles
{
    public const string FileName = "sav.dat";

    readonly string? dataFolder;
    readonly Log log;
    readonly HashSet<int> slotsCleaned = new();

    public SaveSlotFiles(string? dataFolder, Log log)
    {
        this.dataFolder = dataFolder;
        this.log = log;
    }

    /// <summary>A plain folder name: no separator, not "." or "..", not rooted, not empty.</summary>
    public static bool IsPlainFolderName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name is not ("." or "..") && !Path.IsPathRooted(name)
        && name.IndexOfAny(['/', '\\', Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar]) < 0
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    /// <summary>The slot's folder, or null (with one log line) when there is nowhere safe to keep it.</summary>
    public string? FolderOf(string? savePathName, int slot)
    {
        if (dataFolder == null)
        {
            log.Warning("Save slots: the game keeps no data folder in this run; nothing is stored");
            return null;
        }
        if (!IsPlainFolderName(savePathName))
        {
            log.Warning($"Save slots: refused the folder name '{savePathName}'; it must be a plain folder name inside the data folder");
            return null;
        }
        var folder = Path.Combine(dataFolder, savePathName!, slot.ToString(CultureInfo.InvariantCulture));
        if (!ResolvedPath.IsInside(folder, dataFolder))
        {
            log.Warning($"Save slots: refused slot {slot} of '{savePathName}'; a link leads its folder outside the data folder");
            return null;
        }
        if (slotsCleaned.Add(slot)) RemoveLeftovers(folder, slot);
        return folder;
    }

    void RemoveLeftovers(string folder, int slot)
    {
        var removed = AtomicFile.RemoveLeftoversOfEarlierRuns(Path.Combine(folder, FileName));
        if (removed > 0) log.Info($"Save slot {slot}: removed {removed} unfinished temp file(s) of earlier saves");
    }

    /// <summary>
    /// Writes the record; false (logged) when the folder is refused, the record is larger than a load
    /// accepts (the last saved record stays) or the disk fails.
    /// </summary>
    public bool Save(string? savePathName, int slot, SaveClass record)
    {
        var folder = FolderOf(savePathName, slot);
        if (folder == null) return false;
        var bytes = JsonFiles.Serialize(record, SaveClassJsonContext.Default.SaveClass);
        if (bytes.Length > JsonFiles.MaxFileBytes)
        {
            log.Error($"Save slot {slot} was not written: its record takes {bytes.Length} bytes, over the {JsonFiles.MaxFileBytes} a load accepts; the last saved record stays");
            return false;
        }
        log.Info(Encoding.UTF8.GetString(bytes.Span));
        try
        {
            Directory.CreateDirectory(folder);
            JsonFiles.WriteSerialized(Path.Combine(folder, FileName), bytes.Span);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Save slot {slot} could not be written ({e.Message})");
            return false;
        }
    }

    /// <summary>The slot's record, or null when its folder or file is missing or the file is not a record (then set aside).</summary>
    public SaveClass? Load(string? savePathName, int slot)
    {
        var folder = FolderOf(savePathName, slot);
        if (folder == null || !Directory.Exists(folder)) return null;
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return null;
        if (JsonFiles.TryRead(path, SaveClassJsonContext.Default.SaveClass, out var record, out var problem) && record!.scoreList != null)
            return record;
        SetAside(path, problem ?? "no score list");
        return null;
    }

    void SetAside(string path, string problem)
    {
        var aside = $"{path}.corrupt-{DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture)}";
        try
        {
            File.Move(path, aside, overwrite: false);
            log.Warning($"Save slot file could not be read ({problem}); moved aside to {Path.GetFileName(aside)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Save slot file could not be read ({problem}) nor moved aside ({e.Message})");
        }
    }
}
