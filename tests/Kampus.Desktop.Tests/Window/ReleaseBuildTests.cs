/*
 * Checks the published program itself, not the development build: the contents of its bundle, its
 * answers to --version and --help, its exit without a display, and its title picture. The class
 * fixture publishes once and all the tests share that folder, so they must only read it. A failed
 * publish does not throw in the fixture but is kept in Problem, which each test therefore checks
 * first, to fail with the publish's own output.
 */
using System.Reflection.PortableExecutable;
using Kampus.Game;

namespace Kampus.Desktop.Tests.Window;

/// <summary>The self-contained linux-x64 release: what it carries, and that it runs where no .NET is installed.</summary>
[Trait(Category, Window)]
[Collection(ReleasePublishes.Name)]
public class ReleaseBuildTests(VirtualScreen screen, PublishedRelease.Linux release) : WindowTestBase(screen), IClassFixture<PublishedRelease.Linux>
{
    // No SDK or shared runtime to fall back on: the release must bring its own.
    static readonly Dictionary<string, string> WithoutDotnet = new()
    {
        ["PATH"] = "/nonexistent",
        ["DOTNET_ROOT"] = "/nonexistent",
    };

    [Fact]
    public void The_release_is_one_ahead_compiled_file_with_its_runtime_beside_raylib_and_knows_its_version()
    {
        Assert.True(release.Problem == null, release.Problem);
        Assert.True(File.Exists(Path.Combine(release.Folder, "libraylib.so")), "raylib's native library is missing from the release");
        var bundle = new BundleManifest(release.Program);
        Assert.Contains("System.Private.CoreLib.dll", bundle.Names);
        foreach (var assembly in new[] { "Kampus.dll", "Kampus.Game.dll", "Kampus.Platform.dll", "Raylib-cs.dll" })
        {
            Assert.Contains(assembly, bundle.Names);
            using var pe = new PEReader(new MemoryStream(bundle.Read(assembly)));
            // A managed assembly holding only IL has an empty directory here; ReadyToRun
            // compilation fills it with the header of the native code.
            Assert.True(pe.PEHeaders.CorHeader!.ManagedNativeHeaderDirectory.Size > 0, $"{assembly} is not compiled ahead (ReadyToRun)");
        }

        // No display is given, so the version and the help must be answered before any window is
        // needed.
        var run = DesktopProcess.RunProgram(release.Program, ["--version"], display: null, WithoutDotnet);
        AssertSucceeded(run);
        Assert.Equal($"Kampus {GameInfo.Version}", run.Output.Trim());

        var help = DesktopProcess.RunProgram(release.Program, ["--help"], display: null, WithoutDotnet);
        AssertSucceeded(help);
        // The line breaks on both sides require the usage to stand on a line of its own, after at
        // least one other line.
        Assert.Contains("\nUsage: Kampus [options]\n", help.Output);
    }

    [Fact]
    public void The_release_started_with_an_empty_environment_and_no_display_exits_1_with_one_line()
    {
        Assert.True(release.Problem == null, release.Problem);
        // env -i clears the environment, so neither display variable is set and no .NET location
        // can be picked up from it either. The data folder is passed explicitly, which keeps the
        // run's files in a temp folder.
        var run = DesktopProcess.RunProgram("env", ["-i", release.Program, "--data-dir", NewFolder()], display: null);
        Assert.True(run.ExitCode == 1, $"exit code {run.ExitCode}\n{run.Output}\n{run.Errors}");
        Assert.Equal("Kampus needs a desktop with OpenGL 3.3; there is no display here (DISPLAY and WAYLAND_DISPLAY are not set).", run.Errors.TrimEnd());
    }

    [SkippableFact]
    public void The_release_starts_without_dotnet_installed_and_draws_the_title_as_the_development_build_does()
    {
        Assert.True(release.Problem == null, release.Problem);
        // The list ends with --screenshot so that each run can append its own path; scene, seed,
        // frame count and fixed step stay the same for both, which makes the two pictures
        // comparable.
        string[] title = ["--scene", "Title", "--seed", "7", "--frames", "60", "--fixed-step", "--screenshot"];
        var releaseShot = Path.Combine(NewFolder(), "release.png");
        var run = RunProgram(release.Program, [.. title, releaseShot], WithoutDotnet);
        AssertSucceeded(run);
        Assert.DoesNotContain("[error]", run.Output + run.Errors);

        var developmentShot = Path.Combine(NewFolder(), "development.png");
        AssertSucceeded(RunGame([.. title, developmentShot]));

        var (shipped, built) = (PngImage.Load(releaseShot), PngImage.Load(developmentShot));
        Assert.Equal((built.Width, built.Height), (shipped.Width, shipped.Height));
        Assert.True(Colours.Distinct(shipped) > 50, "the release's frame is blank");
        // Counts pixels further apart than a tolerance of 8. The limit is one percent of the
        // picture: a 1280x720 frame has 921,600 pixels, so the count must stay below 9216.
        var differing = 0;
        for (var y = 0; y < built.Height; y++)
            for (var x = 0; x < built.Width; x++)
                if (!Colours.Near(shipped[x, y], built[x, y], 8)) differing++;
        // Ahead-compiled code may round a last bit differently; the picture must still be the title's.
        Assert.True(differing < built.Width * built.Height / 100, $"{differing} pixels differ from the development build's title");
    }
}
