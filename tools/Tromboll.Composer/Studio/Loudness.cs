namespace Tromboll.Composer.Studio;

/// <summary>Measures how loud a sound seems, in LUFS (ITU-R BS.1770).</summary>
public static class Loudness
{
    private const double SliceSeconds = 0.1;
    private const int SlicesPerBlock = 4;

    /// <summary>The loudness of a sound while it sounds: its rests do not count.</summary>
    public static double Of(Stereo sound)
    {
        var slices = SlicePowers(sound);
        var blocks = slices.Skip(SlicesPerBlock - 1).Select((_, i) => slices[i..(i + SlicesPerBlock)].Average()).ToList();
        var silence = blocks.Max() * 1e-5;
        var gate = blocks.Where(power => power > silence).Average() / 10;
        return Lufs(blocks.Where(power => power > gate).Average());
    }

    /// <summary>The loudness of the loudest tenth of a second, by which the ear judges a short sound.</summary>
    public static double OfHit(Stereo sound) => Lufs(SlicePowers(sound).Max());

    private static double[] SlicePowers(Stereo sound)
    {
        var weighted = sound.Copy(..).Filter(Biquad.HighShelf(1500, 4)).Filter(Biquad.HighPass(38, 0.5));
        var slice = Stereo.FramesIn(SliceSeconds);
        var powers = new double[(sound.Frames + slice - 1) / slice];
        for (var i = 0; i < sound.Frames; i++)
            powers[i / slice] += ((double)weighted.Left[i] * weighted.Left[i] + weighted.Right[i] * weighted.Right[i]) / slice;
        return powers;
    }

    private static double Lufs(double power) => 10 * Math.Log10(power) - 0.691;
}
