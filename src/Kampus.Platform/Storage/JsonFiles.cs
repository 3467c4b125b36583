using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kampus.Platform.Storage;

/// <summary>Whole-file JSON records, written atomically; reading never throws on a bad file.</summary>
public static class JsonFiles
{
    public const long MaxFileBytes = 1 << 20;

    public static void Write<T>(string path, T value, JsonTypeInfo<T> typeInfo) =>
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(value, typeInfo));

    /// <summary>Reads a record; false with a reason when the file is missing, too big, unreadable or not valid JSON of T.</summary>
    public static bool TryRead<T>(string path, JsonTypeInfo<T> typeInfo, out T? value, out string? problem)
    {
        value = default;
        problem = null;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) { problem = "missing"; return false; }
            if (info.Length > MaxFileBytes) { problem = $"larger than {MaxFileBytes} bytes"; return false; }
            var bytes = File.ReadAllBytes(path);
            StrictUtf8.Validate(bytes);
            value = JsonSerializer.Deserialize(bytes, typeInfo);
            if (value == null) { problem = "empty record"; return false; }
            return true;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or DecoderFallbackException or NotSupportedException)
        {
            problem = e.Message;
            value = default;
            return false;
        }
    }
}
