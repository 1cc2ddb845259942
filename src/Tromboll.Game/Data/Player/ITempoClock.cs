namespace Tromboll.Game.Data.Player;

/// <summary>What a cool-down needs of the run's beat clock, which it finds by its tag.</summary>
public interface ITempoClock
{
    /// <summary>The song's bpm / 120.</summary>
    float TempoScale { get; }

    /// <summary>The time since the last beat in tempo units: from 0 up to 0.5, which is one beat.</summary>
    float CurrentTempoOffset();
}
