namespace Tromboll.Composer.Effects;

/// <summary>The recipe of one file under <c>resources/Sounds</c>.</summary>
/// <param name="Lufs">How loud its loudest moment is made, headroom allowing. Songs stand at −16.</param>
public sealed record SoundEffect(string Name, double Seconds, double Lufs, Func<Sketch, Sketch> Recipe)
{
    private const double Ceiling = -2;
    private const double CrossfadeSeconds = 1;

    /// <summary>Its end is blended into its start, for a sound that repeats.</summary>
    public bool Loops { get; init; }

    public Stereo Render(SoundFont font)
    {
        var sound = Loops ? Loop(font) : Recipe(new Sketch(font, Seconds)).Sound.Fade(0, Seconds / 4);
        sound.Amplify(Lufs - Loudness.OfHit(sound));
        var gains = Limiter.Gains(sound, Ceiling);
        return sound.Shape(i => gains[i]);
    }

    private Stereo Loop(SoundFont font)
    {
        // The first stretch, in which the sound is still swelling, is left out.
        var overlap = Stereo.FramesIn(CrossfadeSeconds);
        var steady = Recipe(new Sketch(font, Seconds + 2 * CrossfadeSeconds)).Sound.Copy(overlap..);
        steady.Shape(i => MathF.Sqrt(Math.Min(1, (float)Math.Min(i, steady.Frames - i) / overlap)));
        return steady.Wrapped(steady.Frames - overlap);
    }
}
