namespace Tromboll.Game.Services.Audio;

/// <summary>The hub's five one-shot players, through which every short sound goes. A world without one is silent.</summary>
public sealed partial class SoundFxManager : Component
{
    /// <summary>The mixer group that all music plays into.</summary>
    public const string MusicGroupName = "Musica";

    private static readonly WorldLocal<SoundFxManager?> Live = new();

    public required SoundBank Clips;
    public required MixerGroup FXAudioMixerGroup;
    public required MixerGroup MetronomAudioMixerGroup;
    public required MixerGroup UIAudioMixerGroup;

    private AudioSource? _audioSource, _itemFXAudioSource, _countdownAudioSource, _metronomAudioSource, _menuAudioSource;
    private int _countdownFreeArrayIndex = -1;
    private int _beatIndex = -1;

    public AudioMixer mixer => World.Audio.Mixer;

    private static SoundBank? Bank => Live.Value?.Clips;

    public static void PlayFXClip(AudioClip? clip, float volumeScale = 1) => Play(Live.Value?._audioSource, clip, volumeScale);

    public static void PlayItemFXClip(AudioClip? clip) => Play(Live.Value?._itemFXAudioSource, clip);

    /// <summary>Heard through the listener pause, because a run counts down to its resumption while still frozen.</summary>
    public static void PlayCountdownClip(AudioClip? clip) => Play(Live.Value?._countdownAudioSource, clip);

    public static void PlayMetronomClip(AudioClip? clip) => Play(Live.Value?._metronomAudioSource, clip);

    /// <summary>Heard through the listener pause, for the pause menu.</summary>
    public static void PlayMenuClip(AudioClip? clip) => Play(Live.Value?._menuAudioSource, clip);

    public static void ResetCountdownFreeArrayIndex() => Live.Value?._countdownFreeArrayIndex = -1;

    public static void PlayInGameCountdownFreeArray()
    {
        if (Live.Value is { } live) PlayCountdownClip(Next(live.Clips.CountdownFreeArray, ref live._countdownFreeArrayIndex));
    }

    /// <summary>The metronome's next tick.</summary>
    public static void PlayInGameBeat()
    {
        if (Live.Value is { } live) PlayMetronomClip(Next(live.Clips.InGameBeat, ref live._beatIndex));
    }

    protected override void OnCreated()
    {
        if (Live.Value is { IsAlive: true }) return; // A second hub, about to destroy itself.

        Live.Value = this;
        _audioSource = NewPlayer(FXAudioMixerGroup);
        _itemFXAudioSource = NewPlayer(FXAudioMixerGroup);
        _countdownAudioSource = NewPlayer(FXAudioMixerGroup, ignoresPause: true);
        _metronomAudioSource = NewPlayer(MetronomAudioMixerGroup);
        _menuAudioSource = NewPlayer(UIAudioMixerGroup, ignoresPause: true);
    }

    private static void Play(AudioSource? player, AudioClip? clip, float volumeScale = 1)
    {
        if (clip is not null) player?.PlayOneShot(clip, volumeScale);
    }

    private static AudioClip? Next(AudioClip[] clips, ref int index) =>
        clips.Length == 0 ? null : clips[index = (index + 1) % clips.Length];

    private AudioSource NewPlayer(MixerGroup group, bool ignoresPause = false) =>
        Object.Add(new AudioSource { Output = group, IgnoreListenerPause = ignoresPause });
}
