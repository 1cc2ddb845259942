namespace Tromboll.Game.Run.Clock;

/// <summary>The verdict on one press, or on one beat's window.</summary>
public enum TempoControllerFeedbacks
{
    PerfectPlus,
    Perfect,
    Good,
    TouchRepeatOnTheBeat,
    MissingTouchOnTheBeat,
    TouchWhenStumbling,
    FriendlyAutomaticMovement,
    UserInteractionNotAllowed,
    AutoSyncAutomaticAdvance,
}
