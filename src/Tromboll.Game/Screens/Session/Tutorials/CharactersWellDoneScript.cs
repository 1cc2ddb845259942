namespace Tromboll.Game.Screens.Session.Tutorials;

/// <summary>Ends the leader-change tutorial.</summary>
public sealed class CharactersWellDoneScript : WellDoneScript;
