namespace Tromboll.Game.Data.Analytics;

/// <summary>How a level ended: finished, lost or given up.</summary>
public enum Result
{
    OK = 0,
    KO = 1,
    Quit = 2,
}
