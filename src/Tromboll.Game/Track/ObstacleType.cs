namespace Tromboll.Game.Track;

/// <summary>The kinds of thing on the track that hurt the leader.</summary>
public enum ObstacleType { Barrier, StickyGum, BananaPeel, WaterBalloon, Sinkhole, SpikedBall, SpikedBarrier, WreckingBall }
