namespace Tromboll.Game.Track;

/// <summary>The kinds of thing on the track that the leader collects.</summary>
public enum ItemType { Gold, LifeCharge, AppleCake, Confetti, CharacterCard, SmallLifeCharge, MediumLifeCharge }
