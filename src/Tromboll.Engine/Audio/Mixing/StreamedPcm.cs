namespace Tromboll.Engine.Audio.Mixing;

/// <summary>
/// A long clip decoded as it plays, a few seconds ahead of where it is read, on a worker: a song's stem holds 2 MB instead
/// of 13 to 21. Each frame stays where it is in the clip, so stems pinned to one frame of the timeline stay locked to the
/// sample as they would decoded whole. The 7 s read last are kept, for a resume that winds back eight beats.
/// </summary>
/// <remarks>
/// The device's thread reads it and says where it has got to; the worker alone decodes, never under the mixer's lock. A
/// chunk is marked as held only once it is written, so the mixer never reads one that is being written.
/// </remarks>
internal sealed class StreamedPcm : Pcm, IThreadPoolWorkItem, IDisposable
{
    /// <summary>About 186 ms at the mixer's rate.</summary>
    public const int ChunkFrames = 8192;

    /// <summary>12 s in all: decoded 4.5 s ahead of what is read, so a worker held up for seconds is still not heard.</summary>
    private const int Slots = 64, Ahead = 24;

    /// <summary>A clip shorter than this is decoded whole: the ring would be most of it.</summary>
    public const long LeastFrames = 2L * Slots * ChunkFrames;

    private static int _refilling;

    private readonly Lock _gate = new();
    private readonly ClipReader _reader;
    private readonly short[][] _chunks;
    private readonly long[] _held;
    private readonly long _chunkCount;
    private long _wanted;
    private int _queued;
    private int _disposed;

    /// <summary>Opens the clip and decodes what lies ahead of its start before it returns.</summary>
    public StreamedPcm(ClipReader reader) : base(reader.Channels, reader.SampleRate, reader.Frames)
    {
        _reader = reader;
        _chunkCount = (StoredFrames + ChunkFrames - 1) / ChunkFrames;
        _chunks = [.. Enumerable.Range(0, Slots).Select(_ => new short[ChunkFrames * Channels])];
        _held = [.. Enumerable.Repeat(-1L, Slots)];
        lock (_gate) Fill(0);
    }

    /// <summary>Whether any stream, of any world, is decoding what lies ahead of it.</summary>
    public static bool AnyRefilling => Volatile.Read(ref _refilling) > 0;

    public override long Bytes => (long)Slots * ChunkFrames * Channels * sizeof(short);

    public override bool Holds(long frame, int count)
    {
        var (first, last) = (ToStored(frame), Math.Min(ToStored(frame + count - 1) + 1, StoredFrames - 1));
        for (var chunk = first / ChunkFrames; chunk <= last / ChunkFrames; chunk++)
        {
            if (SlotOf(chunk) < 0) return false;
        }

        return true;
    }

    public override void Want(long frame)
    {
        var stored = ToStored(frame);
        Volatile.Write(ref _wanted, stored);
        if (!IsFarEnoughAhead(stored)) Schedule();
    }

    public override void Ready(long frame)
    {
        var stored = ToStored(frame);
        Volatile.Write(ref _wanted, stored);
        lock (_gate) Fill(stored);
    }

    /// <summary>Closes the file, off the caller's thread, once the worker has stopped.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref _disposed, 1) != 0) return;

        ThreadPool.UnsafeQueueUserWorkItem(
            static stream =>
            {
                lock (stream._gate) stream._reader.Dispose();
            },
            this, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute()
    {
        do
        {
            try
            {
                lock (_gate) Fill(Volatile.Read(ref _wanted));
            }
            catch (Exception e) when (e.IsFileError() || e is InvalidDataException)
            {
                Dispose(); // What could not be decoded is silence, as a file that cannot be read is.
            }

            Volatile.Write(ref _queued, 0);
            Interlocked.Decrement(ref _refilling);
        }
        while (!IsFarEnoughAhead(Volatile.Read(ref _wanted)) && TakeTurn());
    }

    protected override Vector2 Stored(long frame)
    {
        var chunk = frame / ChunkFrames;
        var slot = SlotOf(chunk);
        return slot >= 0 ? Stored(_chunks[slot], (frame - chunk * ChunkFrames) * Channels) : Vector2.Zero;
    }

    /// <summary>
    /// The slot that holds a chunk, or -1. A chunk goes in the slot of its place along the playing, so that those ahead never
    /// share one: going round from the end, the first chunks follow the last as if the clip went on.
    /// </summary>
    private int SlotOf(long chunk)
    {
        var slot = (int)(chunk % Slots);
        if (Volatile.Read(ref _held[slot]) == chunk) return slot;

        slot = (int)((chunk + _chunkCount) % Slots);
        return Volatile.Read(ref _held[slot]) == chunk ? slot : -1;
    }

    /// <summary>Refills before half of what lies ahead has been read, and at once after a move.</summary>
    private bool IsFarEnoughAhead(long stored) =>
        IsHeldAhead(stored, 0) && IsHeldAhead(stored, 1) && IsHeldAhead(stored, Ahead / 2);

    private bool IsHeldAhead(long stored, int chunks)
    {
        var place = stored / ChunkFrames + chunks;
        return Volatile.Read(ref _held[place % Slots]) == place % _chunkCount;
    }

    private void Schedule()
    {
        if (TakeTurn()) ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Claims the worker's turn, unless it has one already or the file is closed.</summary>
    private bool TakeTurn()
    {
        if (Volatile.Read(ref _disposed) != 0 || Interlocked.Exchange(ref _queued, 1) != 0) return false;

        Interlocked.Increment(ref _refilling);
        return true;
    }

    /// <summary>Decodes what lies ahead of a frame, the nearest first, going round to the start as a loop does.</summary>
    private void Fill(long stored)
    {
        for (var place = stored / ChunkFrames; place < stored / ChunkFrames + Ahead && Volatile.Read(ref _disposed) == 0; place++)
        {
            var (chunk, slot) = (place % _chunkCount, (int)(place % Slots));
            if (Volatile.Read(ref _held[slot]) == chunk) continue;

            Volatile.Write(ref _held[slot], -1);
            var samples = _chunks[slot];
            _reader.Seek(chunk * ChunkFrames);
            var read = _reader.Read(samples) * Channels;
            Array.Clear(samples, read, samples.Length - read);
            Volatile.Write(ref _held[slot], chunk);
        }
    }
}
