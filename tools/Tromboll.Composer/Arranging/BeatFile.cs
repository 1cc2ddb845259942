using NAudio.Midi;
using Tromboll.Game.Run.Beats;

namespace Tromboll.Composer.Arranging;

/// <summary>A song's <c>beats.mid</c>: one short note for every mark of its beat map.</summary>
public static class BeatFile
{
    public const MidiNote ItemNote = MidiNote.Do;
    public const MidiNote ZoneNote = MidiNote.DoSostenidoReBemol;
    public const MidiNote PhotoNote = MidiNote.Re;
    public const MidiNote FinishNote = MidiNote.ReSostenidoMiBemol;

    /// <summary>The first of the eight stage effects' notes, which go up by semitones.</summary>
    public const MidiNote FirstEffectNote = MidiNote.Mi;

    private const int TicksPerBeat = 96;
    private const int Channel = 1;

    public static byte[] Of(Score score)
    {
        // Baking drops a meta event's delta and counts a note-on of velocity 0, so the tempo is at 0 and note-offs are real.
        var events = new MidiEventCollection(midiFileType: 0, TicksPerBeat);
        events.AddEvent(new TempoEvent((int)Math.Round(score.SecondsPerBeat * 1e6), 0), 0);
        foreach (var (beat, note) in BeatMap.MarksOf(score))
        {
            var mark = new NoteOnEvent(beat * TicksPerBeat, Channel, MidiReadingScript.NumberOf(note), 100, TicksPerBeat / 2);
            events.AddEvent(mark, 0);
            events.AddEvent(mark.OffEvent!, 0);
        }

        events.PrepareForExport();
        using var stream = new MemoryStream();
        MidiFile.Export(stream, events);
        return stream.ToArray();
    }

    /// <exception cref="InvalidDataException">The song has no finish line.</exception>
    public static BakedBeats Bake(Score score)
    {
        var beats = new MidiReadingScript
        {
            Midi = Of(score),
            BPM = score.Bpm,
            ItemNote = ItemNote,
            CharacterZoneNote = ZoneNote,
            PhotoNote = PhotoNote,
            FinishLineNote = FinishNote,
            SpecialEffectNotes = [.. Enumerable.Range(0, BakedBeats.EffectTracks).Select(track => FirstEffectNote + track)],
        }.Bake();

        // Such a level would have an empty track and be won at once.
        return beats.FinishLine == BakedBeats.NoFinishLine
            ? throw new InvalidDataException($"{score.Name} has no finish line: its form needs an outro.")
            : beats;
    }
}
