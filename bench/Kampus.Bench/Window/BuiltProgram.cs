namespace Kampus.Bench.Window;

/// <summary>The built game and bench programs of this checkout, in the configuration the bench runs in.</summary>
public static class BuiltProgram
{
    public static string Desktop => Find(Path.Combine("src", "Kampus.Desktop"), "Kampus.Desktop.dll");
    public static string Bench => Find(Path.Combine("bench", "Kampus.Bench"), "Kampus.Bench.dll");

    static string Find(string project, string dll)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (!File.Exists(Path.Combine(dir.FullName, "Kampus.sln"))) continue;
            var path = Path.Combine(dir.FullName, project, "bin", "Release", "net10.0", dll);
            return File.Exists(path) ? path : throw new FileNotFoundException($"build {project} in Release first: {path} is missing");
        }
        throw new DirectoryNotFoundException($"no Kampus.sln above {AppContext.BaseDirectory}");
    }
}
