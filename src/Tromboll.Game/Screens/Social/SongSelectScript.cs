/*
 * Proposes one song at the top and lists the other unplayed songs of the playlist below it.
 * Propose rebuilds all of this, on the first frame and after each shuffle. The rows call back into
 * Preview and Select. Closing unloads the scene and then hands the proposed song to the map,
 * whether it came from a row, a shuffle or the earlier selection.
 */
using Tromboll.Game.Screens.Session.Map;

namespace Tromboll.Game.Screens.Social;

/// <summary>The list of the songs not played yet, over the map. No menu opens it, and it binds no action of its own.</summary>
public sealed class SongSelectScript : ScreenScript
{
    private readonly List<AudioRowScript> _rows = [];
    private SongProgress? _proposedSong;
    private AudioSource? _source;

    public required Label nextSongName, nextSongArtist;
    public required Widget list;

    /// <summary>Has an <see cref="AudioRowScript"/>.</summary>
    public required Template rowPrefab;

    /// <summary>Ends the list with an invitation to unlock more songs.</summary>
    public required Template unlockMoreRowPrefab;

    public IReadOnlyList<AudioRowScript> Rows => _rows;

    private static SessionController Session => GameManager.Instance.SessionController;

    /// <summary>
    /// FindIndex gives -1 when the focus is outside the rows, which becomes row 0. With no rows the
    /// result is also 0, so callers must check that the row exists.
    /// </summary>
    private int FocusedRow => Math.Max(_rows.FindIndex(row => World.UI.Focus?.IsWithin(row.Object) == true), 0);

    /// <param name="source">Where the previews play.</param>
    public void InitializeSongSelection(AudioSource? source) => _source = source;

    public void Preview(SongProgress song)
    {
        if (_source is not null) Session.PlaySongLoop(song.SongShortName, _source);
    }

    public void PreviewFocusedRow() => _rows.ElementAtOrDefault(FocusedRow)?.Preview();

    public void Select(SongProgress song)
    {
        _proposedSong = SessionController.GetSongByIndex(SessionController.GetSongIndex(song), fromRandomizedPlaylist: false);
        SessionController.SetSelectedSong(_proposedSong);
        Close();
    }

    public void Shuffle()
    {
        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        if (_rows.Count == 0) return;

        // The proposed song has no row, so a shuffle picks a different one. It becomes the
        // session's selected song only through the map, as SetSelectedSong is called in Select
        // alone.
        var song = World.Random.Pick(_rows).Song;
        Preview(song);
        Propose(song);
    }

    public void Close()
    {
        SoundFxManager.PlayMenuSound(MenuFxType.Back);
        // Both are looked up before the unload, because the callback runs later.
        var (map, song) = (World.Scenes.FindFirst<NewLevelSelectScript>(), _proposedSong);
        SceneController.UnloadSceneAditive(Object.Scene, () =>
        {
            if (song is not null) map?.ReturnFromSongSelection(song);
        });
    }

    /// <summary>Moves the focus a row up for a positive value and down for a negative one. The list scrolls after it.</summary>
    public void ListNavigation(float value)
    {
        // Row 0 is at the top, so the sign is subtracted: from row 2, a value of 1 leads to row 1.
        // The clamp stops at either end.
        if (_rows.Count > 0) FocusOn(_rows[Math.Clamp(FocusedRow - Math.Sign(value), 0, _rows.Count - 1)].selectButton);
    }

    public override void SetGamepadFocus()
    {
        savedGamepadFocus = _rows.FirstOrDefault()?.selectButton;
        base.SetGamepadFocus();
    }

    protected override void OnFirstFrame()
    {
        Propose(SessionController.GetSelectedSong());
        Resume();
    }

    private void Propose(SongProgress? proposed)
    {
        _proposedSong = proposed;
        (nextSongName.Text, nextSongArtist.Text) = (proposed?.Model.SongName ?? "", proposed?.Model.ArtistName ?? "");

        // The widgets and _rows are emptied together, so that FocusedRow never searches deleted
        // rows.
        list.DeleteAllChild();
        _rows.Clear();
        foreach (var song in Session.playlist)
        {
            if (song == proposed || Session.playedSongsShortNames.Contains(song.SongShortName)) continue;

            _rows.Add(rowPrefab.Create(list).Get<AudioRowScript>());
            _rows[^1].Setup(song, this);
        }

        // Links the first row down to the second and the last row up to the one before it. With
        // fewer than two rows those indexes would not exist.
        if (_rows.Count >= 2)
            (_rows[0].selectButton.OnDown, _rows[^1].selectButton.OnUp) = (_rows[1].selectButton, _rows[^2].selectButton);
        unlockMoreRowPrefab.Create(list);
        SetGamepadFocus();
    }
}
