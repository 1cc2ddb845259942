namespace Tromboll.Game.Run.Lanes;

/// <summary>Where a cell of the track lies in the world; its forward axis points along the lane.</summary>
public readonly record struct Waypoint(Vector3 position, Quaternion rotation);
