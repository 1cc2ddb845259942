using Tromboll.Game.Screens.Progression.Challenges;

namespace Tromboll.Game.Screens.Session.Map;

/// <summary>The level map: choose the next level and its song, or visit the team or the challenges.</summary>
public sealed partial class NewLevelSelectScript : ScreenScript
{
    /// <summary>The bool of <see cref="ZoomAnimator"/>: true while the whole map is in view.</summary>
    public const string Zoom = "Zoom";

    /// <summary>The bool of <see cref="cardDetailAnimator"/>.</summary>
    public const string IsDetailShow = "isDetailShow";

    /// <summary>In the order in which the focus looks for one.</summary>
    public required HexagonScript[] Hexagons;
    public required LevelCard CardDetail;
    public required SongProposal Proposal;
    public required Animator ZoomAnimator, cardDetailAnimator;
    public required Button songButton, playButton, zoomButton, closeIcon;
    public required Camera mapCamera;
    public required MoveOrtoCamScript zoomInCamera;

    /// <summary>The character with id n is at n − 1.</summary>
    public required Template[] mapCharacters;

    /// <summary>Where the leader stands before the first level.</summary>
    public required SceneObject startEmpty;
    public required SceneObject currentTeamContainer;

    /// <summary>Carries a <see cref="CharacterIconScript"/>.</summary>
    public required Template teamCharacterMapPrefab;
    public required SceneObject teamUpgradeAvailableImg, challengesNotification;

    public void BackAction() => BackToMainMenu();

    public void ShowCurrentTeam()
    {
        if (IsListening) Leave(() => SceneController.LoadMapCurrentTeam(null));
    }

    public void ShowChallenges()
    {
        if (!IsListening || SceneController.IsBusy) return;

        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        Suspend();
        var hasOpened = false;
        SceneController.LoadMapChallenges(scene =>
        {
            scene.RequireScript<MapChallengesScript>().InitializeMapChallenges(this);
            hasOpened = true;
        });
        SceneController.WhenIdle(() =>
        {
            if (!hasOpened) Resume();
        });
    }

    /// <summary>An overlay has closed.</summary>
    public void ReturnFromGeneric() => Resume();

    public void ReturnFromSongSelection(SongProgress song)
    {
        Proposal.SetNextSong(song);
        Resume();
    }

    /// <summary>Flags the levels that an unfinished challenge asks for, and marks any reward to claim.</summary>
    public void GetActiveChallenges()
    {
        var wanted = NewChallengesController.GetVisibleChallenges().Where(challenge => !challenge.IsCompleted())
            .SelectMany(challenge => challenge.Model.PlayModel?.Levels ?? []).ToHashSet();
        foreach (var cell in Hexagons) cell.SetChallengeFlag(wanted.Contains(cell.Level.Model.SceneName));
        if (SelectedHexagon is { } selected) CardDetail.Show(selected);
        challengesNotification.Active = NewChallengesController.IsThereAnyNotification();
    }

    protected override void OnFirstFrame()
    {
        songButton.Interactable = playButton.Interactable = zoomButton.Interactable = false;
        WhenReady(SetUp);
    }

    private void SetUp()
    {
        foreach (var cell in Hexagons) cell.SetupView(this);
        var current = Array.Find(Hexagons, cell => cell.GetStatus() == HexagonStatus.Current);
        if (current is not null) UpdateCameraPosition(current);

        SetCurrentTeam(current?.leaderEmpty ?? startEmpty);
        Proposal.SetNextSong(SongProposal.ForcedSong);
        GetActiveChallenges();
        PlayerStatus.PersistCurrentProgress(forced: true);

        Input.On(Actions.Cancel, () => (IsCardShown ? (Action)BackAction : ZoomAction)())
            .On(Actions.SecondaryAction, SelectShuffledSong)
            .On(Actions.TerciaryAction, ZoomAction)
            .On(Actions.ShoulderNavigation, OnShoulder)
            .On(Actions.PrimaryTouch, OnTouch);
        Open();
    }

    /// <summary>The close view looks at the cell that was played last.</summary>
    private void UpdateCameraPosition(HexagonScript current)
    {
        zoomInCamera.Move(current.CameraPosition);
        Log.Info($"updated camera follow to {current.Object.Name}");
    }

    private void SetCurrentTeam(SceneObject leaderSpot)
    {
        var team = GameManager.Instance.SessionController.SelectedTeam?.TeamCharacters ?? [];
        foreach (var member in team)
            teamCharacterMapPrefab.Create(currentTeamContainer).Get<CharacterIconScript>().SetupCharacter(member);
        if (team.Find(member => !member.SessionDead) is { } leader) mapCharacters.Dress(leader, leaderSpot);
        teamUpgradeAvailableImg.Active = Progress.AreAnyTeamCharacterUpgradeable();
    }

    private void OnShoulder(InputContext shoulder)
    {
        if (!IsCardShown) return;

        if (shoulder.Value.X < 0) ShowCurrentTeam();
        else if (shoulder.Value.X > 0) ShowChallenges();
    }
}
