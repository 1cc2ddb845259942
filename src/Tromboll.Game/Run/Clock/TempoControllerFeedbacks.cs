namespace Tromboll.Game.Run.Clock;

/// <summary>The verdict on a press, or on a beat's window that had none.</summary>
public enum TempoControllerFeedbacks
{
    PerfectPlus,
    Perfect,
    Good,

    /// <summary>Another press in a window that already has one.</summary>
    TouchRepeatOnTheBeat,

    /// <summary>A window closed without a press.</summary>
    MissingTouchOnTheBeat,

    /// <summary>A press while the team still stumbles from a missing one.</summary>
    TouchWhenStumbling,

    /// <summary>A window closed without a press in <see cref="TempoModes.Friendly"/>.</summary>
    FriendlyAutomaticMovement,

    /// <summary>The clock made the step: in the count-down, around the photo game or past the finish line.</summary>
    UserInteractionNotAllowed,

    /// <summary>The clock made the step, in <see cref="TempoModes.AutoSync"/>.</summary>
    AutoSyncAutomaticAdvance,
}
