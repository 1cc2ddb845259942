namespace Tromboll.Game.Track.Generation;

/// <summary>Keeps the path of items off the cell of a pattern on which its object stands.</summary>
public sealed class AvoidItemsControl : Component;
