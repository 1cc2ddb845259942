namespace Tromboll.Composer.Instruments;

/// <summary>A subtractive synthesiser: detuned oscillators through a low-pass filter that closes as the note decays.</summary>
public sealed record Analog(Wave Wave, int Lowest, int Highest) : Instrument(Lowest, Highest)
{
    private const double VibratoHertz = 5.5;
    private const double VibratoDelaySeconds = 0.18;

    /// <summary>Semitones by which two more oscillators, one on each side, stand off the note.</summary>
    public double Detune { get; init; }

    /// <summary>Where the filter starts and where it settles, in hertz.</summary>
    public (double From, double To) Cutoff { get; init; } = (9000, 7000);

    public double Attack { get; init; } = 0.003;
    public double Decay { get; init; } = 0.15;
    public double Sustain { get; init; } = 0.7;
    public double Release { get; init; } = 0.04;

    /// <summary>The depth, in semitones, of the vibrato that grows on long notes.</summary>
    public double Vibrato { get; init; }

    public override Stereo Play(IReadOnlyList<Note> notes, double secondsPerBeat, int frames, SoundFont font)
    {
        var sound = new Stereo(frames);
        var voices = new Dictionary<(int Pitch, int Held), Stereo>();
        foreach (var note in notes)
        {
            (int Pitch, int Held) key = (note.Pitch, Stereo.FramesIn(note.Length * Gate * secondsPerBeat));
            if (!voices.TryGetValue(key, out var voice)) voices[key] = voice = Voice(key.Pitch, key.Held);
            sound.Add(voice, (float)note.Velocity, Stereo.FramesIn(note.Start * secondsPerBeat));
        }

        return sound;
    }

    private Stereo Voice(int pitch, int heldFrames)
    {
        var voice = new Stereo(heldFrames + Stereo.FramesIn(Release));
        Oscillator middle = new(Wave), flat = new(Wave, 0.31), sharp = new(Wave, 0.67);
        SweptFilter left = new(q: 1.1), right = new(q: 1.1);
        double spread = Math.Pow(2, Detune / 12), sides = Detune > 0 ? 0.6 : 0;
        for (var i = 0; i < voice.Frames; i++)
        {
            var time = (double)i / Stereo.Rate;
            var vibrato = Vibrato * Math.Clamp(time / VibratoDelaySeconds - 1, 0, 1) * Math.Sin(Math.Tau * VibratoHertz * time);
            var hertz = Note.Hertz(pitch + vibrato);
            var decay = Math.Exp(-time / Decay);
            var cutoff = double.Lerp(Cutoff.To, Cutoff.From, decay);
            var level = double.Lerp(Sustain, 1, decay);
            var centre = middle.Next(hertz);
            voice.Left[i] = (float)(level * left.Next(centre + sides * flat.Next(hertz / spread), cutoff).Low);
            voice.Right[i] = (float)(level * right.Next(centre + sides * sharp.Next(hertz * spread), cutoff).Low);
        }

        return voice.Fade(Attack, Release);
    }
}
