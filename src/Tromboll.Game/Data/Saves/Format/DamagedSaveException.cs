namespace Tromboll.Game.Data.Saves.Format;

/// <summary>Bytes that were read whole but are not a usable save.</summary>
public sealed class DamagedSaveException(string message, Exception? cause = null) : Exception(message, cause);
