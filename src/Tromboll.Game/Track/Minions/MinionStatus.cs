namespace Tromboll.Game.Track.Minions;

/// <summary>What has become of a minion.</summary>
public enum MinionStatus
{
    /// <summary>Walking its routes and throwing.</summary>
    PutObstacles,

    /// <summary>Kicked away, or at the end of its last route.</summary>
    Dead,

    /// <summary>Won over, and in the procession.</summary>
    MinionTromboll,

    Paralyzed,
}
