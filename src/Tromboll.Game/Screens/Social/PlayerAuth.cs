namespace Tromboll.Game.Screens.Social;

/// <summary>Marks the object that would sign the player in to an online service.</summary>
public sealed class PlayerAuth : Component;
