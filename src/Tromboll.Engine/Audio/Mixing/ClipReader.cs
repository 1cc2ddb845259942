using NVorbis;

namespace Tromboll.Engine.Audio.Mixing;

/// <summary>Reads a clip's samples in order from any frame, at the clip's own rate, as 16-bit interleaved samples.</summary>
internal abstract class ClipReader : IDisposable
{
    public abstract int Channels { get; }
    public abstract int SampleRate { get; }

    /// <summary>The frames of the clip at its own rate.</summary>
    public abstract long Frames { get; }

    /// <summary>Goes to a frame, counted at the clip's own rate.</summary>
    public abstract void Seek(long frame);

    /// <summary>Fills <paramref name="samples"/> from where it stands, and gives the frames read: fewer only at the end.</summary>
    public abstract int Read(Span<short> samples);

    public virtual void Dispose() { }

    /// <summary>Reads from where it stands to the end.</summary>
    public short[] ReadToEnd()
    {
        var samples = new short[Frames * Channels];
        var filled = 0;
        while (filled < samples.Length && Read(samples.AsSpan(filled)) is > 0 and var read) filled += read * Channels;
        return samples;
    }
}

/// <summary>An Ogg Vorbis file.</summary>
internal sealed class VorbisClipReader(string path) : ClipReader
{
    private const int BlockFrames = 4096;

    private readonly VorbisReader _reader = new(path);
    private float[]? _block;

    public override int Channels => _reader.Channels;
    public override int SampleRate => _reader.SampleRate;
    public override long Frames => _reader.TotalSamples;

    public override void Seek(long frame)
    {
        if (_reader.SamplePosition != frame) _reader.SeekTo(frame);
    }

    public override int Read(Span<short> samples)
    {
        var block = _block ??= new float[BlockFrames * Channels];
        var (wanted, read) = (samples.Length - samples.Length % Channels, 0);
        while (read < wanted && _reader.ReadSamples(block, 0, Math.Min(block.Length, wanted - read)) is > 0 and var more)
        {
            for (var i = 0; i < more; i++) samples[read + i] = Pcm.Quantise(block[i]);
            read += more;
        }

        return read / Channels;
    }

    public override void Dispose() => _reader.Dispose();
}

/// <summary>A mono clip worked out sample by sample at the mixer's rate.</summary>
internal sealed class WaveClipReader(long frames, Func<double, double> wave) : ClipReader
{
    private long _position;

    public override int Channels => 1;
    public override int SampleRate => AudioFormat.SampleRate;
    public override long Frames => frames;

    public override void Seek(long frame) => _position = frame;

    public override int Read(Span<short> samples)
    {
        var read = (int)Math.Min(samples.Length, frames - _position);
        for (var i = 0; i < read; i++) samples[i] = Pcm.Quantise((float)wave(AudioFormat.ToSeconds(_position++)));
        return read;
    }
}
