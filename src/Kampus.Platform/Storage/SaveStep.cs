namespace Kampus.Platform.Storage;

/// <summary>The moments of one atomic write, in order; a watcher is told as each is reached.</summary>
public enum SaveStep
{
    TempOpened,
    HalfWritten,
    Written,
    Flushed,
    Renamed,
    FolderSynced,
}
