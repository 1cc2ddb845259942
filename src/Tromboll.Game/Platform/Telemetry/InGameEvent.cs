using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tromboll.Game.Platform.Telemetry;

/// <summary>A named telemetry event whose payload is the JSON of its public properties, nulls left out.</summary>
public abstract class InGameEvent(string name)
{
    private static readonly JsonSerializerOptions Settings = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },
    };

    [JsonIgnore]
    public string name { get; } = name;

    public virtual string ToJson() => JsonSerializer.Serialize(this, GetType(), Settings);
}
