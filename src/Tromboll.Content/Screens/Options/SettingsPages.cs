/*
 * Builds the audio and video pages and the tabbed frame around any set of pages. Each page method
 * returns its panel component, already attached to its widgets, and Frame reaches the widgets
 * again through the component's Object. The options screen puts a calibration row above the
 * volumes through firstRows, while the pause menu passes none. Frame pairs every page with a
 * toggle and leaves the switching to SettingsTabs.
 */
using Tromboll.Content.Art.Kit;
using Tromboll.Game.Screens.Options;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.Options;

/// <summary>The tabs that the options screen and the pause menu share, and the frame that holds them.</summary>
public static class SettingsPages
{
    /// <summary>
    /// The card's width, and the height of the whole frame including the row of tabs.
    /// </summary>
    private const float Width = 1640, Height = 764;

    /// <summary>A row of tabs over a card that shows one page at a time.</summary>
    public static Widget Frame(out SettingsTabs tabs, params (string Key, Sprite Icon, Component Page)[] pages)
    {
        // ToList matters here: the pairs are read for the panels, for the row of tabs and for
        // SettingsTabs. A lazy query would run Tab again on each reading, and the toggles on
        // screen would not be those that SettingsTabs holds.
        var pairs = pages.Select(page => (Toggle: Tab(page.Key, page.Icon, out _), Panel: (Widget)page.Page.Object)).ToList();
        // Only the page at index 0 starts active, so the first argument to Frame is the page shown
        // at first.
        var panels = pairs.Select((pair, index) => pair.Panel.Filling().Set(panel => panel.Active = index == 0));
        // The assignment inside With attaches SettingsTabs to the column and hands the same
        // instance to the caller.
        return Column(Tabs([.. pairs.Select(pair => pair.Toggle)]), Card(Group(panels).Growing()).Wide(Width).Growing())
            .Spaced(10).High(Height).With(tabs = new SettingsTabs(pairs));
    }

    /// <param name="firstRows">Stand above the volumes.</param>
    public static AudioSettingsPanel Audio(params IEnumerable<SceneObject> firstRows) => Scroll(out _, Rows(
        [
            .. firstRows,
            SliderRow("MusicVolumeKey", out var music, Icons.Note),
            SliderRow("EffectsVolumeKey", out var effects, Icons.Confetti),
            SliderRow("InterfaceVolumeKey", out var menus, Icons.Speaker),
            ToggleRow("MetronomeKey", out var metronome, Icons.Metronome),
            SliderRow("MetronomeVolumeKey", out var metronomeVolume, Icons.Metronome).As(out var metronomeVolumeRow),
            ToggleRow("HapticsKey", out var haptics, Icons.Gamepad),
        ]).Spaced(10))
        .Add(new AudioSettingsPanel
        {
            musicSlider = music,
            fxSlider = effects,
            uiSlider = menus,
            metronomeToggle = metronome,
            metronomeSlider = metronomeVolume,
            metronomeVolumeBar = metronomeVolumeRow,
            hapticToggle = haptics,
        });

    /// <summary>
    /// The panel is given each selector but not the keys of its choices. Keep the order of the keys
    /// in step with what VideoSettingsPanel expects of a position.
    /// </summary>
    public static VideoSettingsPanel Video() => Rows(
            ToggleRow("PostProcessingKey", out var postProcessing, Icons.Star),
            Help("PostProcessingHelpKey"),
            SelectorRow("FrameRateKey", out var frameRate, Icons.Monitor, "FrameRateLowKey", "FrameRateHighKey"),
            Help("FrameRateHelpKey"),
            SelectorRow("SensoryLoadKey", out var sensoryLoad, Icons.Eye, "SensoryLoadFullKey", "SensoryLoadSafeKey"),
            Help("SensoryLoadHelpKey"))
        .Spaced(6).Padded(0, 14)
        .Add(new VideoSettingsPanel
        {
            postprocessingToggle = postProcessing,
            FramerateSnapScroll = frameRate,
            SensoryLoadSnapScroll = sensoryLoad,
        });

    /// <summary>
    /// The box has a fixed height of 74, and the note fills what the insets leave, set in by 114 to
    /// stand under its setting's text.
    /// </summary>
    private static Widget Help(string key) =>
        Box(0, 74, Note(key).Aligned(TextAlign.Left).Filling(new Insets(114, 0, 28, 22)));
}
