using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kampus.Platform.Storage;

/// <summary>
/// Whole-file JSON records, written atomically; reading never throws on a bad file. Both sides keep
/// to one size cap, so nothing is written that the reader would refuse.
/// </summary>
public static class JsonFiles
{
    public const long MaxFileBytes = 1 << 20;

    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>
    /// Writes the record through <see cref="AtomicFile.Write"/> and returns its answer; a record that
    /// would pass <see cref="MaxFileBytes"/> is refused with <see cref="FileTooLargeException"/> and
    /// the old file kept.
    /// </summary>
    public static string? Write<T>(string path, T value, JsonTypeInfo<T> typeInfo, Action<SaveStep>? onStep = null)
        => WriteSerialized(path, Serialize(value, typeInfo).Span, onStep);

    /// <summary>Bytes already serialized, as <see cref="Write{T}"/> writes them: refused over the cap, else written atomically.</summary>
    public static string? WriteSerialized(string path, ReadOnlySpan<byte> bytes, Action<SaveStep>? onStep = null)
    {
        if (bytes.Length > MaxFileBytes) throw new FileTooLargeException(path, bytes.Length, MaxFileBytes);
        return AtomicFile.Write(path, bytes, onStep);
    }

    /// <summary>
    /// UTF-8 as it is: the default encoder writes each non-ASCII character as a 6-byte escape, which
    /// only matters for text pasted into a web page, never for a file that only this program reads.
    /// </summary>
    public static ReadOnlyMemory<byte> Serialize<T>(T value, JsonTypeInfo<T> typeInfo)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, Indented = typeInfo.Options.WriteIndented };
        using (var writer = new Utf8JsonWriter(buffer, options))
            JsonSerializer.Serialize(writer, value, typeInfo);
        return buffer.WrittenMemory;
    }

    /// <summary>Reads a record; false with a reason when the file is missing, too big, unreadable or not valid JSON of T.</summary>
    public static bool TryRead<T>(string path, JsonTypeInfo<T> typeInfo, out T? value, out string? problem)
    {
        var outcome = Read(path, typeInfo, out value, out problem);
        if (outcome == ReadOutcome.Missing) problem = "missing";
        return outcome == ReadOutcome.Read;
    }

    /// <summary>
    /// Reads a record from a regular file of at most <see cref="MaxFileBytes"/>; a leading UTF-8 byte
    /// order mark, as some editors write, is allowed. Refused comes with the reason.
    /// </summary>
    public static ReadOutcome Read<T>(string path, JsonTypeInfo<T> typeInfo, out T? value, out string? problem)
    {
        value = default;
        var outcome = BoundedFile.Read(path, (int)MaxFileBytes, out var bytes, out problem);
        if (outcome != ReadOutcome.Read) return outcome;
        var json = bytes.AsSpan();
        if (json.StartsWith(ByteOrderMark)) json = json[ByteOrderMark.Length..];
        try
        {
            StrictUtf8.Validate(json);
            value = JsonSerializer.Deserialize(json, typeInfo);
            if (value != null) return ReadOutcome.Read;
            problem = "empty record";
        }
        catch (Exception e) when (e is JsonException or DecoderFallbackException or NotSupportedException)
        {
            problem = e.Message;
            value = default;
        }
        return ReadOutcome.Refused;
    }
}
