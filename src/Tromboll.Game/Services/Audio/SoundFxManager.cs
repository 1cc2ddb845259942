/*
 * Builds five audio sources on its own object when created, and lets static methods play clips
 * through them from anywhere. Those methods reach the instance through GameManager, so it must be
 * in place there before the first call. Each picks a player and hands it to Play, which drops the
 * request if the clip or the player is null. Count-down and metronome clips are first chosen in
 * rotation by Next, whose positions are kept on the instance.
 */
namespace Tromboll.Game.Services.Audio;

/// <summary>The hub's five one-shot players, through which every short sound goes.</summary>
public sealed partial class SoundFxManager : Component
{
    /// <summary>The mixer group that all music plays into.</summary>
    public const string MusicGroupName = "Musica";

    public required SoundBank Clips;
    public required MixerGroup FXAudioMixerGroup;
    public required MixerGroup MetronomAudioMixerGroup;
    public required MixerGroup UIAudioMixerGroup;

    private AudioSource? _audioSource, _itemFXAudioSource, _countdownAudioSource, _metronomAudioSource, _menuAudioSource;
    /// <summary>
    /// Holds the clip last played; -1 makes the first advance land on clip 0.
    /// </summary>
    private int countdownFreeArrayIndex = -1;
    private int beatIndex = -1;

    public AudioMixer mixer => World.Audio.Mixer;

    private static SoundFxManager Hub => GameManager.Instance.SoundFxManager;

    private static SoundBank Bank => Hub.Clips;

    public static void PlayFXClip(AudioClip? clip, float volumeScale = 1) => Play(Hub._audioSource, clip, volumeScale);

    public static void PlayItemFXClip(AudioClip? clip) => Play(Hub._itemFXAudioSource, clip);

    /// <summary>Heard through the listener pause, because a run counts down to its resumption while still frozen.</summary>
    public static void PlayCountdownClip(AudioClip? clip) => Play(Hub._countdownAudioSource, clip);

    public static void PlayMetronomClip(AudioClip? clip) => Play(Hub._metronomAudioSource, clip);

    /// <summary>Heard through the listener pause, for the pause menu.</summary>
    public static void PlayMenuClip(AudioClip? clip) => Play(Hub._menuAudioSource, clip);

    /// <summary>
    /// Call this before a new count-down, or it carries on from the clip after the last one played.
    /// </summary>
    public static void ResetCountdownFreeArrayIndex() => Hub.countdownFreeArrayIndex = -1;

    public static void PlayInGameCountdownFreeArray() =>
        PlayCountdownClip(Next(Bank.CountdownFreeArray, ref Hub.countdownFreeArrayIndex));

    /// <summary>The metronome's next tick.</summary>
    public static void PlayInGameBeat() => PlayMetronomClip(Next(Bank.InGameBeat, ref Hub.beatIndex));

    protected override void OnCreated()
    {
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

    /// <summary>
    /// Advances before reading and writes the position back through the reference. With three
    /// clips, -1 gives 0, then 1, 2, and (2 + 1) % 3 = 0 again. An empty array returns early, which
    /// avoids a remainder by zero and leaves the position alone.
    /// </summary>
    private static AudioClip? Next(AudioClip[] clips, ref int index) =>
        clips.Length == 0 ? null : clips[index = (index + 1) % clips.Length];

    private AudioSource NewPlayer(MixerGroup group, bool ignoresPause = false) =>
        Object.Add(new AudioSource { Output = group, IgnoreListenerPause = ignoresPause });
}
