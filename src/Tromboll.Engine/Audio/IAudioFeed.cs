namespace Tromboll.Engine.Audio;

/// <summary>What an audio device pulls its samples from. Each pull also tells the audio clock what is being heard.</summary>
public interface IAudioFeed
{
    /// <summary>Overwrites <paramref name="samples"/> with the next sound in <see cref="AudioFormat"/>.</summary>
    /// <param name="queuedFrames">Frames pulled earlier and not yet heard, the device's own buffer included.</param>
    /// <param name="stamp">Now, in seconds on the host's stopwatch: the one that stamps input events.</param>
    void Fill(Span<float> samples, int queuedFrames, double stamp);

    /// <summary>Keeps time as <see cref="Fill"/> does without mixing, for a device that nobody listens to.</summary>
    void Skip(int frames, int queuedFrames, double stamp);
}
