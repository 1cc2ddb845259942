namespace Tromboll.Game.Track.Minions;

/// <summary>What a minion's model can be told to do besides walking.</summary>
public enum SkinAnimatorAction { Attack, StopAttack, Dance }
