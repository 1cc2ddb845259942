using System.Text.Json;

namespace Tromboll.Game.Data.Models;

/// <summary>Arrays of records to and from JSON of the form {"Items":[...]}, whose keys are the records' field names.</summary>
public static class JsonHelper
{
    private const string Items = nameof(Items);

    private static readonly JsonSerializerOptions Compact =
        new() { IncludeFields = true, IgnoreReadOnlyProperties = true, RespectNullableAnnotations = true };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <exception cref="JsonException">The text is not such a document; the message says which record is at fault.</exception>
    public static T[] FromJson<T>(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty(Items, out var items)
            || items.ValueKind != JsonValueKind.Array)
        {
            throw new JsonException($"there is no \"{Items}\" array");
        }

        return [.. items.EnumerateArray().Select(Read<T>)];
    }

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Dictionary<string, T[]> { [Items] = array }, prettyPrint ? Indented : Compact);

    private static T Read<T>(JsonElement item, int index)
    {
        T? record;
        try
        {
            record = item.Deserialize<T>(Compact);
        }
        catch (JsonException exception)
        {
            throw new JsonException($"record {index + 1}: {exception.Path} has a value of the wrong kind", exception);
        }
        return record ?? throw new JsonException($"record {index + 1} is null");
    }
}
