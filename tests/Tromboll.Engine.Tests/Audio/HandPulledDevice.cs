namespace Tromboll.Engine.Tests.Audio;

/// <summary>A real-time device whose pulls the test makes itself.</summary>
internal sealed class HandPulledDevice : IAudioDevice
{
    public IAudioFeed Feed { get; private set; } = null!;
    public string Name => "By hand";
    public bool IsRealTime => true;

    public void Start(IAudioFeed feed) => Feed = feed;
}
