namespace Tromboll.Game.Run.Clock;

public enum TempoModes
{
    /// <summary>Every beat needs a press.</summary>
    Strict,

    /// <summary>Automatic rhythm: the team steps forward by itself.</summary>
    AutoSync,

    /// <summary>A missing press becomes a step, without a stumble.</summary>
    Friendly,
}
