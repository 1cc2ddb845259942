using static Tromboll.Game.Run.Clock.TempoControllerFeedbacks;

namespace Tromboll.Game.DevTools.Overlays;

/// <summary>In a debug build, number keys feed verdicts to the score on its object. The clock does not hear of them.</summary>
public sealed class TestUIScript : Component
{
    private static readonly (Key Key, TempoControllerFeedbacks Verdict, string Message)[] Verdicts =
    [
        (Key.Digit0, MissingTouchOnTheBeat, "Rhythm Missed"),
        (Key.Digit1, Good, "Beat good"),
        (Key.Digit2, Perfect, "Beat prefect"),
        (Key.Digit3, PerfectPlus, "Beat perfect plus"),
    ];

    private GlowmerController Score => field ??= Get<GlowmerController>();

    protected override void OnFrame()
    {
        if (!World.Application.IsDebugBuild) return;

        foreach (var (key, verdict, message) in Verdicts)
        {
            if (!World.Input.WasPressed(key)) continue;

            Score.TempoControllerFeedback(verdict);
            Log.Info(message);
        }

        if (!World.Input.WasPressed(Key.Digit9)) return;

        Score.FatalError();
        Log.Info("Fatal Error");
    }
}
