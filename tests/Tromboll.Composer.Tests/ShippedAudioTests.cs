/*
 * Measures the committed sounds as a player would hear them: songs for loudness, peak and loop
 * seam, effects for length, level and a prompt start, and all files for total size. Shipped does
 * the decoding.
 */
using Tromboll.Composer.Effects;
using Tromboll.Composer.Mixing;
using Tromboll.Composer.Studio;
using Tromboll.Game.Run.Beats;

namespace Tromboll.Composer.Tests;

public sealed class ShippedAudioTests
{
    [Fact]
    public void Every_song_is_evenly_loud_unclipped_and_loops_without_a_click() =>
        Parallel.ForEach(Songbook.All, new ParallelOptions { MaxDegreeOfParallelism = 4 }, score =>
        {
            // The menu theme is judged by its loop alone; other songs by the sum of their stems,
            // since one stem's peak says little about the mix.
            var files = score == MenuTheme.Score
                ? [SongData.LoopPath(score.Name)]
                : Publisher.DataOf(score).Stems.Select(stem => SongData.StemPath(score.Name, stem));
            var mix = Stereo.Sum([.. files.Select(Shipped.Decode)]);
            var (peak, lufs) = (mix.Peak, Loudness.Of(mix));
            // The step from the last sample back to the first, on the worse channel, is what would
            // click.
            var jump = Math.Max(Math.Abs(mix.Left[0] - mix.Left[^1]), Math.Abs(mix.Right[0] - mix.Right[^1]));

            Assert.True(peak < 0.95, $"{score.Name} peaks at {peak}");
            Assert.True(Math.Abs(lufs - Mixdown.SongLufs) < 1, $"{score.Name} stands at {lufs} LUFS");
            Assert.True(jump < 0.04, $"{score.Name} jumps by {jump} where it loops");
        });

    [Fact]
    public void Every_effect_is_there_unclipped_and_those_played_on_the_beat_speak_at_once() =>
        Assert.All(SoundEffects.All, effect =>
        {
            var sound = Shipped.Decode($"Sounds/{effect.Name}");

            Assert.Equal(Stereo.FramesIn(effect.Seconds), sound.Frames);
            // The lower bound catches a silent file.
            Assert.InRange(sound.Peak, 0.1, 0.95);
            // The part before the first dash decides which effects must start within 2 ms.
            if (effect.Name.Split('-')[0] is "pick" or "beat" or "countdown" or "calibration")
                Assert.InRange(sound.Onset(share: 0.3f), 0, Stereo.FramesIn(0.002));
        });

    [Fact]
    public void All_audio_stays_under_45_megabytes() => Assert.InRange(
        new DirectoryInfo(Shipped.PathOf("")).EnumerateFiles("*.ogg", SearchOption.AllDirectories).Sum(file => file.Length),
        1, 45e6);
}
