using System.Diagnostics;

namespace Kampus.Desktop.Tests.Window;

/// <summary>
/// A release, published once through its publish profile into a temp folder for all the checks of a
/// test class (a publish takes far longer than a run of the game). Publishes share the project's
/// build folders, so the classes that use them are in one collection and never run side by side.
/// </summary>
public abstract class PublishedRelease : IDisposable
{
    public sealed class Linux() : PublishedRelease("linux-x64");

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    protected PublishedRelease(string profile)
    {
        Folder = Directory.CreateTempSubdirectory("kampus-release-").FullName;
        var project = Path.Combine(DesktopProcess.RepositoryRoot, "src", "Kampus.Desktop", "Kampus.Desktop.csproj");
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // No build servers: nothing is left running after the tests.
        foreach (var arg in new[] { "publish", project, $"-p:PublishProfile={profile}", "-o", Folder, "--disable-build-servers", "-nologo" })
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Problem = $"dotnet publish did not finish in {Patience.TotalMinutes} minutes";
            return;
        }
        process.WaitForExit();
        if (process.ExitCode != 0) Problem = $"dotnet publish exited {process.ExitCode}\n{output.Result}\n{errors.Result}";
    }

    public string Folder { get; }
    /// <summary>Why the publish failed; null when it succeeded.</summary>
    public string? Problem { get; }
    public string Program => Path.Combine(Folder, "Kampus");

    public void Dispose()
    {
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}

[CollectionDefinition(Name)]
public sealed class ReleasePublishes
{
    public const string Name = "Release publishes";
}
