using System.Diagnostics;
using System.Text;
using Kampus.Platform.Core;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Storage;

namespace Kampus.Platform.Tests.Storage;

/// <summary>
/// What the game's store makes, at start-up, of whatever sits at settings.json: the values kept,
/// or the entry set aside with one log line and a start from defaults. Every open runs against a
/// time-out, so a reader that blocks (a FIFO, a device) fails the test instead of hanging it.
/// </summary>
public class StartUpFileTests
{
    // A hang guard, long enough for a loaded machine: a blocked reader never returns at all.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    const string Valid = "{\"ints\":{\"Gender\":2}}";
    const int Cap = (int)JsonFiles.MaxFileBytes;

    static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>Valid JSON padded with spaces to exactly <paramref name="size"/> bytes.</summary>
    static byte[] ValidOfSize(int size) => Utf8(Valid + new string(' ', size - Valid.Length));

    static string Nested(int depth) =>
        "{\"ints\":{\"Gender\":2},\"extra\":" + new string('[', depth - 1) + new string(']', depth - 1) + "}";

    /// <summary>Contents of a regular file, and whether the store keeps its values.</summary>
    static readonly Dictionary<string, (byte[] Bytes, bool Kept)> Contents = new()
    {
        ["empty"] = ([], false),
        ["NULs"] = (new byte[4096], false),
        ["truncated"] = (Utf8("{\"ints\":{\"Gender\":2"), false),
        ["invalid UTF-8"] = ([(byte)'{', (byte)'"', 0xC3, 0x28, (byte)'"', (byte)':', (byte)'1', (byte)'}'], false),
        ["BOM + valid"] = ([0xEF, 0xBB, 0xBF, .. Utf8(Valid)], true),
        ["two BOMs"] = ([0xEF, 0xBB, 0xBF, 0xEF, 0xBB, 0xBF, .. Utf8(Valid)], false),
        ["trailing garbage"] = (Utf8(Valid + "}x"), false),
        ["null"] = (Utf8("null"), false),
        ["[]"] = (Utf8("[]"), false),
        ["wrong types"] = (Utf8("{\"ints\":{\"Gender\":\"two\"}}"), false),
        ["float as NaN text"] = (Utf8("{\"floats\":{\"volume\":\"NaN\"}}"), false),
        ["null text"] = (Utf8("{\"strings\":{\"a\":null}}"), false),
        ["nesting 64"] = (Utf8(Nested(64)), true),
        ["nesting 65"] = (Utf8(Nested(65)), false),
        ["at the cap"] = (ValidOfSize(Cap), true),
        ["over the cap"] = (ValidOfSize(Cap + 1), false),
    };

    /// <summary>Entries other than a regular file of its own: how to make one, and whether the store keeps values.</summary>
    static readonly Dictionary<string, (Action<string> Make, bool Kept)> Entries = new()
    {
        ["a directory"] = (path =>
        {
            Directory.CreateDirectory(path);
            File.WriteAllText(Path.Combine(path, "inside"), Valid);
        }, false),
        ["a dangling link"] = (path => File.CreateSymbolicLink(path, path + ".gone"), false),
        ["a link to /dev/zero"] = (path => File.CreateSymbolicLink(path, "/dev/zero"), false),
        ["a link to /dev/urandom"] = (path => File.CreateSymbolicLink(path, "/dev/urandom"), false),
        ["a FIFO"] = (MakeFifo, false),
        ["a link to a valid file"] = (path =>
        {
            File.WriteAllText(path + ".real", Valid);
            File.CreateSymbolicLink(path, path + ".real");
        }, true),
    };

    public static TheoryData<string> ContentKinds => new(Contents.Keys);
    public static TheoryData<string> EntryKinds => new(Entries.Keys);

    [Theory]
    [MemberData(nameof(ContentKinds))]
    public void A_settings_file_is_kept_or_set_aside_as_its_contents_deserve(string kind)
    {
        using var dir = new TempFolder();
        var path = Path.Combine(dir.Path, SettingsStore.FileName);
        var (bytes, kept) = Contents[kind];
        File.WriteAllBytes(path, bytes);
        var engine = StartWithin(dir.Path);
        if (kept)
        {
            AssertKept(engine, dir.Path);
            return;
        }
        var aside = AssertSetAside(engine, dir.Path);
        Assert.Equal(bytes, File.ReadAllBytes(aside));
    }

    [SkippableTheory]
    [MemberData(nameof(EntryKinds))]
    public void Whatever_else_sits_at_settings_json_is_kept_or_set_aside_without_hanging(string kind)
    {
        Skip.If(OperatingSystem.IsWindows(), "FIFOs, devices and links to them are Unix entries");
        using var dir = new TempFolder();
        var path = Path.Combine(dir.Path, SettingsStore.FileName);
        var (make, kept) = Entries[kind];
        make(path);
        var target = new FileInfo(path).LinkTarget;
        var engine = StartWithin(dir.Path);
        if (kept)
        {
            AssertKept(engine, dir.Path);
            return;
        }
        var aside = AssertSetAside(engine, dir.Path);
        // The entry itself is moved, never what a link points to.
        Assert.Equal(target, new FileInfo(aside).LinkTarget);
    }

    static Engine StartWithin(string folder)
    {
        var start = Task.Factory.StartNew(() => new Engine(new EngineOptions { DataFolder = folder }), TaskCreationOptions.LongRunning);
        Assert.True(start.Wait(Patience), $"opening the store took more than {Patience.TotalSeconds} s");
        return start.Result;
    }

    static void AssertKept(Engine engine, string folder)
    {
        Assert.Equal(2, engine.Settings.GetInt("Gender"));
        // A store from before profiles becomes the first profile, which is logged as news, not as a problem.
        Assert.DoesNotContain(engine.Log.Lines, l => l.Level != LogLevel.Info);
        Assert.Empty(Directory.GetFileSystemEntries(folder, "settings.json.corrupt-*", SearchOption.AllDirectories));
    }

    /// <summary>Defaults, one warning, the entry moved aside, no player made of it, and a save that works again once someone plays.</summary>
    static string AssertSetAside(Engine engine, string folder)
    {
        Assert.False(engine.Settings.HasKey("Gender"));
        var line = Assert.Single(engine.Log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.StartsWith("Settings file could not be read (", line.Text);
        var path = Path.Combine(folder, SettingsStore.FileName);
        Assert.Equal(EntryKind.Missing, FileEntry.KindAt(path));
        var aside = Assert.Single(Directory.GetFileSystemEntries(folder, "settings.json.corrupt-*"));

        Assert.Empty(engine.Profiles.All);
        engine.Profiles.ChooseOrCreate("Ani");
        engine.Settings.SetInt("Gender", 1);
        Assert.True(engine.Settings.Save());
        Assert.Equal(1, SettingsStore.Open(engine.Settings.FilePath!, new Log()).GetInt("Gender"));
        return aside;
    }

    static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
