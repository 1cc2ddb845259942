namespace Tromboll.Engine.Audio.Mixing;

/// <summary>Decodes each clip once, off the caller's thread, and forgets the long ones least recently asked for.</summary>
/// <remarks>Forgetting never cuts a sound: a source holds on to the samples that it has loaded.</remarks>
internal static class ClipCache
{
    // One song of four two-minute stereo stems is 85 MB; the rest leaves room for the menu theme or a few previews.
    private const long BudgetBytes = 100 << 20;

    // Sound effects, up to about five seconds, stay for good: they must start the moment they are asked for.
    private const long KeptBytes = 1 << 20;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<AudioClip, (Task<Pcm> Samples, long LastUse)> Entries = [];
    private static long _uses;

    public static Task<Pcm> Get(AudioClip clip)
    {
        lock (Gate)
        {
            var samples = Entries.TryGetValue(clip, out var entry) ? entry.Samples : BeginDecoding(clip);
            Entries[clip] = (samples, ++_uses);
            return samples;
        }
    }

    private static Task<Pcm> BeginDecoding(AudioClip clip) => Task.Run(() =>
    {
        _ = clip.Frames; // Reads the file's length here, not on the game's thread when the clip is first played.
        var pcm = clip.Decode();
        if (pcm.Bytes > KeptBytes) MakeRoom(pcm.Bytes);
        return pcm;
    });

    private static void MakeRoom(long bytes)
    {
        lock (Gate)
        {
            var longClips = Entries
                .Where(entry => entry.Value.Samples is { IsCompletedSuccessfully: true, Result.Bytes: > KeptBytes });
            foreach (var (clip, entry) in longClips.OrderByDescending(entry => entry.Value.LastUse).ToList())
            {
                bytes += entry.Samples.Result.Bytes;
                if (bytes > BudgetBytes) Entries.Remove(clip);
            }
        }
    }
}
