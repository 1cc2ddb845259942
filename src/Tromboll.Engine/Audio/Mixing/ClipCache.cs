namespace Tromboll.Engine.Audio.Mixing;

/// <summary>
/// Decodes each clip once, off the caller's thread. Short clips it keeps; a longer one only as long as something else
/// holds it, so that a menu does not carry the sound it came from. One that is decoded as it plays, such as a song's stem,
/// is opened anew for each caller, as each reads it at a place of its own.
/// </summary>
/// <remarks>Forgetting never cuts a sound: a source holds on to the samples that it has loaded.</remarks>
internal static class ClipCache
{
    // Sound effects, up to about five seconds, stay for good: they must start the moment they are asked for.
    private const long KeptBytes = 1 << 20;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<AudioClip, Entry> Entries = [];

    public static Task<Pcm> Get(AudioClip clip)
    {
        if (clip.IsStreamed) return Task.Run(clip.Decode);

        lock (Gate)
        {
            if (Entries.TryGetValue(clip, out var entry))
            {
                if (entry.Samples is { } samples) return samples;
                if (entry.Held!.TryGetTarget(out var pcm)) return Task.FromResult(pcm);
            }

            var decoding = BeginDecoding(clip);
            Entries[clip] = new Entry(decoding, null);
            return decoding;
        }
    }

    private static Task<Pcm> BeginDecoding(AudioClip clip) => Task.Run(() =>
    {
        _ = clip.Frames; // Reads the file's length here, not on the game's thread when the clip is first played.
        var pcm = clip.Decode();
        if (pcm.Bytes > KeptBytes) Forget(clip, pcm);
        return pcm;
    });

    private static void Forget(AudioClip clip, Pcm pcm)
    {
        lock (Gate)
        {
            Entries[clip] = new Entry(null, new WeakReference<Pcm>(pcm));
            foreach (var (other, _) in Entries.Where(entry => entry.Value.Held?.TryGetTarget(out _) == false).ToList())
                Entries.Remove(other);
        }
    }

    /// <summary>A clip's samples while they are decoded or kept; once forgotten, a way to find them while a source holds them.</summary>
    private readonly record struct Entry(Task<Pcm>? Samples, WeakReference<Pcm>? Held);
}
