namespace Tromboll.Playtest.Monkeys;

/// <summary>What somebody who knows nothing of the game can tell by looking at it.</summary>
internal static class Sight
{
    /// <summary>The clock of the run that is being played: started, not paused and not over. Null at all other times.</summary>
    public static TempoController? MovingRun =>
        World.Current.Scenes.FindTagged<InGameController>(Tags.InGameController) is { HasEnded: false }
        && World.Current.Scenes.FindTagged<TempoController>(Tags.TempoController)
            is { initializedTempoController: true, paused: false } clock
            ? clock
            : null;

    /// <summary>The controls that are in plain view, with nothing over them.</summary>
    public static List<Control> Controls() =>
    [
        .. World.Current.Scenes.AllObjects().OfType<Control>().Where(control => control is { IsUsable: true, Opacity: > 0 }
            && new Rect(Vector2.Zero, World.Current.Graphics.ScreenSize).Contains(control.ScreenRect.Center)
            && World.Current.UI.WidgetAt(control.ScreenRect.Center)?.IsWithin(control) == true),
    ];

    public static bool LeadsBack(Control control) => control.Name == "Back" || Says(control, "Close", "Cancel");

    public static bool LeadsOn(Control control) => Says(control, "Continue", "Play", "Start", "Go", "Resume");

    private static bool Says(Control control, params string[] words) =>
        words.Any(word => control.Name.Contains(word, StringComparison.Ordinal));
}
