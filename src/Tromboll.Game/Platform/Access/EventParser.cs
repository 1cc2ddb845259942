using System.Text.Json;

namespace Tromboll.Game.Platform.Access;

/// <summary>Reads the JSON of the events that the platform pushes.</summary>
public static class EventParser
{
    public const string ON_USER_STATE_CHANGE = "onUserStateChange";
    public const string ON_VANTELO_UI_VISIBLE = "onVanteloUiVisible";
    public const string ON_VANTELO_UI_HIDDEN = "onVanteloUiHidden";

    public static Access.PlayerAccessEvent EventFromString(string text)
    {
        var (current, previous) = FixEmptyObjects(JsonSerializer.Deserialize<PlayerAccessEvent>(text) ?? new(null, null));
        VtLog.Log($"  currentPlayerId={current?.playerId}");
        VtLog.Log($"  previousPlayerId={previous?.playerId}");
        return new(current is null ? null : new(current.playerId), previous is null ? null : new(previous.playerId));
    }

    /// <summary>The platform sends "nobody" as a player without an id.</summary>
    public static PlayerAccessEvent FixEmptyObjects(PlayerAccessEvent parsed) =>
        new(Somebody(parsed.current), Somebody(parsed.previous));

    private static PlayerAccessInfo? Somebody(PlayerAccessInfo? player) => string.IsNullOrEmpty(player?.playerId) ? null : player;

    /// <summary>A pushed event; the message of a user-state change is itself JSON.</summary>
    public sealed record VanteloEvent(string? eventId, string? eventMsg);

    public sealed record PlayerAccessEvent(PlayerAccessInfo? current, PlayerAccessInfo? previous);

    public sealed record PlayerAccessInfo(string? playerId);
}
