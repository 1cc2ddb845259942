namespace Tromboll.Game.Screens.Session.Map;

/// <summary>The song that the next level will be played to: named on the card, and heard as a preview.</summary>
public sealed class SongProposal
{
    // Each level of the fifth row leads to one of the sixth, whose id is 100 higher and which brings its own song.
    private const int FirstGateLevel = 501, LastGateLevel = 505, NextRowStep = 100;

    /// <summary>Its object carries an <see cref="InfiniteScroll"/>.</summary>
    public required Label SongName;
    public required Image fireMedium, fireHard;

    /// <summary>The colour of a lit flame.</summary>
    public required Color pinkFire;

    /// <summary>The one that is proposed; null until <see cref="SetNextSong"/>.</summary>
    public SongProgress Song { get; private set; } = null!;

    /// <summary>
    /// The song of the last row, once the walk has got there. It goes by the results, as a level that was chosen may not have
    /// been played.
    /// </summary>
    public static SongProgress? ForcedSong => Session.SessionLevelResultsDict.Keys
        .Where(id => id is >= FirstGateLevel and <= LastGateLevel)
        .Select(id => Progress.GetSong(Progress.GetLevelProgress(id + NextRowStep)?.Model.UnlockableSong)).FirstOrDefault();

    private static SessionController Session => GameManager.Instance.SessionController;

    private static Progress Progress => PlayerStatus.CurrentProgress;

    /// <summary>Proposes the given song, or else the first of the playlist not played yet, or else the first again.</summary>
    public void SetNextSong(SongProgress? forcedSong)
    {
        // A map that is opened by its name has no session.
        if (Session.randomizedPlaylist.Count == 0) Session.CreatePlaylists();

        Song = forcedSong ?? Session.randomizedPlaylist.Find(IsUnplayed) ?? Session.randomizedPlaylist[0];
        SongName.Text = $"{Song.Model.SongName} — {Song.Model.ArtistName}  ";
        SongName.Get<InfiniteScroll>().StartScrolling();
        SetSongDifficulty(Song.Model.Difficulty);

        SessionController.SetSelectedSong(Song);
        if (World.Current.Scenes.FindTagged<AudioSource>(Tags.SelectedMusicController) is { } preview)
            Session.PlaySongLoop(Song.SongShortName, preview);
    }

    /// <summary>Lights a flame for each grade of difficulty above the first.</summary>
    private void SetSongDifficulty(int diff)
    {
        fireMedium.Color = diff is 1 or 2 ? pinkFire : Color.White;
        fireHard.Color = diff is 2 ? pinkFire : Color.White;
    }

    /// <summary>Draws another song that has not been played, if there is one.</summary>
    public void Shuffle()
    {
        var others = Session.playlist.FindAll(song => song != Song && IsUnplayed(song));
        if (others.Count > 0) SetNextSong(World.Current.Random.Pick(others));
    }

    private static bool IsUnplayed(SongProgress song) => !Session.playedSongsShortNames.Contains(song.SongShortName);
}
