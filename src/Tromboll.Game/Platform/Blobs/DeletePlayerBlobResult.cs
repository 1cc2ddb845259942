namespace Tromboll.Game.Platform.Blobs;

/// <summary>A deletion went through unless it met a conflict.</summary>
public sealed record DeletePlayerBlobResult(Conflict? Conflict = null);
