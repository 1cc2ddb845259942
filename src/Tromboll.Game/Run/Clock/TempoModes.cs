namespace Tromboll.Game.Run.Clock;

/// <summary>What a run asks of the player on each beat.</summary>
public enum TempoModes
{
    /// <summary>Every beat needs a press.</summary>
    Strict,

    /// <summary>Automatic rhythm: the runners step forward by themselves.</summary>
    AutoSync,

    /// <summary>A missing press becomes an automatic step.</summary>
    Friendly,
}
