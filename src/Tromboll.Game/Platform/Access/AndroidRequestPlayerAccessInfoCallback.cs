using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Game.Platform.Access;

/// <summary>Receives the player who was granted access.</summary>
internal sealed class AndroidRequestPlayerAccessInfoCallback()
    : DataCallback<PlayerAccessInfo>(data => new(AndroidJavaConverter.Required(data).Get<string>("playerId")));
