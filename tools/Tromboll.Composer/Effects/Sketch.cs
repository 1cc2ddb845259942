namespace Tromboll.Composer.Effects;

/// <summary>A short sound, built up layer by layer. Times are in seconds, levels are peaks from 0 to 1.</summary>
public sealed class Sketch(SoundFont font, double seconds)
{
    // A layer dies away by 52 dB over its length.
    private const double DecayRate = 6;
    private const double InstantAttack = 0.0005;

    private readonly Random _noise = new(1);

    public Stereo Sound { get; } = new(Stereo.FramesIn(seconds));

    /// <summary>A dying tone that slides between two frequencies.</summary>
    /// <param name="glide">How long the slide takes; the whole tone when not given.</param>
    /// <param name="wobble">Semitones by which the pitch shakes, like a spring.</param>
    public Sketch Tone(double at, double length, double from, double to, double level = 1, Wave wave = Wave.Sine,
        double? glide = null, double wobble = 0)
    {
        const double WobbleHertz = 19;
        var oscillator = new Oscillator(wave);
        return Layer(at, length, level, InstantAttack, time => oscillator.Next(
            Slide(from, to, time / (glide ?? length)) * Math.Pow(2, wobble / 12 * Math.Sin(Math.Tau * WobbleHertz * time))));
    }

    /// <summary>A band of noise that slides between two frequencies; the higher <paramref name="q"/>, the narrower.</summary>
    public Sketch Noise(double at, double length, double from, double to, double level = 1, double q = 1,
        double attack = InstantAttack)
    {
        var filter = new SweptFilter(q);
        return Layer(at, length, level, attack,
            time => filter.Next(_noise.NextDouble() - 0.5, Slide(from, to, time / length)).Band);
    }

    /// <summary>Small bells, struck one after another.</summary>
    public Sketch Chimes(double at, double gap, double ring, params int[] pitches)
    {
        foreach (var (i, hertz) in pitches.Select(pitch => Note.Hertz(pitch)).Index())
        {
            Tone(at + i * gap, ring, hertz, hertz, 0.7);
            Tone(at + i * gap, ring / 2, hertz * 2, hertz * 2, 0.2);
            Tone(at + i * gap, ring / 5, hertz * 4.2, hertz * 4.2, 0.12);
        }

        return this;
    }

    /// <summary>A knock on hollow wood: too short to have a key, so it suits every song.</summary>
    public Sketch Knock(double at, double hertz, double level = 1) =>
        Tone(at, 0.08, hertz * 1.1, hertz, level, glide: 0.008)
            .Tone(at, 0.035, hertz * 2.6, hertz * 2.6, level * 0.4)
            .Noise(at, 0.012, 4000, 3000, level * 0.4);

    /// <summary>Struck metal, whose overtones are no chord.</summary>
    public Sketch Clang(double at, double ring, double hertz, double level = 1)
    {
        foreach (var overtone in (double[])[1, 1.52, 2.31, 2.97, 4.13])
            Tone(at, ring / Math.Sqrt(overtone), hertz * overtone, hertz * overtone, level / (1 + overtone));
        return this;
    }

    /// <summary>Notes on an instrument, each held for <paramref name="length"/>; without a gap they are a chord.</summary>
    public Sketch Play(Instrument instrument, double at, double gap, double length, params int[] pitches)
    {
        var notes = pitches.Select((pitch, i) => new Note(i * gap, length, pitch, 0.85)).ToList();
        var played = instrument.Play(notes, secondsPerBeat: 1, Sound.Frames, font).Pan(0);
        Sound.Add(played, 1 / played.Peak, Stereo.FramesIn(at));
        return this;
    }

    public Sketch Strike(Drum drum, double at, double level = 1)
    {
        var stroke = drum.Stroke(Kit.Standard, font).Pan(0);
        Sound.Add(stroke, (float)level / stroke.Peak, Stereo.FramesIn(at));
        return this;
    }

    /// <summary>Puts all layers so far in a small room.</summary>
    public Sketch Room()
    {
        Sound.Add(Space.Reverb(Sound, decaySeconds: 0.8), 0.22f);
        return this;
    }

    private static double Slide(double from, double to, double progress) => from * Math.Pow(to / from, Math.Min(1, progress));

    private Sketch Layer(double at, double length, double level, double attack, Func<double, double> sampleAt)
    {
        var layer = new Stereo(Stereo.FramesIn(length));
        for (var i = 0; i < layer.Frames; i++)
        {
            var time = (double)i / Stereo.Rate;
            layer.Left[i] = layer.Right[i] = (float)(sampleAt(time) * Math.Exp(-DecayRate * Math.Max(0, time - attack) / length));
        }

        layer.Fade(attack, length / 10);
        Sound.Add(layer, (float)level / layer.Peak, Stereo.FramesIn(at));
        return this;
    }
}
