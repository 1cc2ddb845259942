namespace Tromboll.Content.Sound;

/// <summary>The layout of the current world's mixer, made on first use.</summary>
public sealed class GameMixer
{
    private const int MostStems = 4;

    private static readonly WorldLocal<GameMixer> Layout = new(() => new GameMixer(World.Current.Audio.Mixer));

    private GameMixer(AudioMixer mixer)
    {
        mixer.ExposeVolume("MasterVolume", mixer.Master);
        Music = mixer.AddGroup(SoundFxManager.MusicGroupName, volumeParameter: "MusicVolume");
        Stems = [.. Enumerable.Range(0, MostStems).Select(stem => mixer.AddGroup(StemName(stem), Music))];
        Effects = mixer.AddGroup("FX", volumeParameter: "FXVolume");
        Interface = mixer.AddGroup("UI", volumeParameter: "UIVolume");
        Metronome = mixer.AddGroup("Metronome", volumeParameter: "MetronomeVolume");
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
