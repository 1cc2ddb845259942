using Tromboll.Game.Data.Saves;
using Tromboll.Game.Frame.Screens;
using Tromboll.Game.Platform;
using Tromboll.Game.Screens.Session.MainMenu;

namespace Tromboll.Game.Frame;

/// <summary>The hub: it lives from the first scene to the last and is the door to every manager.</summary>
public sealed class GameManager : Component
{
    /// <summary>The address of the hub's template.</summary>
    public const string Address = "GameManager";

    private const float PlayTimeInterval = 60;

    private static readonly TimeSpan EngagementTime = TimeSpan.FromSeconds(60);
    private static readonly WorldLocal<GameManager?> Live = new();

    private WallStopwatch? _gameEngagementDayStopwatch;
    private float _playTimeTimer;
    private bool _frozeMenus;
    private bool _pausedMenuMusic;

    public static GameManager Instance => Live.Value ?? throw new InvalidOperationException("The hub has not been created.");

    public static bool Exists => Live.Value is not null;

    public required ModelData ModelData { get; init; }

    public required PlayerStatus PlayerStatus { get; init; }

    public required SaveHelper SaveHelper { get; init; }

    public required SaveNotificationScript SaveNotificationScript { get; init; }

    public required AttributionScript AttributionScript { get; init; }

    public VanteloController VanteloController { get; private set; } = null!;

    public required SessionController SessionController { get; init; }

    public required SceneController SceneController { get; init; }

    public required SoundFxManager SoundFxManager { get; init; }

    public required InputController InputController { get; init; }

    public required GamepadController GamepadController { get; init; }

    public required LocalizationController LocalizationController { get; init; }

    public required ExternalDeviceController ExternalDeviceController { get; init; }

    public required TransitionsController TransitionsController { get; init; }

    public required NotificationPopUpController NotificationPopUpController { get; init; }

    public required ChallengeNotificationScript ChallengeNotificationScript { get; init; }

    /// <summary>Real time played since the total play time was last brought up to date.</summary>
    public WallStopwatch PlayTimeStopwatch { get; private set; } = null!;

    /// <summary>Whether the window is in the background, or the platform's own screens lie over it.</summary>
    public bool IsPlayerAway => World.Application.IsPaused || VanteloController.VanteloUiVisible;

    /// <summary>Starts loading the tables and then the player's save.</summary>
    /// <param name="newLogin">True when there was no player before this one.</param>
    public void InitGame(bool newLogin)
    {
        try
        {
            ModelData.Initialize(() => SaveHelper.InitialSaveGameLoading(newLogin));
        }
        catch (ModelTableException damage)
        {
            Log.Error(damage.Message);
            LoadFailureNotices.ReportDamagedTable(damage.Message);
        }
    }

    /// <summary>Drops the player's data and goes back to the intro. The callback runs at once, without waiting for it.</summary>
    public void ResetGame(Action callback)
    {
        PlayerStatus.Ready = false;
        PlayerStatus.CurrentProgress = null;
        SessionController.ResetSession();
        RestoreTimeAndSound();

        NotificationPopUpController.ForgetWaiting();
        TransitionsController.TransitionOutDefault();
        SceneController.LoadIntro();
        callback();
    }

    /// <summary>The application has gone to the background.</summary>
    public void ExitApplication()
    {
        if (PlayerStatus.Ready && !VanteloController.VanteloUiVisible) SuspendPlay();
        PlayTimeStopwatch.Stop();
        _gameEngagementDayStopwatch?.Stop();
    }

    /// <summary>The application is back in front.</summary>
    public void EnterApplication()
    {
        if (!VanteloController.VanteloUiVisible) ResumePlay();
        PlayTimeStopwatch.Start();
        _gameEngagementDayStopwatch?.Restart();
    }

    /// <summary>Opens the pause menu of a run, or freezes the menus, because the player's attention is elsewhere.</summary>
    public void SuspendPlay()
    {
        // Results freeze like any menu, so that the bonus round waits. Those of a lost run are frozen already.
        var hasEnded = World.Scenes.FindTagged<InGameController>(Tags.InGameController) is { HasEnded: true };
        if (SceneController.InGame && !(hasEnded && Time.Scale > 0))
        {
            World.Scenes.FindTagged<InGameUIController>(Tags.InGameUIController)?.Interrupt(); // The HUD may be hidden.
            return;
        }

        // Music that a screen has paused for its own ends, as the calibration does, is not the hub's to start again.
        _pausedMenuMusic |= MusicController.IsMenuMusicPlaying;
        _frozeMenus = true;
        Time.Scale = 0;
        MusicController.PauseMenuMusic();
        World.Audio.ListenerPaused = true;
    }

    /// <summary>
    /// Thaws what <see cref="SuspendPlay"/> froze, whatever has loaded since. A paused run waits for the player.
    /// </summary>
    public void ResumePlay()
    {
        if (!_frozeMenus) return;

        if (_pausedMenuMusic) MusicController.PlayMenuMusic();
        RestoreTimeAndSound();
        if (World.Scenes.FindFirst<MainMenuScript>() is { ShouldShowVanteloButton: true })
            VanteloController.CallShowVanteloAccessButton();
    }

    protected override void OnCreated()
    {
        if (Exists)
        {
            Object.Destroy();
            return;
        }

        Live.Value = this;
        Object.KeepAcrossScenes();
        VanteloController = Object.Add(new VanteloController());
        PlayTimeStopwatch = new WallStopwatch(World.Clock);
        _gameEngagementDayStopwatch = new WallStopwatch(World.Clock);
        World.Application.PauseChanged.Subscribe(this, OnPauseChanged);
        World.Application.Closing.Subscribe(this, OnClosing);
    }

    protected override void OnFrame()
    {
        if (!PlayerStatus.Ready) return;

        if (_gameEngagementDayStopwatch is { IsRunning: true } engaged && engaged.Elapsed > EngagementTime)
        {
            _gameEngagementDayStopwatch = null;
            AnalyticsStatus.GameEngagementDay();
        }

        // A pause holds this cadence back, but not the stopwatch: its time is counted at the next update.
        _playTimeTimer += Time.Delta;
        if (_playTimeTimer < PlayTimeInterval) return;

        _playTimeTimer = 0;
        PlayerStatus.CurrentProgress.UpdatePlayedTime();
        AnalyticsStatus.CumulativeSessionTime();
    }

    private void RestoreTimeAndSound()
    {
        (_frozeMenus, _pausedMenuMusic) = (false, false);
        Time.Scale = 1;
        World.Audio.ListenerPaused = false;
    }

    /// <summary>Saves, except in the middle of a level or of a reward, where the progress is not a whole.</summary>
    private void OnClosing()
    {
        if (!PlayerStatus.Ready || SceneController.InGame || World.Scenes.AllObjects().Any(IsOpenReward)) return;

        PlayerStatus.CurrentProgress.UpdatePlayedTime();
        PlayerStatus.PersistCurrentProgress(forced: true);

        static bool IsOpenReward(SceneObject node) => node.ActiveInHierarchy && node.Find<IRewardPopUp>() is { IsOpen: true };
    }

    private void OnPauseChanged(bool paused)
    {
        if (paused) ExitApplication();
        else EnterApplication();
    }
}
