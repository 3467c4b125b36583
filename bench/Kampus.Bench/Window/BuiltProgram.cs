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
        return File.Exists(path) ? path : throw new FileNotFoundException($"run tools/publish linux-x64 first: {path} is missing");
    }

    static string Find(string project, string dll)
    {
        var path = Path.Combine(Root(), project, "bin", "Release", "net10.0", dll);
        return File.Exists(path) ? path : throw new FileNotFoundException($"build {project} in Release first: {path} is missing");
    }

    static string Root()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Kampus.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException($"no Kampus.sln above {AppContext.BaseDirectory}");
    }
}
