/*
 * Publishes the win-x64 release through the class fixture and checks the version strings inside
 * its executable. They are parsed from the file itself, so the test needs no Windows.
 */
using Kampus.Game;

namespace Kampus.Desktop.Tests.Window;

/// <summary>The win-x64 release, published here: what Windows shows of the executable.</summary>
[Collection(ReleasePublishes.Name)]
[Trait(WindowTestBase.Category, WindowTestBase.Window)]
public class WindowsReleaseTests(WindowsReleaseTests.Published release) : IClassFixture<WindowsReleaseTests.Published>
{
    public sealed class Published() : PublishedRelease("win-x64");

    [Fact]
    public void The_executable_is_called_Kampus_by_the_faculty_with_the_games_version()
    {
        // A failed publish is reported with its own reason, before a missing file can hide it.
        Assert.True(release.Problem == null, release.Problem);
        var fields = VersionResource.Read(Path.Combine(release.Folder, "Kampus.exe"));
        Assert.Equal("Kampus", fields["ProductName"]);
        Assert.Equal("Kampus", fields["FileDescription"]);
        Assert.Equal("Fakultas Teknik", fields["CompanyName"]);
        Assert.StartsWith("Copyright © ", fields["LegalCopyright"]);
        Assert.Contains("Fakultas Teknik", fields["LegalCopyright"]);
        Assert.StartsWith(GameInfo.Version, fields["ProductVersion"]);
        // The file version has one part more: 1.2.3 would become 1.2.3.0.
        Assert.Equal(GameInfo.Version + ".0", fields["FileVersion"]);
    }
}
