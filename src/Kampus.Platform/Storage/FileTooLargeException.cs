namespace Kampus.Platform.Storage;

/// <summary>A write refused because its file would pass the cap that the reader holds files to.</summary>
public sealed class FileTooLargeException(string path, long size, long limit)
    : IOException($"{Path.GetFileName(path)} would take {size} bytes, over the limit of {limit}");
