using Tromboll.Game.Frame.Screens;
using Tromboll.Game.Screens;

namespace Tromboll.Game.Services.Calibration;

/// <summary>
/// The screen on which the player tunes the delay between sound and picture: a hand strikes a cymbal on every beat, and the
/// cymbal is lowered until the strike is seen when the click is heard. It runs on unscaled time, so it works over a paused run.
/// </summary>
public sealed partial class CalibrateSoundLatency : ScreenScript
{
    /// <summary>The preference that holds the result, in seconds.</summary>
    public const string Preference = "SoundLatency";

    /// <summary>The most that the screen lets the player choose, in seconds.</summary>
    public const float MaxLatency = 0.4f;

    private const double SnapshotBlend = 0.1;
    private const double StartDelay = 0.5;

    private static readonly WorldLocal<Signal> Opened = new(() => new Signal());
    private static readonly WorldLocal<Signal> Closed = new(() => new Signal());

    public required AudioSource audioSourceBeat;
    public required MixerSnapshot tracksSnapshotsBeat;
    public required int bpm;
    public required Widget hand, cymbal, cymbalSuport, cymbalSkin;
    public required Label latenciaSonidoText;

    /// <summary>Raised only when the screen is opened from the headset alert.</summary>
    public static Signal OnAudioSyncOpen => Opened.Value;

    /// <summary>Raised only when the screen that the headset alert opened has gone.</summary>
    public static Signal OnAudioSyncClose => Closed.Value;

    public AudioSynchLoad loadedFrom { get; private set; }

    public void InitializeFromPause() => Uncover(AudioSynchLoad.fromPause);

    public void InitializeFromOptions() => Uncover(AudioSynchLoad.fromOptions);

    public void InitializeFromDeviceNotification()
    {
        OnAudioSyncOpen.Raise();
        loadedFrom = AudioSynchLoad.fromDeviceNotification;
        GameManager.Instance.NotificationPopUpController.HideNotificationPopUp(); // Its closing lifts the curtain.
    }

    /// <summary>Stores the latency and returns to wherever the screen was opened from. It is the only way out.</summary>
    public void SaveSoundLatency()
    {
        var left = loadedFrom == AudioSynchLoad.none
            ? Leave(TutorialStatus.StartOrContinueInitialTutorial)
            : Leave(() => SceneController.UnloadSceneAditive(Object.Scene, ReturnToHost), MenuFxType.Back);
        if (!left) return;

        EndHeldChange();
        World.Preferences.SetFloat(Preference, latenciaSonido);
    }

    protected override void OnCreated() => audioSourceBeat.IgnoreListenerPause = true;

    protected override void OnFirstFrame()
    {
        hand.Active = false;
        PutCymbalAway();
        audioSourceBeat.Preload();
        World.Audio.Mixer.TransitionTo(tracksSnapshotsBeat, SnapshotBlend);
        AplicarTempo();
        WhenReady(() =>
        {
            ResetSoundLatency();
            After(StartDelay, InicializacionGestorTempo).Unscaled();
            Input.On(Actions.Navigate, Tempo_performed).On(Actions.Submit, SaveSoundLatency);
            Resume();
        });
    }

    private void Uncover(AudioSynchLoad from)
    {
        loadedFrom = from;
        TransitionsController.TransitionOut();
    }

    private void ReturnToHost()
    {
        if (loadedFrom == AudioSynchLoad.fromDeviceNotification)
        {
            OnAudioSyncClose.Raise();
            TransitionsController.TransitionOut();
            return;
        }

        var host = loadedFrom == AudioSynchLoad.fromPause ? SceneNames.Pause : SceneNames.Options;
        World.Scenes.Loaded.First(scene => scene.Name == host).RequireScript<IAudioSynchHost>().ReturnFromAudioSynch();
    }
}
