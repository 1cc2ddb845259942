namespace Tromboll.Game.Data.Saves;

/// <summary>The outcome of a request about the slot, with the progress read or the bytes that hold none.</summary>
public readonly record struct VTQCSResult(VTQCSStatus Status, Progress? Progress = null, byte[]? DamagedBytes = null);
