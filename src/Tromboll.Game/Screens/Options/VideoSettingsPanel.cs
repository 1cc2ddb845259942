/*
 * Shows and stores the video options, which are kept in two places. Frame rate and post-processing
 * go to World.Preferences, while the sensory load goes to the Settings of the current progress.
 * Fill moves the pages at once and without notice, so opening the tab stores nothing.
 */
namespace Tromboll.Game.Screens.Options;

/// <summary>Post-processing and the frame rate, which belong to the device, and the player's sensory load.</summary>
public sealed class VideoSettingsPanel : SettingsPanel
{
    public required Toggle postprocessingToggle;

    /// <summary>The low frame rate, then the high one.</summary>
    public required PageView FramerateSnapScroll;

    /// <summary>In the order of <see cref="SensoryLoad"/>.</summary>
    public required PageView SensoryLoadSnapScroll;

    public override void Fill()
    {
        // A missing preference counts as the default rate. Any value other than the low rate shows
        // page 1, the high one.
        var isLow = World.Preferences.GetInt(Settings.FrameRatePreference, Constants.DefaultFramerate) == Constants.LowFramerate;
        FramerateSnapScroll.GoTo(isLow ? 0 : 1, atOnce: true, notify: false);
        SensoryLoadSnapScroll.GoTo((int)Settings.SensoryLoad, atOnce: true, notify: false);
        postprocessingToggle.SetWithoutNotify(Settings.UsesPostProcessing);
    }

    protected override void OnCreated() => AddListeners();

    private void AddListeners()
    {
        On(postprocessingToggle.Changed, MenuFxType.Button, ChangePostprocessing);
        On(SensoryLoadSnapScroll.PageChanged, MenuFxType.Button, ChangeSensoryLoad);
        On(FramerateSnapScroll.PageChanged, MenuFxType.Button, ChangeFrameRate);
    }

    /// <summary>
    /// Stored as 1 or 0, since the preference is an integer.
    /// </summary>
    private void ChangePostprocessing(bool isOn) =>
        World.Preferences.SetInt(Settings.PostProcessingPreference, isOn ? 1 : 0);

    private static void ChangeSensoryLoad(int page) => Settings.SensoryLoad = (SensoryLoad)page;

    private void ChangeFrameRate(int page)
    {
        // Page 0 is the low rate, matching Fill, so the two must change together. The rate is
        // stored first because ApplyCurrentFrameRate is given no value.
        World.Preferences.SetInt(Settings.FrameRatePreference, page == 0 ? Constants.LowFramerate : Constants.HighFramerate);
        Settings.ApplyCurrentFrameRate();
    }
}
