using MeltySynth;

namespace Tromboll.Composer.Instruments;

/// <summary>An instrument of the General MIDI sound font.</summary>
public sealed record Sampled(int Program, int Lowest, int Highest) : Instrument(Lowest, Highest)
{
    private const int DrumChannel = 9;
    private const int NoteOn = 0x90, NoteOff = 0x80, ProgramChange = 0xC0;

    // Notes start on block edges: 16 frames are 0.36 ms.
    private const int BlockFrames = 16;
    private const double LongestLagSeconds = 0.025;

    /// <summary>One stroke on a key of one of the font's drum kits.</summary>
    public static Stereo Strike(int kit, int key, double seconds, SoundFont font)
    {
        var stroke = Render(DrumChannel, kit, [(0, NoteOn, key, 110)], Stereo.FramesIn(seconds), font);

        // In drums that choke each other, such as the hi-hats, one side of a stereo sample chokes the other.
        var sides = new[] { stroke.Left, stroke.Right }.Where(side => side.Max() > stroke.Peak / 100).ToList();
        return new Stereo([.. sides[0]], [.. sides[^1]]);
    }

    public override Stereo Play(IReadOnlyList<Note> notes, double secondsPerBeat, int frames, SoundFont font)
    {
        var lag = Lag(notes[0].Pitch, font);
        int FrameOf(double beat) => Math.Max(0, Stereo.FramesIn(beat * secondsPerBeat) - lag);

        var messages = notes.SelectMany(note => new[]
        {
            (Frame: FrameOf(note.Start), Command: NoteOn, note.Pitch, (int)Math.Round(127 * note.Velocity)),
            (Frame: FrameOf(note.Start + note.Length * Gate), Command: NoteOff, note.Pitch, 0),
        });
        return Render(0, Program, messages.OrderBy(message => (message.Frame, message.Command)), frames, font);
    }

    /// <summary>Frames that a note takes to speak. Bows and reeds start that much early, to be on the beat.</summary>
    private int Lag(int pitch, SoundFont font)
    {
        var note = Render(0, Program, [(0, NoteOn, pitch, 100)], Stereo.FramesIn(0.2), font);
        return Math.Min(note.Onset(0.25f), Stereo.FramesIn(LongestLagSeconds));
    }

    private static Stereo Render(int channel, int program, IEnumerable<(int, int, int, int)> messages, int frames, SoundFont font)
    {
        var settings = new SynthesizerSettings(Stereo.Rate) { BlockSize = BlockFrames, EnableReverbAndChorus = false };
        var synthesizer = new Synthesizer(font, settings);
        synthesizer.ProcessMidiMessage(channel, ProgramChange, program, 0);

        var sound = new Stereo(frames);
        var done = 0;
        foreach (var (frame, command, key, velocity) in messages)
        {
            RenderUpTo(Math.Min(frame, frames));
            synthesizer.ProcessMidiMessage(channel, command, key, velocity);
        }

        RenderUpTo(frames);
        return sound;

        void RenderUpTo(int frame)
        {
            synthesizer.Render(sound.Left.AsSpan(done..frame), sound.Right.AsSpan(done..frame));
            done = frame;
        }
    }
}
