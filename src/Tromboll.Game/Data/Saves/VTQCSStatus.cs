namespace Tromboll.Game.Data.Saves;

/// <summary>How a request about the save's slot went.</summary>
public enum VTQCSStatus
{
    Success = 0,
    Error = 1,
    Conflict = 2,

    /// <summary>The slot was read, but its bytes are not a usable save.</summary>
    Damaged = 3,
}
