/*
 * Finds the repository's resources folder from the test's own directory and decodes sounds from it
 * for the other tests.
 */
using NVorbis;
using Tromboll.Composer.Studio;

namespace Tromboll.Composer.Tests;

/// <summary>Reads the committed resources.</summary>
internal static class Shipped
{
    private static readonly string Folder = FindFolder(new DirectoryInfo(AppContext.BaseDirectory));

    public static string PathOf(string resource) => Path.Combine(Folder, resource);

    public static long FramesOf(string sound)
    {
        using var reader = Open(sound);
        return reader.TotalSamples;
    }

    public static Stereo Decode(string sound)
    {
        using var reader = Open(sound);
        // TotalSamples counts per channel, and the reader interleaves left and right, so frame 3
        // sits at indices 6 and 7.
        var samples = new float[reader.TotalSamples * 2];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));

        var decoded = new Stereo(samples.Length / 2);
        for (var i = 0; i < decoded.Frames; i++) (decoded.Left[i], decoded.Right[i]) = (samples[2 * i], samples[2 * i + 1]);
        return decoded;
    }

    private static VorbisReader Open(string sound)
    {
        // Clipping is off so that peaks beyond full scale survive and the loudness tests can see
        // them. Decode relies on the two channels asserted here.
        var reader = new VorbisReader(PathOf($"{sound}.ogg")) { ClipSamples = false };
        Assert.Equal((Stereo.Rate, 2), (reader.SampleRate, reader.Channels));
        return reader;
    }

    /// <summary>
    /// Climbs until it meets the solution file, so the tests must run from somewhere below it.
    /// </summary>
    private static string FindFolder(DirectoryInfo from) =>
        File.Exists(Path.Combine(from.FullName, "Tromboll.slnx"))
            ? Path.Combine(from.FullName, "resources")
            : FindFolder(from.Parent!);
}
