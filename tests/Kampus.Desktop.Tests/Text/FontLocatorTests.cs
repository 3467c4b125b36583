/*
 * Checks how FontLocator picks a font out of folders by the names of the files below them. Each
 * test lays out files with Touch under a temporary root, asks FindIn for the best face or
 * FindAllIn for the ranked list, and compares paths. xUnit makes a new instance for each test, so
 * every test starts with an empty root, which Dispose deletes afterwards.
 */
using Kampus.Platform.Drawing;
using Kampus.Desktop.Text;

namespace Kampus.Desktop.Tests.Text;

public sealed class FontLocatorTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("kampus-fonts-").FullName;

    string Touch(string relative)
    {
        var path = Path.Combine(root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // One zero byte is no font, so a match can only come from the file's name.
        File.WriteAllBytes(path, [0]);
        return path;
    }

    [Fact]
    public void The_most_wanted_face_wins_wherever_it_sits_below_the_folder()
    {
        Touch("b/FreeSans.ttf");
        var dejaVu = Touch("a/deep/truetype/DejaVuSans.ttf");
        Touch("a/deep/truetype/DejaVuSans-Bold.ttf");
        Assert.Equal(dejaVu, FontLocator.FindIn([root]));
    }

    [Fact]
    public void Another_common_sans_serves_when_the_first_choice_is_missing()
    {
        var liberation = Touch("LiberationSans-Regular.ttf");
        Touch("SomethingElse.ttf");
        Assert.Equal(liberation, FontLocator.FindIn([root, Path.Combine(root, "missing")]));
    }

    [Fact]
    public void Every_wanted_face_is_listed_most_wanted_first_so_a_damaged_one_can_give_way()
    {
        var free = Touch("b/FreeSans.ttf");
        var dejaVu = Touch("a/DejaVuSans.ttf");
        var liberation = Touch("c/LiberationSans-Regular.ttf");
        Touch("Unknown.ttf");
        Assert.Equal([dejaVu, liberation, free], FontLocator.FindAllIn([root]));
    }

    [Fact]
    public void An_empty_or_missing_folder_finds_nothing()
    {
        Touch("Unknown.ttf");
        Assert.Null(FontLocator.FindIn([root]));
        Assert.Null(FontLocator.FindIn([Path.Combine(root, "missing")]));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
