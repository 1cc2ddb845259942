using Tromboll.Game.Screens.Session.MainMenu;
using Tromboll.Game.Services.Calibration;

namespace Tromboll.Game.Services.Audio;

/// <summary>Offers the latency calibration in the main menu, once for each saved game, when headphones are in use.</summary>
public sealed class ExternalDeviceController : Component
{
    // The system tells only an output's name, so that is what a headset is known by.
    private static readonly string[] HeadsetWords =
        ["headphone", "headset", "earphone", "buds", "bluetooth", "a2dp", "hands-free", "handsfree"];

    /// <summary>The main menu, which gets the focus back when the offer is declined.</summary>
    public MainMenuScript? menuScript;

    /// <summary>Set by the main menu while it may be interrupted.</summary>
    public bool canShowDeviceAlert;

    private bool headset;
    private bool alertQueued;

    private static NotificationPopUpController PopUp => GameManager.Instance.NotificationPopUpController;
    private static Settings Settings => PlayerStatus.CurrentProgress.Settings;
    private static bool MayOffer => PlayerStatus.Ready && !Settings.bluetoothDeviceAlertShown;

    /// <summary>Looks for headphones, and leaves the answer for the first frame in which the offer may show.</summary>
    public void AudioTest()
    {
        if (!MayOffer) return;

        var output = World.Audio.DeviceName ?? "";
        headset = HeadsetWords.Any(word => output.Contains(word, StringComparison.OrdinalIgnoreCase));
        alertQueued = true;
    }

    public void AudioDeviceNotification()
    {
        SetAlertShown(true);
        SoundFxManager.PlayMenuSound(MenuFxType.GenericPopUp);
        PopUp.ShowGenericNotification(I18nManager.t("NewAudioDeviceTitleKey"), I18nManager.t("NewAudioDeviceMessageKey"),
            I18nManager.t("NewAudioDeviceSynchKey"), I18nManager.t("CancelKey"), Calibrate, Decline);
    }

    protected override void OnEnabled() => World.Audio.DeviceChanged.Subscribe(this, AudioTest);

    protected override void OnDisabled() => World.Audio.DeviceChanged.Unsubscribe(AudioTest);

    protected override void OnFrame()
    {
        // The one offer must not be spent on a pop-up that would be dropped, or that the curtain would carry off.
        if (alertQueued && canShowDeviceAlert
            && !PopUp.IsOpen && !SceneController.IsBusy && !GameManager.Instance.TransitionsController.IsShut)
        {
            alertQueued = false;
            if (headset && MayOffer) AudioDeviceNotification();
        }

        if (!World.Application.IsDebugBuild || !PlayerStatus.Ready) return;

        if (World.Input.WasPressed(Key.T)) AudioTest();
        else if (World.Input.WasPressed(Key.Y)) SetAlertShown(false);
    }

    private static void SetAlertShown(bool shown)
    {
        Settings.bluetoothDeviceAlertShown = shown;
        PlayerStatus.PersistCurrentProgress(forced: false);
    }

    private static void Calibrate()
    {
        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        TransitionsController.TransitionIn(() => SceneController.LoadAudioSynch(scene =>
            scene.RequireScript<CalibrateSoundLatency>().InitializeFromDeviceNotification()));
    }

    private void Decline()
    {
        SoundFxManager.PlayMenuSound(MenuFxType.Back);
        PopUp.HideNotificationPopUp();
        if (GamepadController.IsGamepadActive()) menuScript?.SetGamepadFocus();
    }
}
