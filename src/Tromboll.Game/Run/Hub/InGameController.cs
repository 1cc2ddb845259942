namespace Tromboll.Game.Run.Hub;

/// <summary>The hub of a run: it sets the team up, spreads each verdict to all that react to it, and ends the run.</summary>
public sealed partial class InGameController : LevelComponent
{
    private Team? _team;
    private TempoController? _tempoController;
    private InGameCharacterController? _inGameCharacterController;
    private RythmMarkerController? _rythmMarkerController;
    private GameMusicController? _gameMusicController;
    private InGameUIController? _inGameUIController;
    private CameraConfettiController? _cameraConfettiController;
    private CameraNoiseControl? _cameraNoiseControl;
    private CharacterZoneController? _characterZoneController;
    private VirtualCharacterCharacterZoneFX? _zoneCheer;

    public enum TutorialModes
    {
        none,
        Locomotion,
        Characters,
    }

    public TutorialModes tutorialMode { get; init; }

    /// <summary>The team of a tutorial, and of a level that is played outside a session.</summary>
    public required int[] DebugCharacterIds { get; init; }

    /// <summary>The lane on which the last pattern's path of items ended; −1 before the first.</summary>
    public int itemsPathLastCurrentLane { get; set; } = -1;

    public int itemsDifficultyOrderInPattern { get; set; } = 2;

    public bool magicMultiplierCharacterCardAbilityInTeam { get; set; }

    public bool magicMultiplierConfettiAbilityInTeam { get; set; }

    public bool IsTutorial => tutorialMode != TutorialModes.none;

    /// <summary>The finish line has been crossed or the whole team is down.</summary>
    public bool HasEnded => Results is not null;

    /// <summary>What the run produced; null until it ends.</summary>
    public LevelResults? Results { get; private set; }

    public GlowmerController Score => field ??= Get<GlowmerController>();

    /// <summary>Null in a level without the photo game.</summary>
    public PhotoGameController? GetPhotoGameController() => Object.Find<PhotoGameController>();

    private TempoModes TempoMode => _tempoController?.tempoMode ?? TempoModes.Strict;

    /// <summary>More than half of the beats were lost: this player will enjoy the game more with automatic rhythm.</summary>
    public static bool CheckIfUserNeedsToStartsWithAutoDanceMode(LevelResults levelResults) =>
        levelResults.GetTotalCount * 0.5 < levelResults.countPerdido;

    public void TempoControllerFeedback(TempoControllerFeedbacks verdict)
    {
        UpdateCharacterZonePointsBurst();
        _rythmMarkerController?.ShowTempoControllerFeedback(verdict);
        _gameMusicController?.TempoControllerFeedback(verdict);
        Score.TempoControllerFeedback(verdict);
        _cameraConfettiController?.TempoControllerFeedback(verdict);
        _inGameUIController?.TempoControllerFeedback(verdict);
        SoundFxManager.PlayInGameTempoControllerFeedbackSound(verdict);
    }

    public void TempoControllerFeedbackAutomaticAdvanceAutoSync(TempoControllerFeedbacks verdict)
    {
        UpdateCharacterZonePointsBurst();
        _cameraConfettiController?.TempoControllerFeedback(verdict);
    }

    /// <summary>Checks whether the leader is the character that the zone at this beat asks for.</summary>
    public void UpdateCharacterZonePointsBurst()
    {
        if (_characterZoneController is not { IsAlive: true } zones || _tempoController is null) return;

        var wanted = zones.GetCharacterId(_tempoController.numBeat);
        var burst = wanted == Leader?.CharacterId;
        CharacterZoneOkFX(burst && !HasEnded);
        Score.UpdateCharacterZonePointsBurst(burst);
        CheckFirstCharacterOk(wanted, burst);
        GetPhotoGameController()?.CheckPhotoGameActive(burst && !HasEnded);
    }

    /// <summary>The swap button blinks while the character that the zone asks for runs behind the leader.</summary>
    public void CheckFirstCharacterOk(int characterOkId, bool isFirstCharacterOk) =>
        _inGameUIController?.BlinkSwapButton(!isFirstCharacterOk && _inGameCharacterController?.Includes(characterOkId) == true);

    public void CharacterZoneOkFX(bool characterZonePointsBurst) =>
        (_zoneCheer ??= RequireTagged<VirtualCharacterCharacterZoneFX>(Tags.VirtualCharacter))?
        .CharacterZoneOk(characterZonePointsBurst);

    /// <summary>The beat marker shows only while the player has to keep the beat.</summary>
    public void UpdateTempoModeVisualSetUp(TempoModes tempoMode, bool photoGameActive) =>
        _rythmMarkerController?.Visible = tempoMode != TempoModes.AutoSync && !photoGameActive;

    public void StartUIButtonsAnimation() => _inGameUIController?.LaunchUIButtonsAnimation();

    public void UpdatePhotoGameCountDown(int countDown) => _inGameUIController?.UpdatePhotoGameCountDown(countDown);

    public void AutomaticBeatAfterPhotoGameActive() => _inGameUIController?.AutomaticBeatAfterPhotoGameActive();

    /// <summary>Freezes the run; false when it cannot be paused now.</summary>
    public bool Pause() => !HasEnded && _tempoController?.PauseGame() == true;

    public void Resume()
    {
        _tempoController?.ResumeGame();
        UpdateCamaraPostProcessingSettings();
    }

    public void UpdateCamaraPostProcessingSettings() =>
        World.Scenes.FindTagged<Camera>(Tags.DefaultCamera)?.PostProcessing = Settings.UsesPostProcessing;

    /// <summary>Ends the run. Only the first call counts.</summary>
    public void SongFinished(bool gameOver)
    {
        if (HasEnded) return;

        _gameMusicController?.EndInGame();
        _zoneCheer?.CharacterZoneOk(false); // A run lost inside a zone would be cheered all through its results.
        Results = _tempoController?.GenerateAndFillLevelResults() ?? new LevelResults();
        Results.GameOver = gameOver;
        Results.glowmer = Score.CurrentPoints;
        Results.coins = CurrentCoins;
        Results.collectedCards = [.. currentCollectedCards];
        _inGameUIController?.Object.Active = false;

        var lastLook = gameOver ? Constants.CHARACTER_DEATH_TIME_INTERVAL : Constants.CHARACTER_END_LEVEL_TIME_INTERVAL;
        After(lastLook, () => ShowResults(Results));
    }

    protected override void OnCreated()
    {
        _rythmMarkerController = RequireTagged<RythmMarkerController>(Tags.RythmMarker);
        _inGameUIController = RequireTagged<InGameUIController>(Tags.InGameUIController);
    }

    protected override void OnFirstFrame() => StartRoutine(Prepare());

    protected override void OnFrame()
    {
        if (_team is null) return;
        foreach (var character in _team.LevelTeamCharacters) character.CoolDownTimer.Update();
    }

    private IEnumerable<Wait> Prepare()
    {
        _gameMusicController = RequireTagged<GameMusicController>(Tags.GameMusicController);
        _tempoController = RequireTagged<TempoController>(Tags.TempoController);
        _inGameCharacterController = RequireTagged<InGameCharacterController>(Tags.CharacterController);
        _cameraConfettiController = RequireTagged<CameraConfettiController>(Tags.CameraConfettiController);
        _cameraNoiseControl = RequireTagged<CameraNoiseControl>(Tags.CameraFollowContainer);
        _characterZoneController = RequireTagged<CharacterZoneController>(Tags.FansGenerator);
        yield return Wait.Until(() => PlayerStatus.Ready);

        UpdateCamaraPostProcessingSettings();
        _team = (IsTutorial ? null : GameManager.Instance.SessionController.SelectedTeam) ?? MakeOwnTeam();
        _team.ResetCharacters(sessionReset: false);
        _inGameCharacterController?.SetupTeam(_team);
        if (_inGameUIController is { } hud) SetUpHud(hud, _team);
        else TransitionsController.TransitionOut();
    }

    private void SetUpHud(InGameUIController hud, Team team)
    {
        var progress = PlayerStatus.CurrentProgress;
        var isLearning = IsTutorial || !progress.TutorialStatus.InitialTutorialDone;
        var layout = isLearning ? Settings.buttonLayout.defaultLayout : progress.Settings.activeLayout;
        hud.SetupTeam(team);
        hud.SetInGameUI(layout, animationFromOptions: false);
        CheckTutorialModeConfig(hud);
        _inGameCharacterController?.Rotated.Subscribe(hud, hud.ChangeOrder);
    }

    private void CheckTutorialModeConfig(InGameUIController hud)
    {
        if (IsTutorial) hud.HideForTutorial(keepSwap: tutorialMode == TutorialModes.Characters);
    }

    private Team MakeOwnTeam()
    {
        var team = new Team { TeamCharacterIds = DebugCharacterIds };
        team.PopulateTeamCharacters();
        team.ResetCharacters(sessionReset: true);
        return team;
    }

    private void ShowResults(LevelResults results)
    {
        if (results.GameOver)
        {
            World.Tweens.PauseAll();
            Time.Scale = 0;
        }

        if (IsTutorial)
        {
            PlayerStatus.CurrentProgress.Settings.autoRhythmActive = CheckIfUserNeedsToStartsWithAutoDanceMode(results);
            SceneController.WhenIdle(tutorialMode == TutorialModes.Characters
                ? SceneController.LoadCharactersWellDone
                : SceneController.LoadLocomotionWellDone);
            return;
        }

        // A team that went down before the line crossed no goal, whatever its challenges would like.
        if (!results.GameOver) ActiveChallenges.Set(static challenge => challenge.goalCrossed = true);
        NewChallengesController.ChallengeActionDone(NewChallengeConditions.TriggerCheck);
        SessionController.PreLevelFinished(results);
        SceneController.WhenIdle(() =>
            SceneController.LoadEndGame(scene => scene.RequireScript<EndGameScript>().SetupEndGame(results)));
    }
}
