namespace Tromboll.Game.Track.Minions;

/// <summary>Throws a banana peel, which stays where it lands.</summary>
public sealed class BananaPeelLauncherShotController() : ThrowerShot(flightBeats: 2, flightHeight: 1);
