namespace Kampus.Platform.Storage;

/// <summary>
/// Where a path really leads once every link on the way is followed, so a folder inside the data
/// folder by name but a link to somewhere else by fact is seen for what it is. Parts that do not
/// exist yet are taken as named.
/// </summary>
public static class ResolvedPath
{
    /// <summary>As many links as the kernel follows before it calls a path a loop.</summary>
    const int MaxLinks = 40;

    static readonly char[] Separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];

    /// <summary>The path with every link followed; throws <see cref="IOException"/> on a loop of links.</summary>
    public static string Of(string path)
    {
        var links = 0;
        return Follow(Path.GetFullPath(path), ref links);
    }

    /// <summary>True when <paramref name="path"/> leads to <paramref name="folder"/> or somewhere inside it; a loop of links is outside.</summary>
    public static bool IsInside(string path, string folder)
    {
        string resolved, root;
        try
        {
            resolved = Of(path);
            root = Of(folder).TrimEnd(Separators);
        }
        catch (IOException) { return false; }
        var comparison = OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
        return resolved.Equals(root, comparison)
            || resolved.StartsWith(root + Path.DirectorySeparatorChar, comparison);
    }

    /// <summary>Walks the parts from the root; ".." after a link goes up from where the link led, as the kernel does.</summary>
    static string Follow(string rooted, ref int links)
    {
        var root = Path.GetPathRoot(rooted)!;
        var current = root;
        foreach (var part in rooted[root.Length..].Split(Separators, StringSplitOptions.RemoveEmptyEntries))
        {
            if (part == ".") continue;
            if (part == "..")
            {
                current = Path.GetDirectoryName(current) ?? current;
                continue;
            }
            var next = Path.Combine(current, part);
            var target = LinkTargetOf(next);
            if (target == null)
            {
                current = next;
                continue;
            }
            if (++links > MaxLinks) throw new IOException($"more than {MaxLinks} links on the way to {rooted}");
            current = Follow(Path.IsPathRooted(target) ? target : Path.Combine(current, target), ref links);
        }
        return current;
    }

    static string? LinkTargetOf(string path)
    {
        try { return new FileInfo(path).LinkTarget; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }
}
