/*
 * Compares the version in Directory.Build.props with GameInfo.Version and with the label on the
 * title screen, which puts a "v" before it.
 */
using System.Xml.Linq;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Scenes;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus;

public class TitleVersionTests
{
    [Fact]
    public void The_title_corner_shows_the_version_set_in_the_build_properties()
    {
        var props = XDocument.Load(Path.Combine(RepositoryRoot(), "Directory.Build.props"));
        var version = props.Descendants("Version").Single().Value;
        Assert.Equal(version, GameInfo.Version);

        using var game = GameHarness.WithGameScenes();
        game.Load(SceneCatalog.Title);
        game.RunSeconds(1f);
        var label = game.Object(FrontNames.Version);
        Assert.True(label.ActiveInHierarchy);
        Assert.Equal("v" + version, label.Get<Label>()!.Text);
    }

    /// <summary>
    /// Climbs from the test's output folder until a folder holds Kampus.sln, so it works at any
    /// build depth; reaching the drive's root without one throws.
    /// </summary>
    static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Kampus.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException($"no Kampus.sln above {AppContext.BaseDirectory}");
    }
}
