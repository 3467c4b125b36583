/*
 * Checks the contents of the Linux, macOS and Windows archives by building a PackageRun per test
 * and looking entries up by path. Modes and texts come from the entries it has read; the installer
 * test goes further, unpacks the archive with tar and runs install.sh from it. Two kinds of helper
 * serve these checks: Start runs a program and returns its exit code and error text, and ReadPlist
 * flattens a property list into a dictionary.
 */
using System.Diagnostics;
using System.Xml.Linq;

namespace Kampus.Desktop.Tests.Release;

/// <summary>What each system's archive carries, and with which modes (tools/package on stand-in builds).</summary>
public class PackageTests
{
    /// <summary>
    /// 0755, and 0644 below, are written in binary with three bits each for owner, group and
    /// others, since C# has no octal literals.
    /// </summary>
    const UnixFileMode Program = (UnixFileMode)0b111_101_101;
    const UnixFileMode Data = (UnixFileMode)0b110_100_100;
    static readonly string[] Notices = ["LICENSE.txt", "THIRD-PARTY-NOTICES.txt", "dotnet-runtime-THIRD-PARTY-NOTICES.txt"];

    [Fact]
    public void The_linux_archive_has_the_menu_entry_icon_installer_and_notices_with_programs_0755_and_data_0644()
    {
        using var run = new PackageRun("linux-x64", "Kampus", "libraylib.so", "Kampus.pdb", "Kampus.Game.pdb");
        var top = run.Name + "/";
        var expected = new Dictionary<string, UnixFileMode>
        {
            [top] = Program,
            [top + "Kampus"] = Program,
            [top + "libraylib.so"] = Program,
            [top + "install.sh"] = Program,
            [top + "Kampus.pdb"] = Data,
            [top + "Kampus.Game.pdb"] = Data,
            [top + "kampus.desktop"] = Data,
            [top + "kampus.png"] = Data,
        };
        foreach (var notice in Notices) expected[top + notice] = Data;
        // The whole set is compared, so an unexpected extra entry fails just as a missing one
        // does; both sides are sorted because the order inside the archive does not matter.
        Assert.Equal(expected.OrderBy(e => e.Key), run.Entries.Select(e => KeyValuePair.Create(e.Key, e.Value.Mode)).OrderBy(e => e.Key));
        Assert.Contains("MIT License", run.Entries[top + "LICENSE.txt"].Text);
        Assert.Equal("the runtime's notices", run.Entries[top + "dotnet-runtime-THIRD-PARTY-NOTICES.txt"].Text);
        foreach (var part in new[] { ".NET runtime", "raylib", "Raylib-cs", "zlib", "ships no font" })
            Assert.Contains(part, run.Entries[top + "THIRD-PARTY-NOTICES.txt"].Text);
    }

    [Fact]
    public void Install_sh_puts_a_menu_entry_that_starts_the_unpacked_folder_in_the_users_applications()
    {
        using var run = new PackageRun("linux-x64", "Kampus", "libraylib.so");
        // The space in "lab share" tests the quoting of the program path in the menu entry's Exec
        // line.
        var unpacked = Path.Combine(run.Root, "lab share");
        Directory.CreateDirectory(unpacked);
        Assert.Equal(0, Start("tar", "-xzf", run.Archive, "-C", unpacked).ExitCode);
        var folder = Path.Combine(unpacked, run.Name);
        var home = Path.Combine(run.Root, "home");
        // HOME is moved under the run's root, so the entry is expected there and not in the menu
        // of whoever runs the tests. The folder does not exist beforehand.
        var install = Start(Path.Combine(folder, "install.sh"), environment: new() { ["HOME"] = home, ["XDG_DATA_HOME"] = "" });
        Assert.True(install.ExitCode == 0, install.Errors);

        var entry = File.ReadAllLines(Path.Combine(home, ".local", "share", "applications", "kampus.desktop"));
        Assert.Contains("[Desktop Entry]", entry);
        Assert.Contains("Name=Kampus", entry);
        Assert.Contains($"Exec=\"{folder}/Kampus\"", entry);
        Assert.Contains($"Icon={folder}/kampus.png", entry);
        Assert.Contains("Categories=Education;Game;", entry);
        // The argument must be refused with exit code 2, not ignored.
        Assert.Equal(2, Start(Path.Combine(folder, "install.sh"), "--everywhere").ExitCode);
    }

    [Theory]
    [InlineData("osx-arm64")]
    [InlineData("osx-x64")]
    public void The_macOS_bundle_names_its_minimum_system_category_and_copyright_and_keeps_symbols_outside(string rid)
    {
        using var run = new PackageRun(rid, "Kampus", "libraylib.dylib", "Kampus.pdb", "Kampus.Platform.pdb");
        var app = run.Name + "/Kampus.app/Contents/";
        Assert.Equal(Program, run.Entries[app + "MacOS/Kampus"].Mode);
        Assert.Equal(Program, run.Entries[app + "MacOS/libraylib.dylib"].Mode);
        Assert.Equal(Data, run.Entries[app + "Info.plist"].Mode);
        Assert.Contains(app + "Resources/kampus.icns", run.Entries.Keys);
        Assert.DoesNotContain(run.Entries.Keys, name => name.StartsWith(run.Name + "/Kampus.app/") && name.EndsWith(".pdb"));
        Assert.Contains(run.Name + "/symbols/Kampus.pdb", run.Entries.Keys);
        foreach (var notice in Notices) Assert.Contains(run.Name + "/" + notice, run.Entries.Keys);

        var plist = ReadPlist(run.Entries[app + "Info.plist"].Text);
        Assert.Equal("Kampus", plist["CFBundleExecutable"]);
        Assert.Equal(PackageRun.Version, plist["CFBundleShortVersionString"]);
        Assert.Equal("public.app-category.education", plist["LSApplicationCategoryType"]);
        Assert.Equal("Copyright © 2026 Fakultas Teknik", plist["NSHumanReadableCopyright"]);
        // raylib's library refuses to load on anything older than the system it was built for.
        var shipped = Path.Combine(AppContext.BaseDirectory, "runtimes", rid, "native", "libraylib.dylib");
        // The expected version is read from the library itself, so a raylib build that needs a
        // later macOS fails here until the plist agrees. The dylib inside the run cannot serve for
        // this, as it holds just its own name as text.
        Assert.Equal(MachO.MinimumMacOS(shipped), plist["LSMinimumSystemVersion"]);
    }

    [Fact]
    public void The_windows_archive_carries_the_license_and_notices()
    {
        using var run = new PackageRun("win-x64", "Kampus.exe", "raylib.dll", "Kampus.pdb");
        foreach (var file in (string[])["Kampus.exe", "raylib.dll", "Kampus.pdb", .. Notices])
            Assert.Contains(run.Name + "/" + file, run.Entries.Keys);
    }

    static Dictionary<string, string> ReadPlist(string text)
    {
        // A plist dict alternates key and value elements, so the list is walked in pairs: items 0
        // and 1 make the first entry. The bound i + 1 < Count skips a last key with no value, and
        // a repeated key keeps the later value.
        var dict = XDocument.Parse(text).Root!.Element("dict")!.Elements().ToList();
        var values = new Dictionary<string, string>();
        for (var i = 0; i + 1 < dict.Count; i += 2) values[dict[i].Value] = dict[i + 1].Value;
        return values;
    }

    /// <summary>
    /// The call binds to the overload below, because an array cannot be passed as one string of a
    /// params list, so this does not call itself.
    /// </summary>
    static (int ExitCode, string Errors) Start(string program, params string[] args) => Start(program, args, null);

    static (int ExitCode, string Errors) Start(string program, string[]? args = null, Dictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in args ?? []) start.ArgumentList.Add(arg);
        foreach (var (key, value) in environment ?? []) start.Environment[key] = value;
        using var process = Process.Start(start)!;
        // Error text is read in the background while output is drained here; reading one to its
        // end before starting on the other could hang once the second pipe filled up.
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors.Result);
    }
}
