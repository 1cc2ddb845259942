using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Game.Platform.Access;

/// <summary>Receives the player's authorization code: a credential, never logged.</summary>
internal sealed class AndroidPlayerAuthorizationCodeCallback() : DataCallback<string>(AndroidJavaConverter.ToText);
