namespace Tromboll.Game.Data.Player;

/// <summary>How much the game may flash and move.</summary>
public enum SensoryLoad { full, safe }
