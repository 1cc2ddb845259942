namespace Tromboll.Game.Screens.Session.Map;

/// <summary>Where a cell of the map stands in the running session.</summary>
public enum HexagonStatus
{
    /// <summary>Finished earlier in the session.</summary>
    Done,

    /// <summary>Finished last.</summary>
    Current,

    /// <summary>Can be played now.</summary>
    Next,
    Disabled,
}
