using System.Collections.Concurrent;
using NVorbis;
using Tromboll.Engine.Audio.Mixing;

namespace Tromboll.Engine.Audio;

/// <summary>
/// A sound, shared by every world. Making one reads nothing: it is decoded when somebody needs to hear it, whole, or as
/// it plays when it is long.
/// </summary>
public sealed class AudioClip
{
    private static readonly ConcurrentDictionary<string, AudioClip> Files = [];

    private readonly Lazy<long> _frames;
    private readonly Func<ClipReader> _open;

    private AudioClip(string name, Func<long> frames, Func<ClipReader> open)
    {
        Name = name;
        _frames = new Lazy<long>(frames);
        _open = open;
    }

    public string Name { get; }

    /// <summary>The length at the mixer's rate, known without decoding; 0 for a file that cannot be read.</summary>
    public long Frames => _frames.Value;

    /// <summary>The length in seconds.</summary>
    public double Length => AudioFormat.ToSeconds(Frames);

    /// <summary>Whether it is decoded as it plays rather than whole: a song's stem or a theme is, a sound effect is not.</summary>
    internal bool IsStreamed => Frames >= StreamedPcm.LeastFrames;

    /// <summary>An Ogg Vorbis file, mono or stereo, at any sample rate. One path is always the same clip.</summary>
    public static AudioClip FromFile(string path) => Files.GetOrAdd(path, static file =>
        new AudioClip(Path.GetFileNameWithoutExtension(file), () => CountFrames(file), () => new VorbisClipReader(file)));

    /// <summary>A mono clip whose sample at each time, in seconds, is <paramref name="wave"/> of it.</summary>
    public static AudioClip FromWave(string name, double seconds, Func<double, double> wave)
    {
        var frames = AudioFormat.ToFrames(seconds);
        return new AudioClip(name, () => frames, () => new WaveClipReader(frames, wave));
    }

    /// <summary>Decodes it whole, or opens it to be decoded as it plays when it is long.</summary>
    internal Pcm Decode()
    {
        var reader = _open();
        try
        {
            if (IsStreamed) return new StreamedPcm(reader);
        }
        catch
        {
            reader.Dispose();
            throw;
        }

        using (reader) return new WholePcm(reader.ReadToEnd(), reader.Channels, reader.SampleRate);
    }

    /// <summary>The whole clip decoded, its channels averaged, at the mixer's rate: for checking a recording against.</summary>
    public float[] DecodeMono()
    {
        using var reader = _open();
        var pcm = new WholePcm(reader.ReadToEnd(), reader.Channels, reader.SampleRate);
        var mono = new float[Frames];
        for (var frame = 0; frame < mono.Length; frame++)
        {
            var sample = pcm.At(frame);
            mono[frame] = (sample.X + sample.Y) / 2;
        }

        return mono;
    }

    private static long CountFrames(string path)
    {
        try
        {
            using var reader = new VorbisReader(path);
            return reader.TotalSamples * AudioFormat.SampleRate / reader.SampleRate;
        }
        catch (Exception e) when (e.IsFileError() || e is InvalidDataException or ArgumentException)
        {
            return 0; // Whoever plays or loads the clip reports it.
        }
    }
}
