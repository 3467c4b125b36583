using Kampus.Platform.Storage;

namespace Kampus.Desktop.Text;

/// <summary>A font file read whole, as a regular file within a size cap, and checked before anything native parses it.</summary>
public static class FontFile
{
    /// <summary>Far above any single-face Latin font (DejaVu Sans is under 1 MiB).</summary>
    public const int MaxBytes = 32 << 20;

    public static bool TryRead(string path, out byte[] data, out string? problem)
    {
        var outcome = BoundedFile.Read(path, MaxBytes, out data, out problem);
        if (outcome == ReadOutcome.Missing) problem = "missing";
        if (outcome != ReadOutcome.Read) return false;
        problem = TrueTypeCheck.Problem(data);
        return problem == null;
    }
}
