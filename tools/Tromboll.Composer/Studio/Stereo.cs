namespace Tromboll.Composer.Studio;

/// <summary>A stretch of two-channel sound. Its operations work in place and return it, so that they chain.</summary>
public sealed class Stereo(float[] left, float[] right)
{
    public const int Rate = 44_100;

    public Stereo(int frames) : this(new float[frames], new float[frames]) { }

    public float[] Left { get; } = left;
    public float[] Right { get; } = right;
    public int Frames => Left.Length;
    public float Peak => Enumerable.Range(0, Frames).Max(PeakAt);

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    public static Stereo Sum(IReadOnlyList<Stereo> sounds) =>
        sounds.Aggregate(new Stereo(sounds[0].Frames), (sum, sound) => sum.Add(sound));

    public float PeakAt(int frame) => Math.Max(Math.Abs(Left[frame]), Math.Abs(Right[frame]));

    public Stereo Copy(Range frames) => new(Left[frames], Right[frames]);

    /// <summary>Mixes another sound in from a frame on; what falls past the end is lost.</summary>
    public Stereo Add(Stereo other, float gain = 1, int at = 0)
    {
        for (var i = 0; i < Math.Min(other.Frames, Frames - at); i++)
        {
            Left[at + i] += other.Left[i] * gain;
            Right[at + i] += other.Right[i] * gain;
        }

        return this;
    }

    public Stereo Amplify(double decibels)
    {
        var gain = Gain(decibels);
        return Shape(_ => gain);
    }

    public Stereo Shape(Func<int, float> gainAtFrame)
    {
        for (var i = 0; i < Frames; i++)
        {
            var gain = gainAtFrame(i);
            Left[i] *= gain;
            Right[i] *= gain;
        }

        return this;
    }

    public Stereo Fade(double inSeconds, double outSeconds)
    {
        float rise = Math.Max(1, FramesIn(inSeconds)), fall = Math.Max(1, FramesIn(outSeconds));
        return Shape(i => Math.Min(1, i / rise) * Math.Min(1, (Frames - 1 - i) / fall));
    }

    public Stereo Filter(Biquad filter)
    {
        filter.Run(Left);
        filter.Run(Right);
        return this;
    }

    /// <summary>Places the sound from −1 (left) to 1 (right) at equal power, undoing any lean that its samples had.</summary>
    public Stereo Pan(double position)
    {
        var angle = (position + 1) * Math.PI / 4;
        double left = Left.Sum(x => (double)x * x), right = Right.Sum(x => (double)x * x);
        var leftGain = (float)(Math.Cos(angle) * Math.Sqrt((left + right) / left));
        var rightGain = (float)(Math.Sin(angle) * Math.Sqrt((left + right) / right));
        for (var i = 0; i < Frames; i++)
        {
            Left[i] *= leftGain;
            Right[i] *= rightGain;
        }

        return this;
    }

    /// <summary>Rounds the peaks off, so that a sound is fuller for the same headroom. The highest peak ends at 1.</summary>
    public Stereo Saturate(float drive)
    {
        float before = drive / Peak, after = 1 / MathF.Tanh(drive);
        for (var i = 0; i < Frames; i++)
        {
            Left[i] = MathF.Tanh(Left[i] * before) * after;
            Right[i] = MathF.Tanh(Right[i] * before) * after;
        }

        return this;
    }

    /// <summary>The first frame that reaches a share of the peak.</summary>
    public int Onset(float share)
    {
        var threshold = Peak * share;
        return Enumerable.Range(0, Frames).First(i => PeakAt(i) >= threshold);
    }

    /// <summary>A loop of the given length, in which whatever rang on past the end sounds over the start.</summary>
    public Stereo Wrapped(int frames) => Copy(..frames).Add(Copy(frames..));
}
