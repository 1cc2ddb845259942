namespace Tromboll.Game.Platform.Blobs;

/// <summary>A write went through unless it met a conflict.</summary>
public sealed record WritePlayerBlobResult(Conflict? Conflict = null);
