namespace Tromboll.Game.Platform.Telemetry;

/// <summary>An event of any name whose payload is sent exactly as given.</summary>
public sealed class Custom(string name, string json) : InGameEvent(name)
{
    public readonly string json = json;

    public override string ToJson() => json;
}
