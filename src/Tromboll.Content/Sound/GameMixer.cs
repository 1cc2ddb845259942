namespace Tromboll.Content.Sound;

/// <summary>The layout of the current world's mixer, made on first use.</summary>
public sealed class GameMixer
{
    private const int MostStems = 4;

    /// <summary>
    /// The levels of the music and of the short sounds, in decibels, under the player's volumes. The songs are mastered to peak
    /// 1.5 to 2.7 dB below full scale, and a pick-up or a tick lands on a beat, where the music is at its loudest: both come down
    /// so that together they stay under the limiter, which would otherwise duck the music.
    /// </summary>
    public const float MusicHeadroom = -2, SoundsHeadroom = -7;

    private static readonly WorldLocal<GameMixer> Layout = new(() => new GameMixer(World.Current.Audio.Mixer));

    private GameMixer(AudioMixer mixer)
    {
        mixer.ExposeVolume("MasterVolume", mixer.Master);
        var songs = mixer.AddGroup("Songs");
        songs.Volume = MusicHeadroom;
        Music = mixer.AddGroup(SoundFxManager.MusicGroupName, songs, "MusicVolume");
        Stems = [.. Enumerable.Range(0, MostStems).Select(stem => mixer.AddGroup(StemName(stem), Music))];
        var sounds = mixer.AddGroup("Sounds");
        sounds.Volume = SoundsHeadroom;
        Effects = mixer.AddGroup("FX", sounds, "FXVolume");
        Interface = mixer.AddGroup("UI", sounds, "UIVolume");
        Metronome = mixer.AddGroup("Metronome", sounds, "MetronomeVolume");
    }

    public static GameMixer Current => Layout.Value;

    /// <summary>Nothing muted and nothing filtered.</summary>
    public static MixerSnapshot Open { get; } = new("Open");

    public MixerGroup Music { get; }

    /// <summary>One group under <see cref="Music"/> for each stem of a level's song.</summary>
    public IReadOnlyList<MixerGroup> Stems { get; }

    public MixerGroup Effects { get; }
    public MixerGroup Interface { get; }
    public MixerGroup Metronome { get; }

    public static MixerSnapshot SnapshotOf(SongMix mix, int index) => new($"Mix {index}",
    [
        new(SoundFxManager.MusicGroupName, Cutoff: mix.LowPassHz ?? MixerSnapshot.OpenCutoff),
        .. Enumerable.Range(0, MostStems).Skip(mix.StemsHeard)
            .Select(stem => new MixerSnapshot.Setting(StemName(stem), Decibels.Silence)),
    ]);

    private static string StemName(int stem) => $"Stem {stem + 1}";
}
