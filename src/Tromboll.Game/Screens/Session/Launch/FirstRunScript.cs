/*
 * Times frames over a test scene in batches of intervals, lowering the quality until a batch is
 * good throughout or the lowest is reached. MeasureInterval adds each result to one of three
 * counters, which Test resets per batch. The outcome is stored as preferences before the tutorial
 * starts.
 */
namespace Tromboll.Game.Screens.Session.Launch;

/// <summary>Measures the frame rate over a test scene, and stores the quality that this device can keep up.</summary>
public sealed class FirstRunScript : Component
{
    private const int IntervalsPerBatch = 7;
    private const float IntervalSeconds = 0.5f;
    private const float GoodRate = 50, RegularRate = 40;
    private const float SecondsBeforeLeaving = 1;

    /// <summary>The frames that build the scene and compile its shaders say nothing about the device's pace.</summary>
    private const int WarmUpFrames = 3;

    public required Template TestScenePrefab;
    public required SceneObject TestSceneContainer;

    private int _good, _regular, _bad;

    /// <summary>
    /// The order matters, as Test steps down from high by decrementing.
    /// </summary>
    public enum Quality { low, normal, high }

    protected override void OnFirstFrame()
    {
        TestScenePrefab.Create(TestSceneContainer);
        StartRoutine(Test());
    }

    private IEnumerable<Wait> Test()
    {
        for (var i = 0; i < WarmUpFrames; i++) yield return Wait.NextFrame;

        var quality = Quality.high;
        // Ends after three batches at most, each of 7 × 0.5 = 3.5 seconds.
        while (true)
        {
            (_good, _regular, _bad) = (0, 0, 0);
            for (var i = 0; i < IntervalsPerBatch; i++)
            {
                foreach (var frame in MeasureInterval()) yield return frame;
            }

            Log.Info($"Current Quality: {quality}, Intervals: [ G = {_good} | R = {_regular} | B = {_bad} ]");
            // Six good intervals and one regular still lower the quality.
            if (_good == IntervalsPerBatch || quality == Quality.low) break;
            quality--;
        }

        Store(quality);
        yield return Wait.Seconds(SecondsBeforeLeaving);
        TransitionsController.TransitionIn(TutorialStatus.StartOrContinueInitialTutorial);
    }

    private IEnumerable<Wait> MeasureInterval()
    {
        var (rates, frames) = (0.0, 0);
        for (var left = IntervalSeconds; left > 0; left -= Time.Delta)
        {
            yield return Wait.NextFrame;
            // A zero delta leaves the time left unchanged, so the interval outlasts a freeze and
            // has counted a frame before it divides.
            if (Time.Delta <= 0) continue; // The game is frozen in the background.

            // Averages the rates of single frames: at scale 1, deltas of 0.01 and 0.04 give 100
            // and 25, so 62.5.
            rates += Time.Scale / Time.Delta;
            frames++;
        }

        if (rates / frames >= GoodRate) _good++;
        else if (rates / frames >= RegularRate) _regular++;
        else _bad++;
    }

    private void Store(Quality quality)
    {
        Log.Info($"Set quality: {quality}");
        var frameRate = quality == Quality.low ? Constants.LowFramerate : Constants.HighFramerate;
        World.Preferences.SetInt(Settings.FrameRatePreference, frameRate);
        // Normal differs from high only here, and from low only in its frame rate.
        World.Preferences.SetInt(Settings.PostProcessingPreference, quality == Quality.high ? 1 : 0);
    }
}
