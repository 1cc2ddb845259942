using Tromboll.Game.Services.Calibration;

namespace Tromboll.Game.Services.Audio;

/// <summary>The menu theme.</summary>
public sealed class MenuMusicController : MusicObject
{
    /// <summary>The time to give <see cref="PlayMenuMusic"/> to go on from where the music is.</summary>
    public const float KeepPosition = -1;

    public required AudioSource audioSource;
    public required MixerSnapshot tracksSnapshot;

    /// <summary>Starts the theme when the object is made, from its first note.</summary>
    public bool playsWhenCreated;

    protected override IReadOnlyList<AudioSource> Sources => field ??= [audioSource];

    public void PauseMenuMusic() => audioSource.Pause();

    public void PlayMenuMusic(float forcedTime = KeepPosition)
    {
        if (forcedTime != KeepPosition) audioSource.PlayTime = forcedTime;
        if (!audioSource.IsPlaying) audioSource.Play();
    }

    public void DestroyMenuMusicController(float fadeDuration)
    {
        CalibrateSoundLatency.OnAudioSyncOpen.UnsubscribeAll(this);
        CalibrateSoundLatency.OnAudioSyncClose.UnsubscribeAll(this);
        FadeOutAndDestroy(fadeDuration);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (playsWhenCreated) audioSource.PlayWhole();
    }

    protected override void OnFirstFrame()
    {
        CalibrateSoundLatency.OnAudioSyncOpen.Subscribe(this, PauseMenuMusic);
        CalibrateSoundLatency.OnAudioSyncClose.Subscribe(this, () => PlayMenuMusic());
        World.Audio.Mixer.TransitionTo(tracksSnapshot, InstantBlend);
    }
}
