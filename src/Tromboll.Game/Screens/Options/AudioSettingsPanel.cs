/*
 * Moves values both ways between the controls and their stores. Fill puts the stored values on the
 * controls through SetWithoutNotify, so that showing the tab is not taken for a change. The
 * listeners added on creation go the other way: each stores one value, and the base class then
 * raises Changed. The volumes and the metronome live in the Settings of the current progress, the
 * rumble in HapticController.
 */
namespace Tromboll.Game.Screens.Options;

/// <summary>The four volumes, the metronome and the gamepad's rumble.</summary>
public sealed class AudioSettingsPanel : SettingsPanel
{
    public required Slider musicSlider, fxSlider, uiSlider, metronomeSlider;
    public required Toggle metronomeToggle, hapticToggle;

    /// <summary>The row of the metronome's volume, which the pause menu hides while the metronome is off.</summary>
    public required Widget metronomeVolumeBar;

    /// <summary>Hides <see cref="metronomeVolumeBar"/> while the metronome is off, instead of only greying it.</summary>
    public bool hidesMetronomeVolume;

    public override void Fill()
    {
        musicSlider.SetWithoutNotify(Settings.musicVolume);
        fxSlider.SetWithoutNotify(Settings.fxVolume);
        uiSlider.SetWithoutNotify(Settings.uiVolume);
        metronomeSlider.SetWithoutNotify(Settings.metronomeVolume);
        metronomeToggle.SetWithoutNotify(Settings.metronomeActive);
        ShowMetronomeVolume(Settings.metronomeActive);
        hapticToggle.SetWithoutNotify(HapticController.HapticsEnabled);
        // The rumble switch is hidden, not greyed, when there is no haptic device. The check is
        // repeated at each Fill.
        hapticToggle.Active = HapticController.HapticDevice;
    }

    protected override void OnCreated() => AddListeners();

    private void AddListeners()
    {
        OnVolume(musicSlider, ModyfyMusicVolume);
        OnVolume(fxSlider, ModyfyFXVolume);
        OnVolume(uiSlider, ModyfyUIVolume);
        OnVolume(metronomeSlider, ModyfyMetronomeVolume);
        On(metronomeToggle.Changed, MenuFxType.Button, ChangeMetronome);
        On(hapticToggle.Changed, MenuFxType.SelectionChage, ChangeHaptic);
    }

    private static void ModyfyMusicVolume(float volume) => Settings.musicVolume = volume;

    private static void ModyfyFXVolume(float volume) => Settings.fxVolume = volume;

    private static void ModyfyUIVolume(float volume) => Settings.uiVolume = volume;

    private static void ModyfyMetronomeVolume(float volume) => Settings.metronomeVolume = volume;

    private static void ChangeHaptic(bool isOn) => HapticController.HapticsEnabled = isOn;

    /// <summary>
    /// The assignment passes on the value it stores, so the setting and the slider's state change
    /// together.
    /// </summary>
    private void ChangeMetronome(bool isOn) => ShowMetronomeVolume(Settings.metronomeActive = isOn);

    private void ShowMetronomeVolume(bool isOn)
    {
        metronomeSlider.Interactable = isOn;
        // Without the flag the row's visibility is left alone, and only the slider stops
        // responding.
        if (hidesMetronomeVolume) metronomeVolumeBar.Active = isOn;
    }

    /// <summary>
    /// ApplyCurrentVolumes takes no value, so the new volume has to be stored first. Both steps run
    /// inside the callback given to On, so Changed is raised only after the volume has been
    /// applied.
    /// </summary>
    private void OnVolume(Slider slider, Action<float> store) => On(slider.Changed, sound: null, volume =>
    {
        store(volume);
        Settings.ApplyCurrentVolumes();
    });
}
