namespace Tromboll.Game.Data.Player;

/// <summary>The screens of a new player's first minutes, in order.</summary>
public enum InitialTutorialStep { SensoryChoice, Movement, ChangeCharacter, EndTutorial }
