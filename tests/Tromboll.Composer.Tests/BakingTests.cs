/*
 * Checks how MIDI bytes become lists of beats, and how a run then trims those lists. Each case
 * spells a file in hex: Track wraps the events in a chunk, Bytes decodes the text, Script adds the
 * note settings, and Bake returns beats or throws. The fixture's world gathers log lines in _log,
 * which some tests read afterwards.
 */
using System.Globalization;
using Tromboll.Game.Run.Beats;

namespace Tromboll.Composer.Tests;

public sealed class BakingTests : IDisposable
{
    // One track of 96 (hex 60) ticks to the beat. In the tracks below, note 24 is an item and note 27 the finish line.
    private const string Header = "4D546864 00000006 0000 0001 0060";

    /// <summary>
    /// The code under test is not handed this world, yet its messages arrive through the LogSink,
    /// so the world must exist before anything is baked.
    /// </summary>
    private readonly World _world;
    private readonly List<(LogLevel Level, string Message)> _log = [];

    public BakingTests() => _world = new World(new WorldOptions { LogSink = (level, message) => _log.Add((level, message)) });

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Ticks divided by 96 give the beat. The delta 8170 is 1 * 128 + 112 = 240 ticks, so beat 2.5,
    /// which rounds to 2; 96 ticks more make 3.5, which rounds to 4. With the offset of -3, beat
    /// 0.5 becomes -2.5 and then -2, where rounding first would give -3. The rule is compared too,
    /// so that a failure names it.
    /// </summary>
    [Theory]
    [InlineData("velocity 0 counts", "60 902440  60 902400", 0, "1 2")]
    [InlineData("note-offs, other channels and other notes only pass time", "60 802440  60 912440  60 902540  60 902440", 0, "4")]
    [InlineData("running status, also across a meta event", "60 902440  60 2440  00 FF0100  60 2440", 0, "1 2 3")]
    [InlineData("a meta event's delta is dropped", "60 902440  60 FF0102 4142  60 902440", 0, "1 2")]
    [InlineData("a system-exclusive event's delta is dropped", "60 F003 0102F7  60 902440", 0, "1")]
    [InlineData("a control change's delta is kept", "60 902440  60 B00740  60 902440", 0, "1 3")]
    [InlineData("program change and pressure have one data byte", "60 C005  60 D005  60 902440", 0, "3")]
    [InlineData("2.5 and 3.5 go to the even beat", "8170 902440  60 902440", 0, "2 4")]
    [InlineData("the offset is added before rounding", "30 902440  60 902440  60 902440", -3, "-2 -2 0")]
    public void A_track_is_baked_into_beats(string rule, string track, int offset, string items) =>
        Assert.Equal((rule, items),
            (rule, Text((Script(Header + Track(track)) with { offsetBeatsToAdd = offset }).Bake().Items)));

    [Fact]
    public void Categories_may_share_a_note_and_a_disabled_one_takes_note_zero_of_the_first_track()
    {
        // The item note also sounds at beat 0 of the second track, so a lone 1 shows that this
        // track is not read. Beat 2 comes from note 0, which the categories left unset take.
        var twoTracks = "4D546864 00000006 0001 0002 0060" + Track("60 902440  60 900040  60 902F40") + Track("00 902440");
        var beats = (Script(twoTracks) with { PhotoNote = MidiNote.Do, SpecialEffectNotes = [MidiNote.Do, MidiNote.Si] }).Bake();

        Assert.Equal(["1", "1", "2"], new[] { beats.Items, beats.Photos, beats.CharacterZones }.Select(Text));
        Assert.Equal(["1", "3", "2", "2", "2", "2", "2", "2"], beats.SpecialEffects.Select(Text));
    }

    [Theory]
    [InlineData("60 902440", -1, 0), InlineData("60 902740", 1, 0), InlineData("60 902740  60 902740  60 902740", 3, 2)]
    public void The_last_finish_line_is_taken_and_each_extra_one_reported(string track, int finishLine, int errors)
    {
        Assert.Equal(finishLine, Script(Header + Track(track)).Bake().FinishLine);
        Assert.Equal(errors, _log.Count(line => line.Level == LogLevel.Error));
        // The summary is logged after the errors, hence the last entry.
        Assert.Contains($"\nfinish line: {finishLine} \nspecial effect 1: \n", _log[^1].Message);
    }

    [Theory]
    [InlineData("", "has no header chunk")]
    [InlineData("4D546864 00000007 0000 0001 0060 00", "has a header of 7 bytes, not 6")]
    [InlineData("4D546864 00000006 0000 0001 E728", "has a time-code division")]
    [InlineData("4D546864 00000006 0000 0001 0000", "has a division of zero")]
    [InlineData(Header, "lacks a track chunk")]
    [InlineData(Header + "4D54726B FFFFFFFF 00902440", "is cut short")]
    [InlineData(Header + "4D54726B 00000003 009024", "is cut short")]
    [InlineData(Header + "4D54726B 00000003 002440", "has an event without a status")]
    [InlineData(Header + "4D54726B 00000005 FFFFFFFF7F", "has a number longer than 4 bytes")]
    public void A_damaged_file_is_refused_with_a_message(string file, string fault) =>
        Assert.Equal($"The MIDI file {fault}.", Assert.Throws<InvalidDataException>(() => Script(file).Bake()).Message);

    [Fact]
    public void A_song_without_a_finish_line_is_not_published()
    {
        var endless = Tutorial.Score with { Form = new Form([Section.Intro, Section.Chorus], [], 0) };

        Assert.Contains("no finish line", Assert.Throws<InvalidDataException>(() => Publisher.DataOf(endless)).Message);
    }

    [Theory]
    [InlineData(new[] { 0, 9, 10, 12 }, "9 11", "*** ERROR *** 2 items in the countdown area")]
    [InlineData(new[] { 3 }, "", "*** ERROR *** 1 items in the countdown area")]
    [InlineData(new[] { 10 }, "9", null)]
    public void A_run_drops_the_early_items_and_moves_the_others_a_beat_forward(int[] baked, string items, string? warning)
    {
        // With 8 + 1 beats kept free, baked beat 9 is dropped and 10 is the first to stay, landing
        // on 9.
        var midi = ParsedMidi.From(new BakedBeats(120, 0, baked, [], [], 40, []));
        midi.AdjustItems(countDownNumBeats: 8, beatsWithoutItemsAfterCountdown: 1, offsetToImproveItemFX: -1);

        Assert.Equal(items, Text(midi.Items));
        // With nothing logged, the default tuple has a null Message; a second entry would make
        // SingleOrDefault throw.
        Assert.Equal(warning, _log.SingleOrDefault().Message);
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    /// <summary>
    /// The length counts bytes, not digits: 60 902440 gives 00000004.
    /// </summary>
    private static string Track(string events) => $"4D54726B {Bytes(events).Length:X8} {events}";

    private static MidiReadingScript Script(string file) =>
        new() { Midi = Bytes(file), BPM = 120, ItemNote = MidiNote.Do, FinishLineNote = MidiNote.ReSostenidoMiBemol };

    private static string Text(IEnumerable<int> beats) =>
        string.Join(' ', beats.Select(beat => beat.ToString(CultureInfo.InvariantCulture)));
}
