namespace Tromboll.Engine.Audio;

/// <summary>What the mixer produces: interleaved stereo floats. A frame is one sample of each channel.</summary>
public static class AudioFormat
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    public static long ToFrames(double seconds) => (long)Math.Round(seconds * SampleRate);

    public static double ToSeconds(long frames) => (double)frames / SampleRate;
}
