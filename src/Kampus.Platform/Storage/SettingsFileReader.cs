using System.Text;
using System.Text.Json;

namespace Kampus.Platform.Storage;

/// <summary>
/// Reads settings.json value by value, so that one value of the wrong type (a real where a whole
/// number belongs, a number past the integer range, a null text) costs that value only. The file as
/// a whole must still be valid UTF-8 JSON of at most the size cap, with an object at its top.
/// </summary>
internal static class SettingsFileReader
{
    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>What was read: the values that read right, and one line for each value (or map) that did not.</summary>
    internal sealed record Contents(SettingsFile Values, List<string> Unreadable, byte[] Bytes);

    public static ReadOutcome Read(string path, out Contents? contents, out string? problem)
    {
        contents = null;
        var outcome = BoundedFile.Read(path, (int)JsonFiles.MaxFileBytes, out var bytes, out problem);
        if (outcome != ReadOutcome.Read) return outcome;
        var start = bytes.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0;
        try
        {
            StrictUtf8.Validate(bytes.AsSpan(start));
            using var document = JsonDocument.Parse(bytes.AsMemory(start));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "not a JSON object";
                return ReadOutcome.Refused;
            }
            var values = new SettingsFile { Ints = new(), Floats = new(), Strings = new() };
            var unreadable = new List<string>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                switch (member.Name)
                {
                    case "ints": ReadMap(member, values.Ints, unreadable, ReadInt); break;
                    case "floats": ReadMap(member, values.Floats, unreadable, ReadFloat); break;
                    case "strings": ReadMap(member, values.Strings, unreadable, ReadString); break;
                }
            }
            contents = new Contents(values, unreadable, bytes);
            return ReadOutcome.Read;
        }
        catch (Exception e) when (e is JsonException or DecoderFallbackException)
        {
            problem = e.Message;
            return ReadOutcome.Refused;
        }
    }

    delegate bool ValueReader<T>(JsonElement element, out T value);

    static void ReadMap<T>(JsonProperty map, Dictionary<string, T> into, List<string> unreadable, ValueReader<T> read)
    {
        if (map.Value.ValueKind == JsonValueKind.Null) return;
        if (map.Value.ValueKind != JsonValueKind.Object)
        {
            unreadable.Add($"the map '{map.Name}' is {Describe(map.Value)}, not a map");
            return;
        }
        foreach (var entry in map.Value.EnumerateObject())
        {
            if (read(entry.Value, out var value)) into[entry.Name] = value;
            else unreadable.Add($"'{entry.Name}' in '{map.Name}' is {Describe(entry.Value)}");
        }
    }

    static bool ReadInt(JsonElement element, out int value)
    {
        value = 0;
        return element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out value);
    }

    static bool ReadFloat(JsonElement element, out float value)
    {
        value = 0f;
        return element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out value) && float.IsFinite(value);
    }

    static bool ReadString(JsonElement element, out string value)
    {
        value = element.ValueKind == JsonValueKind.String ? element.GetString()! : "";
        return element.ValueKind == JsonValueKind.String;
    }

    /// <summary>The value as written, cut short: enough to tell in a log line what was wrong with it.</summary>
    static string Describe(JsonElement element)
    {
        var raw = element.GetRawText();
        return raw.Length <= 40 ? raw : raw[..40] + "…";
    }
}
