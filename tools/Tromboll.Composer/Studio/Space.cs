/*
 * Makes the reverberation and echo of a sound as separate wet signals, to be mixed with the dry
 * one. Reverb narrows the sound to mono, smears it through Diffuse and feeds it to the delay
 * lines; its tail ends with the last frame of the input.
 */
namespace Tromboll.Composer.Studio;

/// <summary>Reverberation and echo.</summary>
public static class Space
{
    private const double PreDelaySeconds = 0.02;
    private const float Damping = 0.4f;

    // Primes, so that no two lines ring together.
    private static readonly int[] LineFrames = [1153, 1361, 1559, 1801, 2063, 2311, 2609, 2903];
    private static readonly int[] DiffuserFrames = [149, 227, 383, 547];

    /// <summary>What a room gives back of a sound, without the sound itself: eight delay lines that feed each other.</summary>
    public static Stereo Reverb(Stereo dry, double decaySeconds)
    {
        var input = dry.Left.Zip(dry.Right, (left, right) => (left + right) / 2).ToArray();
        Biquad.HighPass(250).Run(input);
        Biquad.LowPass(7000).Run(input);
        foreach (var frames in DiffuserFrames) Diffuse(input, frames);

        var wet = new Stereo(dry.Frames);
        var lines = LineFrames.Select(frames => new float[frames]).ToArray();
        // Longer lines lose more on each pass, so all of them fall by 60 dB in decaySeconds. A
        // line lasting a hundredth of that time loses 0.6 dB a pass.
        var losses = LineFrames.Select(frames => Stereo.Gain(-60.0 * frames / Stereo.Rate / decaySeconds)).ToArray();
        var outputs = new float[lines.Length];
        var preDelay = Stereo.FramesIn(PreDelaySeconds);
        for (var i = preDelay; i < dry.Frames; i++)
        {
            var sum = 0f;
            for (var k = 0; k < lines.Length; k++)
                sum += outputs[k] = float.Lerp(lines[k][i % lines[k].Length] * losses[k], outputs[k], Damping);
            // Needs the finished sum, hence the second loop. Taking a quarter of it from each of
            // the eight lines mixes them without adding energy.
            for (var k = 0; k < lines.Length; k++)
                lines[k][i % lines[k].Length] = input[i - preDelay] + outputs[k] - sum * 2 / lines.Length;

            wet.Left[i] = (outputs[0] - outputs[2] + outputs[5] - outputs[7]) * 0.35f;
            wet.Right[i] = (outputs[1] - outputs[3] + outputs[4] - outputs[6]) * 0.35f;
        }

        return wet;
    }

    /// <summary>Three ever duller and softer repeats, from side to side, without the sound itself.</summary>
    public static Stereo Echo(Stereo dry, double delaySeconds)
    {
        var wet = new Stereo(dry.Frames);
        var repeat = dry.Copy(..).Filter(Biquad.HighPass(300));
        for (var i = 1; i <= 3; i++)
        {
            wet.Add(repeat.Filter(Biquad.LowPass(4000)).Pan(i % 2 == 0 ? 0.7 : -0.7), at: Stereo.FramesIn(i * delaySeconds));
            // Comes after Add, so the first repeat keeps its level and the third has been lowered
            // twice.
            repeat.Amplify(-8);
        }

        return wet;
    }

    private static void Diffuse(float[] samples, int frames)
    {
        const float Feedback = 0.65f;
        var line = new float[frames];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % frames];
            // An input of 1 leaves at once as -0.65 and one line length later as 0.5775: spread in
            // time, with no pitch favoured.
            var fed = line[i % frames] = samples[i] + delayed * Feedback;
            samples[i] = delayed - fed * Feedback;
        }
    }
}
