namespace Tromboll.Engine.Audio;

/// <summary>
/// Where the sound goes. A host hands one to <c>World.Audio.Attach</c>, or none to run silently. A device that is lost
/// just stops pulling, and may start again at any time: the timeline goes on and the music is found where it should be.
/// </summary>
public interface IAudioDevice
{
    /// <summary>The output in use, or null while there is none. Read once a frame: a new name is a change of device.</summary>
    string? Name { get; }

    /// <summary>False when the device is pulled on simulated time, so that the mixer may wait for a clip to decode.</summary>
    bool IsRealTime { get; }

    /// <summary>Begins pulling from <paramref name="feed"/>, on any one thread.</summary>
    void Start(IAudioFeed feed);
}
