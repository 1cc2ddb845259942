namespace Tromboll.Content.Sound;

/// <summary>
/// The music objects: the menu theme, the map's preview player and one for each song under <c>resources/Songs</c>.
/// </summary>
public static class MusicObjects
{
    public const string MenuAddress = "MenuMusic";

    private const string LoopSuffix = "LOOP";

    private static AudioClip MenuTheme => World.Current.Assets.Clip(SongData.LoopPath(SongData.Menu));

    /// <summary>Puts each song's template at its short name, its preview at that name and "LOOP", and the menu theme.</summary>
    public static void Register(AssetCatalog assets)
    {
        assets.Register(MenuAddress, () => new Template(MenuAddress, MenuMusic));

        var songs = new DirectoryInfo(assets.PathOf("Songs"));
        foreach (var song in songs.Exists ? songs.EnumerateDirectories().Select(folder => folder.Name) : [])
        {
            assets.Register(song + LoopSuffix, () => assets.Clip(SongData.LoopPath(song)));
            if (song != SongData.Menu) assets.Register(song, () => SongTemplate(assets, song));
        }
    }

    /// <summary>Has the menu theme decoded during the intro, so that it is heard from its first note.</summary>
    public static void PreloadMenuTheme() => World.Current.Audio.Preload(MenuTheme);

    /// <summary>For a menu scene: starts the menu theme unless it is playing.</summary>
    public static SceneObject CheckMenuMusic() =>
        new SceneObject("CheckMenuMusic").With(new CheckMenuMusicController { defaultMenuMusicController = MenuAddress });

    /// <summary>For the map: the player of song previews.</summary>
    public static SceneObject SelectedMusic()
    {
        var source = PreviewSource();
        return new SceneObject("SelectedMusic", Tags.SelectedMusicController)
            .With(source, new SelectedMusicController { audioSource = source, tracksSnapshot = GameMixer.Open });
    }

    /// <summary>A looping source in the music group, for a screen that plays a song's preview itself.</summary>
    public static AudioSource PreviewSource() => new() { Output = GameMixer.Current.Music, Loop = true };

    /// <summary>For a level: creates the session's song, or <paramref name="fallbackSong"/> when there is no session.</summary>
    public static SceneObject CheckGameMusic(string fallbackSong) => new SceneObject("CheckGameMusic")
        .With(new CheckGameMusicController { TestGameMusicController = World.Current.Assets.Find<Template>(fallbackSong) });

    private static SceneObject MenuMusic()
    {
        var source = PreviewSource();
        source.Clip = MenuTheme;
        return new SceneObject(MenuAddress, Tags.MenuMusicController).With(source,
            new MenuMusicController { audioSource = source, tracksSnapshot = GameMixer.Open, playsWhenCreated = true });
    }

    private static Template SongTemplate(AssetCatalog assets, string song)
    {
        var path = SongData.DataPath(song);
        var data = SongData.FromJson(assets.ReadText(path) ?? throw new FileNotFoundException($"'{path}' cannot be read."));
        return new Template(song, () =>
        {
            AudioSource[] stems =
            [
                .. data.Stems.Zip(GameMixer.Current.Stems, (stem, group) =>
                    new AudioSource { Clip = assets.Clip(SongData.StemPath(song, stem)), Output = group }),
            ];
            var controller = new GameMusicController
            {
                gameMusicControllerType = data.MusicType,
                audioSources = stems,
                tracksSnapshots = [.. data.Mixes.Select(GameMixer.SnapshotOf)],
            };
            return new SceneObject(song, Tags.GameMusicController)
                .With([.. stems, controller])
                .WithChildren(new SceneObject("Beats").With(ParsedMidi.From(data.Beats)));
        });
    }
}
