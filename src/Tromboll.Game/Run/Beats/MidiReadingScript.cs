using System.Globalization;

namespace Tromboll.Game.Run.Beats;

/// <summary>Bakes a song's beat lists from a MIDI file in which each category is marked by a note of its own.</summary>
public sealed record MidiReadingScript
{
    private const byte NoteOnFirstChannel = 0x90;
    private const int NumberBelowDo = 35;

    /// <summary>The bytes of a Standard MIDI File. Only its first track is read.</summary>
    public required byte[] Midi { get; init; }

    /// <summary>The tempo as the author gives it; the file's own is not read.</summary>
    public required int BPM { get; init; }

    public int offsetBeatsToAdd { get; init; }
    public MidiNote ItemNote { get; init; }
    public MidiNote CharacterZoneNote { get; init; }
    public MidiNote PhotoNote { get; init; }
    public MidiNote FinishLineNote { get; init; }

    /// <summary>The notes of the stage effects, in order. Those not given are disabled.</summary>
    public IReadOnlyList<MidiNote> SpecialEffectNotes { get; init; } = [];

    public static int NumberOf(MidiNote note) => note == MidiNote.Disabled ? 0 : NumberBelowDo + (int)note;

    /// <exception cref="InvalidDataException">The file is damaged; the message says how.</exception>
    public BakedBeats Bake()
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(BPM);
        var file = StandardMidiFile.Read(Midi);

        // This comes back to the division, but its single-precision rounding decides where a note half-way between beats goes.
        var pulsesPerSecond = BPM / 60f * file.Division;
        var pulsesPerMinute = pulsesPerSecond * 60f;
        var pulsesPerBeat = pulsesPerMinute / BPM;

        var marks = Marks(file.Tracks[0], pulsesPerBeat).ToLookup(mark => mark.Number, mark => mark.Beat);
        int[] BeatsOf(MidiNote note) => [.. marks[NumberOf(note)]];

        var finishLine = BakedBeats.NoFinishLine;
        foreach (var beat in BeatsOf(FinishLineNote))
        {
            if (finishLine != BakedBeats.NoFinishLine)
                Log.Error("*** ERROR *** There is more than one finishLine, the last one is taken");
            finishLine = beat;
        }

        var effects = Enumerable.Range(0, BakedBeats.EffectTracks).Select(i => BeatsOf(SpecialEffectNotes.ElementAtOrDefault(i)));
        var beats = new BakedBeats(
            BPM, offsetBeatsToAdd, BeatsOf(ItemNote), BeatsOf(CharacterZoneNote), BeatsOf(PhotoNote), finishLine, [.. effects]);

        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"beats per minute: {BPM}\npulses per quarter note: {file.Division}\npulses per second: {pulsesPerSecond}\n"
            + $"pulses per minute: {pulsesPerMinute}\npulses per beat: {pulsesPerBeat}\n{Report(beats)}"));
        return beats;
    }

    private IEnumerable<(int Number, int Beat)> Marks(IEnumerable<ChannelEvent> track, float pulsesPerBeat)
    {
        var tick = 0;
        foreach (var (delta, status, number, _) in track)
        {
            tick += delta;
            if (status == NoteOnFirstChannel)
                yield return (number, (int)Math.Round(tick / pulsesPerBeat + offsetBeatsToAdd, MidpointRounding.ToEven));
        }
    }

    private static string Report(BakedBeats beats) =>
        Row("items", beats.Items) + Row("character zones", beats.CharacterZones) + Row("photos", beats.Photos)
        + Row("finish line", [beats.FinishLine])
        + string.Concat(beats.SpecialEffects.Select((effect, i) => Row($"special effect {i + 1}", effect)));

    private static string Row(string name, IEnumerable<int> beats) =>
        $"{name}: {string.Concat(beats.Select(beat => FormattableString.Invariant($"{beat} ")))}\n";
}
