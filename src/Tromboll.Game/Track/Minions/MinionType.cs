namespace Tromboll.Game.Track.Minions;

/// <summary>What a minion puts on the track. The fireworks launcher only walks.</summary>
public enum MinionType { BananaPeelLauncher, GumChewer, WaterBalloonLauncher, Miner, FireworksLauncher }
