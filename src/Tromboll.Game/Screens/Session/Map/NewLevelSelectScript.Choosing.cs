/*
 * Pointer and focus both end in OnSelectHexagon, which moves the selection to one cell and opens
 * its card; playing and shuffling are possible only while that card is shown. A touch becomes a
 * ray that picks a cell, while a gamepad gets its cell through SetGamepadFocus once the opening
 * flight is over. Whether the card is open is kept in the animator's bool, and SelectedHexagon
 * outlives the card so that focus can return to it.
 */
namespace Tromboll.Game.Screens.Session.Map;

// Choosing a cell and a song, by pointer or by focus, and starting the level.
public sealed partial class NewLevelSelectScript
{
    private bool _hasZoomedIn;

    /// <summary>The cell whose card is, or last was, shown.</summary>
    public HexagonScript? SelectedHexagon { get; private set; }

    public bool IsCardShown => cardDetailAnimator.GetBool(IsDetailShow);

    public void PlayAction()
    {
        if (!IsListening || !IsCardShown || SelectedHexagon?.Level is not { } level) return;
        // A refused Leave stops here, so the step and the song are recorded only for a departure
        // that goes ahead.
        if (!Leave(() => SessionController.LevelSelected(level))) return;

        Progress.AnalyticsStatus.Ftue7Performed();
        Log.Info($"level {level.Model.SceneName} selected");
        SessionController.SongSelected(Proposal.Song);
    }

    public void SelectShuffledSong()
    {
        if (!IsListening || !IsCardShown || !songButton.Active) return;

        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        Proposal.Shuffle();
    }

    public void HideLevelDetail()
    {
        if (!IsCardShown) return;

        SoundFxManager.PlayMenuSound(MenuFxType.Back);
        // Only the marker goes; SelectedHexagon stays set, and with the marker off
        // GamepadButtonSelect can select the same cell again.
        SelectedHexagon?.DeselectHexagon();
        cardDetailAnimator.SetBool(IsDetailShow, false);
    }

    public void ZoomAction()
    {
        if (!IsListening || !_hasZoomedIn) return;

        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        var wasFar = ZoomAnimator.GetBool(Zoom);
        ZoomAnimator.SetBool(Zoom, !wasFar);
        // Coming close restores the focus and with it the card; going far closes the card for a
        // gamepad only.
        if (wasFar) SetGamepadFocus();
        else if (GamepadController.IsGamepadActive()) HideLevelDetail();
    }

    /// <summary>The camera's flight in, with which the map opens, is over.</summary>
    public void ZoomHasEnded()
    {
        _hasZoomedIn = zoomButton.Interactable = true;
        if (IsListening) SetGamepadFocus();
    }

    /// <summary>Focuses the selected cell, or else the first that can be played, which opens its card.</summary>
    public override void SetGamepadFocus()
    {
        closeIcon.Active = !GamepadController.IsGamepadActive();
        if (GamepadController.IsGamepadActive() && _hasZoomedIn) FocusCurrentHexagon();
    }

    internal void OnSelectHexagon(HexagonScript cell)
    {
        if (!IsListening) return;

        SelectedHexagon?.DeselectHexagon();
        SelectedHexagon = cell;
        cell.SetSelectedHexagon(true);

        Progress.AnalyticsStatus.Ftue6Performed();
        ShowLevelDetail(cell);
    }

    protected override void UnSetGamepadFocus()
    {
        closeIcon.Active = !GamepadController.IsGamepadActive();
        UnfocusSelectedHexagon();
    }

    private void ShowLevelDetail(HexagonScript cell)
    {
        songButton.Interactable = playButton.Interactable = true;
        // Hiding the button also blocks the shuffle key, because SelectShuffledSong checks it.
        songButton.Active = !Progress.IsLastEnabledLevelRow(cell.Level);
        CardDetail.Show(cell);
        cardDetailAnimator.SetBool(IsDetailShow, true);
    }

    private void FocusCurrentHexagon()
    {
        var cell = SelectedHexagon ?? Array.Find(Hexagons, cell => cell.GetStatus() == HexagonStatus.Next);
        // Selecting comes before focusing, so the Focused handler finds the marker on and does not
        // select twice.
        cell?.GamepadButtonSelect();
        cell?.Button.Focus();
    }

    private void UnfocusSelectedHexagon() => base.UnSetGamepadFocus();

    private void OnTouch(InputContext touch)
    {
        if (touch.Value == Vector2.Zero || World.UI.Blocks(touch.Value)) return;

        var ray = mapCamera.ScreenToRay(touch.Value);
        // With hits at 12 and 15 the cell at 12 is pressed; with no hit MinBy gives null and
        // nothing happens.
        Hexagons.Select(cell => cell.Get<HexagonCollider>()).Where(collider => collider.DistanceAlong(ray) is not null)
            .MinBy(collider => collider.DistanceAlong(ray))?.DefaultAction();
    }
}
