namespace Tromboll.Game.Screens.Session.Tutorials;

/// <summary>Ends the movement tutorial.</summary>
public sealed class LocomotionWellDoneScript : WellDoneScript;
