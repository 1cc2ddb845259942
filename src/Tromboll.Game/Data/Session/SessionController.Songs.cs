namespace Tromboll.Game.Data.Session;

// The session's playlists and the previews of their songs.
public sealed partial class SessionController
{
    private static readonly WorldLocal<Template?> LevelMusic = new();

    /// <summary>Seconds over which one preview dies away into the first note of the next.</summary>
    public const double PreviewFadeOut = 0.15;

    private readonly List<AssetHandle<AudioClip>> _loopsOpList = [];

    /// <summary>The unlocked songs, in the order of the progress.</summary>
    public List<SongProgress> playlist = [];

    /// <summary>The same songs in the order in which the map proposes them.</summary>
    public List<SongProgress> randomizedPlaylist = [];

    public List<string> playedSongsShortNames = [];

    /// <summary>The song of the level that is being played, or about to be.</summary>
    public SongProgress? currentLevelSong;

    /// <summary>The song that the map is proposing.</summary>
    public SongProgress? selectedSong;

    /// <summary>The music of the level being loaded: set by the loading screen, created by the level.</summary>
    public static Template? CurrentLevelMusicPrefab
    {
        get => LevelMusic.Value;
        set => LevelMusic.Value = value;
    }

    public static void SongSelected(SongProgress song) => Instance.currentLevelSong = song;

    public static SongProgress? GetCurrentSong() => Instance.currentLevelSong;

    public static void SetSelectedSong(SongProgress song) => Instance.selectedSong = song;

    public static SongProgress? GetSelectedSong() => Instance.selectedSong;

    public static SongProgress GetSongByIndex(int index, bool fromRandomizedPlaylist) =>
        (fromRandomizedPlaylist ? Instance.randomizedPlaylist : Instance.playlist)[index];

    /// <summary>The song's place in <see cref="playlist"/>, or −1.</summary>
    public static int GetSongIndex(SongProgress song) => Instance.playlist.IndexOf(song);

    public static void SetPlayedSong(SongProgress song)
    {
        song.timesPlayed++;
        Instance.playedSongsShortNames.Add(song.SongShortName);
    }

    public void UpdatePlaylists() => playlist = Progress.GetUnlockedSongs();

    public void CreatePlaylists()
    {
        UpdatePlaylists();
        var shuffled = playlist.ToArray();
        World.Random.Shuffle(shuffled);
        randomizedPlaylist = [.. shuffled];
    }

    /// <summary>
    /// Plays a song's preview on a source once it has loaded, unless the source is playing it already. The preview starts on its
    /// first note, and the one it replaces goes on until then and dies away into it.
    /// </summary>
    public void PlaySongLoop(string songShortName, AudioSource source)
    {
        var load = World.Assets.Load<AudioClip>(songShortName + "LOOP");
        _loopsOpList.Add(load);
        load.WhenDone(source, _ =>
        {
            if (load.Result is not { } clip) return;

            source.Output = World.Audio.Mixer.FindGroup(SoundFxManager.MusicGroupName);
            if (source.Clip == clip) return;

            source.PlayWhole(clip, PreviewFadeOut);
        });
    }

    /// <summary>Lets go of the previews, also of those still loading.</summary>
    public void ResetLoops()
    {
        foreach (var load in _loopsOpList) load.Release();
        _loopsOpList.Clear();
    }
}
