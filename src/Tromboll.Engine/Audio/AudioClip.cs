using System.Collections.Concurrent;
using NVorbis;
using Tromboll.Engine.Audio.Mixing;

namespace Tromboll.Engine.Audio;

/// <summary>
/// A sound, shared by every world. Making one reads nothing: it is decoded whole when somebody needs to hear it.
/// </summary>
public sealed class AudioClip
{
    private static readonly ConcurrentDictionary<string, AudioClip> Files = [];

    private readonly Lazy<long> _frames;
    private readonly Func<Pcm> _decode;

    private AudioClip(string name, Func<long> frames, Func<Pcm> decode)
    {
        Name = name;
        _frames = new Lazy<long>(frames);
        _decode = decode;
    }

    public string Name { get; }

    /// <summary>The length at the mixer's rate, known without decoding; 0 for a file that cannot be read.</summary>
    public long Frames => _frames.Value;

    /// <summary>The length in seconds.</summary>
    public double Length => AudioFormat.ToSeconds(Frames);

    /// <summary>An Ogg Vorbis file, mono or stereo, at any sample rate. One path is always the same clip.</summary>
    public static AudioClip FromFile(string path) => Files.GetOrAdd(path, static file =>
        new AudioClip(Path.GetFileNameWithoutExtension(file), () => CountFrames(file), () => DecodeFile(file)));

    /// <summary>A mono clip whose sample at each time, in seconds, is <paramref name="wave"/> of it.</summary>
    public static AudioClip FromWave(string name, double seconds, Func<double, double> wave)
    {
        var frames = AudioFormat.ToFrames(seconds);
        return new AudioClip(name, () => frames, () =>
        {
            var samples = new short[frames];
            for (var i = 0; i < frames; i++) samples[i] = Pcm.Quantise((float)wave(AudioFormat.ToSeconds(i)));
            return new Pcm(samples, channels: 1, AudioFormat.SampleRate);
        });
    }

    internal Pcm Decode() => _decode();

    /// <summary>The whole clip decoded, its channels averaged, at the mixer's rate: for checking a recording against.</summary>
    public float[] DecodeMono()
    {
        var pcm = Decode();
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

    private static Pcm DecodeFile(string path)
    {
        using var reader = new VorbisReader(path);
        var samples = new short[reader.TotalSamples * reader.Channels];
        var block = new float[4096 * reader.Channels];
        var filled = 0;
        while (filled < samples.Length && reader.ReadSamples(block, 0, block.Length) is > 0 and var read)
        {
            for (var i = 0; i < read && filled < samples.Length; i++) samples[filled++] = Pcm.Quantise(block[i]);
        }

        return new Pcm(samples, reader.Channels, reader.SampleRate);
    }
}
