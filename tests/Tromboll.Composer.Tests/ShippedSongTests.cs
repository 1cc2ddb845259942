/*
 * Compares the committed song files with what the scores produce now, and checks that the beats
 * leave a run enough room. DataOf reads a song's published data; Publisher, BeatFile and the score
 * supply the expected values. After a score changes, its files must be made again or these tests
 * fail.
 */
using Tromboll.Game.Data.Models;
using Tromboll.Game.Run.Beats;

namespace Tromboll.Composer.Tests;

public sealed class ShippedSongTests
{
    public static TheoryData<string> Songs => [.. Songbook.LevelSongs.Select(score => score.Name)];

    [Fact]
    public void The_song_table_agrees_with_the_scores()
    {
        var table = JsonHelper.FromJson<SongModel>(File.ReadAllText(Shipped.PathOf("ModelData/Json/Songs.json")));

        // Order counts here, not just content.
        Assert.Equal(Songbook.Listed.Select(score => (score.Name, score.Bpm)),
            table.Select(row => (row.SongShortName, row.SongBPM)));
        // The finish line in seconds: at 120 beats a minute, beat 200 falls at 100 s.
        Assert.All(Songbook.Listed, score => Assert.InRange(DataOf(score.Name).Beats.FinishLine * score.SecondsPerBeat, 90, 125));
    }

    [Theory, MemberData(nameof(Songs))]
    public void The_files_are_those_of_the_score(string song)
    {
        var score = Songbook.LevelSongs.Single(score => score.Name == song);
        var data = DataOf(song);

        Assert.Equal(Publisher.DataOf(score).ToJson(), data.ToJson());
        Assert.Equal(BeatFile.Of(score), File.ReadAllBytes(Shipped.PathOf($"Songs/{song}/beats.mid")));
        Assert.All(data.Stems, stem =>
            Assert.Equal(score.FrameOf(score.Layout()[^1].End), Shipped.FramesOf(SongData.StemPath(song, stem))));
        // The loop may be one frame off, whereas the stems must match exactly.
        Assert.InRange(Shipped.FramesOf(SongData.LoopPath(song)) - score.FrameOf(score.Chorus.Beats), -1, 1);
    }

    [Theory, MemberData(nameof(Songs))]
    public void The_beats_leave_the_room_that_a_run_needs(string song)
    {
        var beats = DataOf(song).Beats;
        // Within an unbroken run, beat minus index stays constant, so each group is one zone: 30
        // 31 32 50 51 gives 30 30 30 47 47, two zones.
        var zones = beats.CharacterZones.Index().GroupBy(entry => entry.Item - entry.Index, entry => entry.Item).ToList();

        Assert.All([beats.Items, beats.CharacterZones, beats.Photos, .. beats.SpecialEffects], list =>
        {
            Assert.NotEmpty(list);
            // Equality with the sorted, distinct list means strictly rising beats, which the
            // grouping above depends on.
            Assert.Equal(list.Distinct().Order(), list);
        });
        Assert.All(beats.Items, beat => Assert.InRange(beat, 10, beats.FinishLine - 1));
        Assert.All(beats.CharacterZones, beat => Assert.InRange(beat, 25, beats.FinishLine - 15));
        Assert.InRange(zones.Count, 1, 2);
        Assert.All(zones, zone => Assert.InRange(zone.Count(), 24, 32));

        var photosByZone = zones.Select(zone => beats.Photos.Count(beat => beat >= zone.First() + 4 && beat <= zone.Last() - 6));
        Assert.All(photosByZone, count => Assert.InRange(count, 5, 20));
        // Equal totals prove that no photo lies outside the windows: for a zone of 30 to 53, those
        // are beats 34 to 47.
        Assert.Equal(beats.Photos.Count, photosByZone.Sum());
    }

    private static SongData DataOf(string song) =>
        SongData.FromJson(File.ReadAllText(Shipped.PathOf($"{SongData.DataPath(song)}.json")));
}
