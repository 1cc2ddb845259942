namespace Tromboll.Game.Run.Runners;

/// <summary>The five actions of a run. Left and right are the runners' own, the reverse of the player's who faces them.</summary>
public enum InGameButtonType
{
    /// <summary>The leader's ability.</summary>
    Special,

    /// <summary>The next runner takes the lead.</summary>
    Change,

    /// <summary>One lane down in number.</summary>
    Left,

    /// <summary>One step forward.</summary>
    Down,

    /// <summary>One lane up in number.</summary>
    Right,
}
