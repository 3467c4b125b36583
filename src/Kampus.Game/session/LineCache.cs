namespace Kampus.Game.Session;

/// <summary>
/// Log lines that carry a value, each made the first time it is logged and kept with its component:
/// the session logs the same few levels, classes and fills over and over, so after the first time
/// logging them allocates nothing.
/// </summary>
internal sealed class LineCache<TKey>(Func<TKey, string> make) where TKey : notnull
{
    readonly Dictionary<TKey, string> lines = new();

    public string this[TKey key]
    {
        get
        {
            if (!lines.TryGetValue(key, out var line)) lines[key] = line = make(key);
            return line;
        }
    }
}
