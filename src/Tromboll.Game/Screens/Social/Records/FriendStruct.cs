namespace Tromboll.Game.Screens.Social.Records;

/// <summary>One of the player's friends.</summary>
public readonly record struct FriendStruct(string FriendBackendId, string FriendDisplayName);
