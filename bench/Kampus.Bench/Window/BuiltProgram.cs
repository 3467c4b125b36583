namespace Kampus.Bench.Window;

/// <summary>The built game and bench programs of this checkout, in the configuration the bench runs in, and its published releases.</summary>
public static class BuiltProgram
{
    public static string Desktop => Find(Path.Combine("src", "Kampus.Desktop"), "Kampus.Desktop.dll");
    public static string Bench => Find(Path.Combine("bench", "Kampus.Bench"), "Kampus.Bench.dll");

    /// <summary>The executable of a release that tools/publish left in artifacts/publish/<paramref name="name"/>.</summary>
    public static string Release(string name)
    {
        var path = Path.Combine(Root(), "artifacts", "publish", name, "Kampus");
        return File.Exists(path) ? path : throw new MissingReleaseException(path);
    }

    static string Find(string project, string dll)
    {
        var path = Path.Combine(Root(), project, "bin", Configuration, "net10.0", dll);
        return File.Exists(path) ? path : throw new FileNotFoundException($"build {project} in {Configuration} first: {path} is missing");
    }

    /// <summary>The configuration this bench was built in (bin/CONFIGURATION/net10.0), so a Debug smoke run starts Debug programs.</summary>
    static string Configuration => new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name;

    static string Root()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Kampus.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException($"no Kampus.sln above {AppContext.BaseDirectory}");
    }
}

/// <summary>A published release the bench needs has not been made (tools/publish).</summary>
public sealed class MissingReleaseException(string path) : FileNotFoundException($"run tools/publish linux-x64 first: {path} is missing", path);
