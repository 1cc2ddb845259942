using Tromboll.Composer.Arranging;
using Tromboll.Composer.Effects;
using Tromboll.Composer.Mixing;
using Tromboll.Game.Run.Beats;

namespace Tromboll.Composer;

/// <summary>Writes songs and sound effects into the game's resources.</summary>
public sealed class Publisher(string resources, SoundFont font)
{
    // Vorbis qualities, chosen to keep all audio under 45 MB. Stems hide each other's faults, the soft chords' most of all.
    private const int ChordsQuality = 0;
    private const int StemQuality = 1;
    private const int PreviewQuality = 2;
    private const int MixQuality = 3;
    private const int EffectQuality = 5;

    /// <summary>The cut-offs of a filtered song's mixes. The lowest still passes kick, bass and the snare's body.</summary>
    private static readonly float?[] CutOffs = [700, 1400, 2800, 6000, null];

    public static SongData DataOf(Score score)
    {
        var layers = Enum.GetNames<Stem>();
        return score.MusicType == GameMusicControllerType.MultiTracks
            ? new(score.MusicType, [.. layers.Select(name => $"stem-{name.ToLowerInvariant()}")],
                [.. layers.Select((_, i) => new SongMix(i + 1, null))], BeatFile.Bake(score))
            : new(score.MusicType, ["stem-full"], [.. CutOffs.Select(hertz => new SongMix(1, hertz))], BeatFile.Bake(score));
    }

    /// <summary>Writes a level's song: its stems, its first chorus as the preview loop, its beat file and data.</summary>
    public void PublishSong(Score score)
    {
        var data = DataOf(score);
        var stems = new Mixdown(score, font).Record();
        var mix = Stereo.Sum(stems);
        foreach (var (i, name) in data.Stems.Index())
        {
            var path = SongData.StemPath(score.Name, name);
            if (data.MusicType == GameMusicControllerType.FrequencyFilter) WriteSound(path, mix, MixQuality);
            else WriteSound(path, stems[i], (Stem)i == Stem.Chords ? ChordsQuality : StemQuality);
        }

        var chorus = score.Layout().First(stretch => stretch.Section == Section.Chorus);
        var preview = Mixdown.Seamless(mix.Copy(score.FrameOf(chorus.Start)..score.FrameOf(chorus.End)));
        WriteSound(SongData.LoopPath(score.Name), preview, PreviewQuality);

        File.WriteAllBytes(Prepare($"Songs/{score.Name}/beats.mid"), BeatFile.Of(score));
        File.WriteAllText(Prepare($"{SongData.DataPath(score.Name)}.json"), data.ToJson() + "\n");
    }

    /// <summary>Writes a piece that is only listened to, whole, as its loop.</summary>
    public void PublishTheme(Score score) =>
        WriteSound(SongData.LoopPath(score.Name), Stereo.Sum(new Mixdown(score, font).Record()), MixQuality);

    public void PublishEffect(SoundEffect effect) => WriteSound($"Sounds/{effect.Name}", effect.Render(font), EffectQuality);

    private void WriteSound(string path, Stereo sound, int quality) => OggFile.Write(Prepare($"{path}.ogg"), sound, quality);

    /// <summary>The full path of a resource, with its folder made.</summary>
    private string Prepare(string path)
    {
        var file = new FileInfo(Path.Combine(resources, path));
        file.Directory!.Create();
        return file.FullName;
    }
}
