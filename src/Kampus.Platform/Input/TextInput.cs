namespace Kampus.Platform.Input;

/// <summary>The keys that edit typed text.</summary>
public enum TypingKey
{
    Backspace,
    Enter,
}

/// <summary>
/// Characters typed on the keyboard and the editing keys, for text fields. A backend or a script
/// feeds them; the engine takes one snapshot per frame, so every component sees the same input.
/// </summary>
public sealed class TextInput
{
    const int MaxPerFrame = 64;
    static readonly int KeyCount = Enum.GetValues<TypingKey>().Length;

    readonly char[] rawTyped = new char[MaxPerFrame];
    readonly char[] typed = new char[MaxPerFrame];
    readonly bool[] rawKeys = new bool[KeyCount];
    readonly bool[] keys = new bool[KeyCount];
    int rawCount;
    int count;

    /// <summary>The characters typed since the last frame, in order (a burst past the buffer is cut).</summary>
    public ReadOnlySpan<char> Typed => typed.AsSpan(0, count);

    public bool Pressed(TypingKey key) => keys[(int)key];

    public void Type(char c)
    {
        if (rawCount < MaxPerFrame) rawTyped[rawCount++] = c;
    }

    public void Type(string text)
    {
        foreach (var c in text) Type(c);
    }

    public void Press(TypingKey key) => rawKeys[(int)key] = true;

    internal void Snapshot()
    {
        Array.Copy(rawTyped, typed, rawCount);
        count = rawCount;
        rawCount = 0;
        Array.Copy(rawKeys, keys, KeyCount);
        Array.Clear(rawKeys);
    }
}
