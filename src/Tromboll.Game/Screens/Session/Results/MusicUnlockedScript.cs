/*
 * Looks up the song that the level results name, fills the labels, starts it looping on this
 * screen's AudioSource and raises Announced before opening.
 */
namespace Tromboll.Game.Screens.Session.Results;

/// <summary>Names the song that a level unlocked, and plays it.</summary>
public sealed class MusicUnlockedScript : LevelResultsScreen
{
    public required Label SongTitle, BpmValue;
    public required AudioSource AudioSource;

    public Signal<SongModel> Announced { get; } = new();

    protected override void Show(LevelResults results)
    {
        // The song must be known to Progress: the "!" checks nothing at run time, so a null fails
        // here.
        var song = Progress.GetSong(results.unlockedSong)!.Model;
        SongTitle.Text = $"{song.SongName} - {song.ArtistName}";
        BpmValue.Text = FormattableString.Invariant($"{song.SongBPM}bpm");
        GameManager.Instance.SessionController.PlaySongLoop(song.SongShortName, AudioSource);
        Announced.Raise(song);
        Open();
    }

    protected override void GoOn() => SessionController.ShowMusicUnlockedFinished();
}
