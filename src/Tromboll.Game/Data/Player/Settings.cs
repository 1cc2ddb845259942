namespace Tromboll.Game.Data.Player;

/// <summary>The player's saved options.</summary>
[Serializable]
public sealed class Settings
{
    /// <summary>The device preference that holds the frame rate: it belongs to the device, not to the player.</summary>
    public const string FrameRatePreference = "CurrentFrameRate";

    /// <summary>The device preference that is 1, or unset, while post-processing is on.</summary>
    public const string PostProcessingPreference = "postprocessingActive";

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

    public static bool UsesPostProcessing => World.Current.Preferences.GetInt(PostProcessingPreference, 1) == 1;

    /// <summary>The player has asked for the reduced sensory load.</summary>
    public static bool IsCalm => PlayerStatus.Ready && PlayerStatus.CurrentProgress.Settings.SensoryLoad == SensoryLoad.safe;

    public GameMode GameMode => autoRhythmActive ? GameMode.autorhythm : GameMode.normal;

    public void LoadDefaults()
    {
        CurrentLanguage = FindDefaultLanguage();
        metronomeActive = autoRhythmActive = actionButtonsFlipped = bluetoothDeviceAlertShown = false;
        ResetVolumes();
        activeLayout = buttonLayout.defaultLayout;
        SensoryLoad = SensoryLoad.full;
    }

    /// <summary>The code of the language that the player prefers on the platform, or else of the device's.</summary>
    public static string FindDefaultLanguage() =>
        GameManager.Instance.VanteloController.GetPreferredLanguage() is { Length: > 0 } preferred
        && LocalizationController.GetVanteloLanguageCode(preferred) is { } code
            ? code
            : LocalizationController.GetSystemLanguageCode();

    public void ApplySettings()
    {
        ApplyCurrentLanguage();
        ApplyCurrentFrameRate();
        ApplyCurrentVolumes();
        HapticController.InitializeHapticSupport();
    }

    /// <summary>Switches the texts to <see cref="CurrentLanguage"/>, replacing an unknown code by the default.</summary>
    public void ApplyCurrentLanguage()
    {
        var language = LocalizationController.GetLanguageFromSettingsCode(CurrentLanguage);
        if (language is null)
        {
            Log.Error($"Language not valid: {CurrentLanguage}. Getting a new one...");
            CurrentLanguage = FindDefaultLanguage();
            language = LocalizationController.GetLanguageFromSettingsCode(CurrentLanguage)!;
        }

        I18n.SetLocale(language.Json);
        LocalizationController.LanguageChangedTrigger(); // The intro is on screen before the player's language is known.
        Log.Info($"Language json: {language.Json}");
        Log.Info($"Language text: {language.Text}");
        Log.Info($"Language code: {language.GetCode()}");
    }

    public void ApplyCurrentFrameRate()
    {
        var world = World.Current;
        world.Application.TargetFrameRate = world.Preferences.GetInt(
            FrameRatePreference, Constants.DefaultFramerate, Constants.LowFramerate, Constants.HighFramerate);
        Log.Info($"Framerate: {world.Application.TargetFrameRate}");
    }

    public void ApplyCurrentVolumes()
    {
        var mixer = World.Current.Audio.Mixer;
        mixer.SetVolume("MasterVolume", 0);
        mixer.SetVolume("MusicVolume", Decibels.FromGain(musicVolume));
        mixer.SetVolume("FXVolume", Decibels.FromGain(fxVolume));
        mixer.SetVolume("UIVolume", Decibels.FromGain(uiVolume));
        mixer.SetVolume("MetronomeVolume", Decibels.FromGain(metronomeVolume));
    }

    internal void ResetVolumes() => masterVolume = musicVolume = fxVolume = uiVolume = metronomeVolume = 1f;
}
