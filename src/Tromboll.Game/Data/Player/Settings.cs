namespace Tromboll.Game.Data.Player;

/// <summary>The player's saved options.</summary>
[Serializable]
public sealed class Settings
{
    /// <summary>Where the buttons of a run sit on the screen.</summary>
    public enum buttonLayout { defaultLayout, widescreenLayout, widescreenFlippedLayout, oneHandLayout, oneHandFlippedLayout }

    /// <summary>The settings code of the language, such as "en" or "es-ES".</summary>
    public string CurrentLanguage = "";

    public bool metronomeActive;

    /// <summary>The team steps forward by itself and presses are not judged.</summary>
    public bool autoRhythmActive;

    public bool actionButtonsFlipped;

    /// <summary>The offer to calibrate a new audio device has been shown once.</summary>
    public bool bluetoothDeviceAlertShown;

    // From 0 to 1. The master volume is saved but never applied.
    public float masterVolume;
    public float musicVolume;
    public float fxVolume;
    public float uiVolume;
    public float metronomeVolume;

    public buttonLayout activeLayout;
    public SensoryLoad SensoryLoad;

#pragma warning disable CS0169, IDE0051 // Members of the saved record only: the live values are device preferences.
    private float audioSynchLatency;
    private int CurrentFrameRate;
    private bool postprocessingActive;
#pragma warning restore CS0169, IDE0051

    internal void ResetVolumes() => masterVolume = musicVolume = fxVolume = uiVolume = metronomeVolume = 1f;
}
