/*
 * Lays out a small publish folder, runs the packaging script on it and keeps the resulting
 * archive's entries in memory for tests to check. The constructor does all the work: it writes the
 * input, starts bash with the script, waits for a clean exit and then reads the zip or tar.gz.
 * Input, package cache and output sit under one temporary root, which Dispose deletes, so the
 * archive on disk should be used before then.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;

namespace Kampus.Desktop.Tests.Release;

/// <summary>
/// tools/package run on a tiny stand-in for a published build (a few named files, not a real
/// publish), with its archive read back: each entry's name, mode and, for small files, text.
/// </summary>
public sealed class PackageRun : IDisposable
{
    public const string Version = "9.8.7";
    readonly string root = Directory.CreateTempSubdirectory("kampus-package-").FullName;

    public PackageRun(string rid, params string[] publishedFiles)
    {
        Name = $"Kampus-{Version}-{rid}";
        var folder = Path.Combine(root, "publish", Name);
        Directory.CreateDirectory(folder);
        if (OperatingSystem.IsWindows()) throw new PlatformNotSupportedException("tools/package is a bash script for Unix file modes");
        // Files hold their own name as text. Their mode is 0744, neither the 0755 nor the 0644
        // that the Linux test expects, so the right modes in the archive must come from the
        // script.
        foreach (var file in publishedFiles)
        {
            var path = Path.Combine(folder, file);
            File.WriteAllText(path, file);
            // As NuGet leaves raylib's library: owner-only execute.
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }
        // A small package cache, handed to the script as NUGET_PACKAGES, holds the runtime
        // notices; a test recognises the archive's copy by this text.
        var packs = Path.Combine(root, "packages", $"microsoft.netcore.app.runtime.{rid}", "10.0.0");
        Directory.CreateDirectory(packs);
        File.WriteAllText(Path.Combine(packs, "THIRD-PARTY-NOTICES.TXT"), "the runtime's notices");

        var start = new ProcessStartInfo("bash") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { Path.Combine(Window.DesktopProcess.RepositoryRoot, "tools", "package"), rid, folder, Version }) start.ArgumentList.Add(arg);
        start.Environment["ARCHIVES"] = Path.Combine(root, "out");
        start.Environment["NUGET_PACKAGES"] = Path.Combine(root, "packages");
        using var process = Process.Start(start)!;
        // Both pipes are drained while the script runs; waiting first could hang, as a full pipe
        // blocks the writer.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(1)), "tools/package did not finish");
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"tools/package exited {process.ExitCode}\n{output.Result}\n{errors.Result}");
        Archive = Path.Combine(root, "out", Name + (rid.StartsWith("win") ? ".zip" : ".tar.gz"));
        Entries = rid.StartsWith("win") ? ReadZip(Archive) : ReadTar(Archive);
    }

    public string Name { get; }
    public string Archive { get; }
    /// <summary>By path inside the archive (folders end in '/'): the mode and the text of the file.</summary>
    public Dictionary<string, (UnixFileMode Mode, string Text)> Entries { get; }
    public string Root => root;

    static Dictionary<string, (UnixFileMode, string)> ReadTar(string path)
    {
        var entries = new Dictionary<string, (UnixFileMode, string)>();
        using var reader = new TarReader(new GZipStream(File.OpenRead(path), CompressionMode.Decompress));
        while (reader.GetNextEntry() is { } entry)
        {
            // Folder names get exactly one trailing slash, so a lookup does not depend on how tar
            // wrote them.
            var name = entry.EntryType == TarEntryType.Directory ? entry.Name.TrimEnd('/') + "/" : entry.Name;
            // The text is read before the next GetNextEntry, because the gzip stream goes forward
            // and cannot be rewound.
            var text = entry.DataStream == null ? "" : new StreamReader(entry.DataStream).ReadToEnd();
            entries[name] = (entry.Mode, text);
        }
        return entries;
    }

    static Dictionary<string, (UnixFileMode, string)> ReadZip(string path)
    {
        using var zip = ZipFile.OpenRead(path);
        // The Unix mode is in the upper 16 bits of the external attributes; the mask drops the
        // file type, so 0x81ED0000 gives 0x1ED, which is octal 0755.
        return zip.Entries.ToDictionary(e => e.FullName, e => ((UnixFileMode)((e.ExternalAttributes >> 16) & 0xfff),
            e.FullName.EndsWith('/') ? "" : new StreamReader(e.Open()).ReadToEnd()));
    }

    public void Dispose()
    {
        try { Directory.Delete(root, recursive: true); }
        catch (IOException) { }
    }
}
