namespace Tromboll.Game.Screens.Session.Map;

/// <summary>One level on the map: whether it can be played, what it still has to give, and being chosen.</summary>
public sealed class HexagonScript : Component
{
    private const double ColouringSeconds = 1.5;

    public required int LevelId, Row;

    /// <summary>The levels that lead here.</summary>
    public required int[] RequiredLevelIds;
    public required LevelTime LevelTime;

    /// <summary>What the close view looks at while this cell is the current one.</summary>
    public required Vector3 CameraPosition;

    /// <summary>Holds the button and its marks; hidden while the cell is out of reach.</summary>
    public required Widget canvasLocation;
    public required Button Button;

    /// <summary>Shown while the cell is selected.</summary>
    public required SceneObject locatorEmpty;
    public required SceneObject characterLock;
    public required Image characterLockFace;

    /// <summary>Where the character to unlock stands, and where the team's leader does.</summary>
    public required SceneObject characterEmpty, leaderEmpty;
    public required SceneObject songProp, challengeProp, endingProp;

    /// <summary>The ways on from this cell.</summary>
    public SceneObject? LinesPath;

    private NewLevelSelectScript _map = null!;

    /// <summary>From 0 for grey to 1 for full colour.</summary>
    public float HexagonSaturation { get; private set; }

    public LevelProgress Level => Progress.GetLevelProgress(LevelId)!;

    public CharacterProgress? CharacterToUnlock => Progress.GetNextUnlockableCharacterForLevelId(LevelId);

    public bool UnlocksSong => Progress.GetSong(Level.Model.UnlockableSong) is { Unlocked: false };

    public bool UnlocksEnding => Progress.GetEnding(Level.Model.Ending) is { Unlocked: false };

    private static Progress Progress => PlayerStatus.CurrentProgress;

    public void SetupView(NewLevelSelectScript map)
    {
        _map = map;
        Button.Clicked.Subscribe(this, ButtonAction);
        Button.Focused.Subscribe(this, GamepadButtonSelect);

        characterLock.Active = false;
        if (CharacterToUnlock is { } character)
        {
            (characterLock.Active, characterLockFace.Sprite) = (true, character.Model.Face);
            map.mapCharacters.Dress(character, characterEmpty);
        }

        (challengeProp.Active, songProp.Active, endingProp.Active) = (false, UnlocksSong, UnlocksEnding);

        var status = GetStatus();
        canvasLocation.Active = status != HexagonStatus.Disabled;
        locatorEmpty.Active = false;
        Button.Interactable = status == HexagonStatus.Next;
        SetLinesPathVisible(status == HexagonStatus.Current);
        HexagonSaturation = status is HexagonStatus.Done or HexagonStatus.Current ? 1 : 0;
        if (status == HexagonStatus.Next) TweenValue(0, 1, ColouringSeconds, amount => HexagonSaturation = amount);
    }

    /// <summary>One level is played in each row, and only one that the level before leads to.</summary>
    public HexagonStatus GetStatus()
    {
        var session = GameManager.Instance.SessionController;
        var (lastRow, played) = (session.RowsDone.LastOrDefault(), session.SessionLevelResultsDict);
        if (lastRow == 0 && Row == 1) return HexagonStatus.Next;
        if (played.ContainsKey(LevelId)) return Row < lastRow ? HexagonStatus.Done : HexagonStatus.Current;
        return Row > lastRow && RequiredLevelIds.Any(played.ContainsKey) ? HexagonStatus.Next : HexagonStatus.Disabled;
    }

    /// <summary>Selects the cell; with keys or a gamepad, where the focus has done that already, starts its level.</summary>
    public void ButtonAction()
    {
        if (GetStatus() != HexagonStatus.Next) return;

        if (!locatorEmpty.Active) _map.OnSelectHexagon(this);
        else if (GamepadController.IsGamepadActive()) _map.PlayAction();
    }

    public void GamepadButtonSelect()
    {
        if (GamepadController.IsGamepadActive() && !locatorEmpty.Active) _map.OnSelectHexagon(this);
    }

    public void SetSelectedHexagon(bool selected)
    {
        if (selected) SoundFxManager.PlayMenuSound(MenuFxType.Button);
        locatorEmpty.Active = selected;
    }

    public void DeselectHexagon() => SetSelectedHexagon(false);

    public void SetChallengeFlag(bool state) => challengeProp.Active = state;

    public bool IsChallengeFlagActive() => challengeProp.Active;

    private void SetLinesPathVisible(bool visible) => LinesPath?.Active = visible;
}
