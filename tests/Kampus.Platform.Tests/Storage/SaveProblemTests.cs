/*
 * Checks how a failed save is sorted into a SaveProblemKind, first from single exceptions and then
 * through a SettingsStore, which keeps the reason until a save succeeds.
 */
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;

namespace Kampus.Platform.Tests.Storage;

public class SaveProblemTests
{
    [Fact]
    public void A_full_disk_is_told_from_a_refused_folder_and_from_a_file_too_large()
    {
        // /dev/full exists only on Linux; there every write fails as on a full disk, which gives a
        // real system error to sort.
        if (!OperatingSystem.IsLinux()) return;
        IOException? full = null;
        try
        {
            using var device = new FileStream("/dev/full", FileMode.Open, FileAccess.Write);
            device.Write(new byte[4096]);
            device.Flush();
        }
        catch (IOException e) { full = e; }
        Assert.Equal(SaveProblemKind.Full, SaveProblem.From(full!).Kind);
        Assert.Equal(SaveProblemKind.ReadOnly, SaveProblem.From(new UnauthorizedAccessException("no")).Kind);
        Assert.Equal(SaveProblemKind.TooLarge, SaveProblem.From(new FileTooLargeException("a", 2, 1)).Kind);
        Assert.Equal(SaveProblemKind.Other, SaveProblem.From(new IOException("Not a directory", 20)).Kind);
    }

    [Fact]
    public void A_store_says_why_its_save_failed_until_one_succeeds()
    {
        using var dir = new TempFolder();
        var blocker = Path.Combine(dir.Path, "blocked");
        File.WriteAllText(blocker, "not a folder");
        var store = SettingsStore.Open(Path.Combine(blocker, SettingsStore.FileName), new Log());
        Assert.Null(store.SaveProblem);
        // The text alone is as long as the cap, so the JSON around it takes the file over.
        store.SetString("big", new string('x', (int)JsonFiles.MaxFileBytes));
        Assert.False(store.Save());
        Assert.Equal(SaveProblemKind.TooLarge, store.SaveProblem!.Kind);
        // Now small enough, so the next failure comes from the blocked folder and must replace the
        // earlier reason.
        store.SetString("big", "x");
        Assert.False(store.Save());
        Assert.Equal(SaveProblemKind.Other, store.SaveProblem!.Kind);
        File.Delete(blocker);
        Assert.True(store.Save());
        Assert.Null(store.SaveProblem);
    }
}
