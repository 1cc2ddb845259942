using Tromboll.Composer.Effects;

namespace Tromboll.Composer.Instruments;

/// <summary>A drum or a piece of hand percussion, with its place in every song's mix.</summary>
/// <param name="Key">Its General MIDI key.</param>
/// <param name="Level">The loudness of a stroke, in decibels against the kick's.</param>
/// <param name="Ring">Seconds after which a stroke has been faded out.</param>
public sealed record Drum(int Key, double Level, double Pan, double Ring)
{
    public static readonly Drum Kick = new(36, 0, 0, 0.3) { CarriesBeat = true };
    public static readonly Drum Snare = new(38, -0.5, 0, 0.35) { CarriesBeat = true };
    public static readonly Drum Rim = new(37, -5, 0.1, 0.2) { CarriesBeat = true };
    public static readonly Drum Clap = new(39, -3, -0.1, 0.35) { CarriesBeat = true };
    public static readonly Drum HighTom = new(48, -2, -0.35, 0.4) { CarriesBeat = true };
    public static readonly Drum MidTom = new(45, -2, 0, 0.45) { CarriesBeat = true };
    public static readonly Drum LowTom = new(41, -2, 0.25, 0.5) { CarriesBeat = true };
    public static readonly Drum HighTimbale = new(65, -3, -0.25, 0.35) { CarriesBeat = true };
    public static readonly Drum LowTimbale = new(66, -3, 0.15, 0.4) { CarriesBeat = true };
    public static readonly Drum Hat = new(42, -11, 0.3, 0.12);
    public static readonly Drum OpenHat = new(46, -10, 0.3, 0.26);
    public static readonly Drum Ride = new(51, -11, 0.35, 1);
    public static readonly Drum Crash = new(49, -5, -0.3, 2.2);
    public static readonly Drum Cowbell = new(56, -8, 0.2, 0.2);

    public static readonly Drum Tambourine = new(54, -10, -0.45, 0.25) { IsExtra = true };
    public static readonly Drum Shaker = new(70, -13, -0.5, 0.12) { IsExtra = true };
    public static readonly Drum HighConga = new(63, -7, -0.4, 0.3) { IsExtra = true };
    public static readonly Drum LowConga = new(64, -7, -0.25, 0.35) { IsExtra = true };
    public static readonly Drum HighAgogo = new(67, -13, 0.5, 0.2) { IsExtra = true };
    public static readonly Drum LowAgogo = new(68, -13, 0.5, 0.2) { IsExtra = true };
    public static readonly Drum Guiro = new(73, -12, 0.5, 0.2) { IsExtra = true };
    public static readonly Drum WoodBlock = new(76, -10, 0.4, 0.15) { IsExtra = true };
    public static readonly Drum SleighBells = new(83, -11, -0.45, 0.35) { IsExtra = true };

    /// <summary>Has body enough to mark a beat through the most muffled mix.</summary>
    public bool CarriesBeat { get; private init; }

    /// <summary>Is heard in the full mix only.</summary>
    public bool IsExtra { get; private init; }

    /// <summary>One stroke at its level, with the attack on the first frame.</summary>
    public Stereo Stroke(Kit kit, SoundFont font)
    {
        var sample = Sampled.Strike((int)kit, Key, Ring, font);
        var stroke = sample.Copy(sample.Onset(0.05f)..).Saturate(1.6f);

        // The sampled kicks are polite; a falling sine under them gives the thump that players step to.
        if (this == Kick) stroke.Add(new Sketch(font, Ring).Tone(0, Ring, 125, 46, glide: 0.05).Sound).Saturate(1.3f);
        else stroke.Filter(Biquad.HighPass(CarriesBeat || IsExtra ? 70 : 300));

        stroke.Fade(0, Ring / 2).Pan(Pan);
        return stroke.Amplify(Level - Loudness.OfHit(stroke));
    }
}
