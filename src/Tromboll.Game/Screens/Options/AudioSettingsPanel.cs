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
        hapticToggle.Active = HapticController.HapticDevice;
    }

    protected override void OnCreated()
    {
        OnVolume(musicSlider, volume => Settings.musicVolume = volume);
        OnVolume(fxSlider, volume => Settings.fxVolume = volume);
        OnVolume(uiSlider, volume => Settings.uiVolume = volume);
        OnVolume(metronomeSlider, volume => Settings.metronomeVolume = volume);
        On(metronomeToggle.Changed, MenuFxType.Button, isOn => ShowMetronomeVolume(Settings.metronomeActive = isOn));
        On(hapticToggle.Changed, MenuFxType.SelectionChage, isOn => HapticController.HapticsEnabled = isOn);
    }

    private void ShowMetronomeVolume(bool isOn)
    {
        metronomeSlider.Interactable = isOn;
        if (hidesMetronomeVolume) metronomeVolumeBar.Active = isOn;
    }

    private void OnVolume(Slider slider, Action<float> store) => On(slider.Changed, sound: null, volume =>
    {
        store(volume);
        Settings.ApplyCurrentVolumes();
    });
}
