using System.Text.Json.Serialization;

namespace Kampus.Game.Legacy;

/// <summary>One save slot's record: a list of scores.</summary>
public sealed class SaveClass
{
    public int[] scoreList = [];
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SaveClass))]
internal sealed partial class SaveClassJsonContext : JsonSerializerContext;
