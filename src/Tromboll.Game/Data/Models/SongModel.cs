namespace Tromboll.Game.Data.Models;

/// <summary>A song that levels can be played to.</summary>
public sealed class SongModel
{
    /// <summary>The song's key: the address of its music and, followed by "LOOP", of its preview.</summary>
    public string SongShortName = "";

    public string SongName = "";
    public string ArtistName = "";
    public int SongBPM;

    /// <summary>From 0 to 2.</summary>
    public int Difficulty;

    /// <summary>A new player has the song from the start.</summary>
    public bool InitialSong;
}
