namespace Kampus.Platform.Storage;

/// <summary>What sits at a path, with links followed.</summary>
public enum EntryKind
{
    Missing,
    RegularFile,
    Directory,
    /// <summary>A link whose target is missing (or a loop of links).</summary>
    BrokenLink,
    Fifo,
    Device,
    Socket,
    /// <summary>Something that could not be examined, such as a folder that may not be searched.</summary>
    Unknown,
}
