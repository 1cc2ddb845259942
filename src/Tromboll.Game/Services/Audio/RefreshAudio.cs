namespace Tromboll.Game.Services.Audio;

/// <summary>Plays its object's audio source again whenever the output device changes.</summary>
public sealed class RefreshAudio : Component
{
    public void RefreshAudioSource() => Get<AudioSource>().Play();

    protected override void OnEnabled() => World.Audio.DeviceChanged.Subscribe(this, RefreshAudioSource);

    protected override void OnDisabled() => World.Audio.DeviceChanged.Unsubscribe(RefreshAudioSource);
}
