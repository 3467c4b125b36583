/*
 * Checks the folder handling around saved pages without opening a window. One test has a missing
 * folder made by UserFolders, the others look at how FolderOpener would start the file manager and
 * how it turns down a path that does not exist. No test starts a file manager: the start
 * information is only read, and the one call to Open gets a missing folder.
 */
using Kampus.Desktop.Window;

namespace Kampus.Desktop.Tests.Window;

public class PageFolderTests
{
    [Fact]
    public void A_missing_folder_for_pages_is_made_and_a_file_in_its_place_is_refused()
    {
        var root = Directory.CreateTempSubdirectory("kampus-pages-").FullName;
        try
        {
            var pictures = Path.Combine(root, "Gambar", "Pictures");
            Assert.Equal(pictures, UserFolders.MadeIfMissing(pictures));
            Assert.True(Directory.Exists(pictures));
            // The second call finds the folder already there and must give the same answer as the
            // call that made it.
            Assert.Equal(pictures, UserFolders.MadeIfMissing(pictures));

            var file = Path.Combine(root, "Documents");
            File.WriteAllText(file, "not a folder");
            // A file already holds this name, so no folder can be made there; the answer is null,
            // not an exception.
            Assert.Null(UserFolders.MadeIfMissing(file));
            Assert.Null(UserFolders.MadeIfMissing(""));
        }
        finally { Directory.Delete(root, recursive: true); }
    }

    /// <summary>
    /// A folder name a shell would read as commands, or the file manager as an option, reaches it as
    /// one plain absolute path.
    /// </summary>
    [Theory]
    [InlineData("Paspor Saya")]
    [InlineData("a; rm -rf ~")]
    [InlineData("$(touch x) `y` & z | w")]
    [InlineData("-n")]
    public void The_file_manager_is_started_without_a_shell_with_the_folder_as_its_one_argument(string name)
    {
        var folder = Path.Combine(Path.GetTempPath(), name);
        var start = FolderOpener.StartInfo(folder);

        Assert.False(start.UseShellExecute);
        Assert.Contains(start.FileName, new[] { "xdg-open", "open", "explorer.exe" });
        // The list hands the whole path over as one argument with no quoting. Being absolute, "-n"
        // arrives as a path ending in "-n", which no longer begins with a dash and cannot be read
        // as an option.
        Assert.Equal([Path.GetFullPath(folder)], start.ArgumentList);
        Assert.StartsWith(Path.GetTempPath(), start.ArgumentList[0]);
        Assert.Equal("", start.Arguments);
    }

    [Fact]
    public void A_folder_that_is_not_there_is_not_opened_and_says_why()
    {
        Assert.False(FolderOpener.Open(Path.Combine(Path.GetTempPath(), "kampus-no-such-" + Guid.NewGuid()), out var problem));
        Assert.Equal("folder tidak ada", problem);
    }
}
