namespace Tromboll.Game.Run.Lanes;

/// <summary>The waypoints of one lane in track order; the last is followed by the first.</summary>
public sealed record Lane(Waypoint[] lane);
