/*
 * Drives a sound, a particle emitter and a wind object for character zones and the bonus round,
 * which share the active flag. Both start through Begin and finish through End, whose fade-out
 * stops sound and wind once complete. Bonus updates set volume and particle rate directly, without
 * a tween.
 */
namespace Tromboll.Game.Track.Crowd;

/// <summary>The cheering while the right character leads in a zone; in the bonus round it grows, with a rain of hearts.</summary>
public sealed class VirtualCharacterCharacterZoneFX : Component
{
    private const double FadeInSeconds = 0.5;
    private const double FadeOutSeconds = 1;
    private const float BonusStartVolume = 0.25f;
    private const float BonusVolumeStep = 0.05f;
    private const float BonusFullRate = 15;

    private float _initialVolume;

    public required AudioSource audioSource { get; init; }

    public required ParticleEmitter zoneOkParticleSystem { get; init; }

    public required SceneObject windForParticleSystem { get; init; }

    public float minRateOverTime { get; init; } = 0.5f;

    public bool active { get; private set; }

    public void CharacterZoneOk(bool isCharacterZoneOk)
    {
        // Repeated reports of the same state must not restart the sound or its fade.
        if (isCharacterZoneOk == active) return;

        if (isCharacterZoneOk)
        {
            Begin();
            FadeTo(_initialVolume, FadeInSeconds);
        }
        else End();
    }

    public void StartBonusGame()
    {
        if (active) return;

        audioSource.Volume = BonusStartVolume;
        Begin();
        windForParticleSystem.Active = true;
        zoneOkParticleSystem.Rate = minRateOverTime;
    }

    /// <param name="currentNormalizedBonus">How far the bonus has come, from 0 to 1.</param>
    public void UpdateBonusGame(float currentNormalizedBonus)
    {
        var volume = float.Lerp(BonusStartVolume, 1, currentNormalizedBonus);
        // Moves by at most 0.05 a call: from 0.25, a bonus of 1 gives 0.3 first.
        audioSource.Volume += Math.Clamp(volume - audioSource.Volume, -BonusVolumeStep, BonusVolumeStep);
        // The logarithm maps 0 to 0, 0.5 to about 8.8 and 1 to 15; near 0 the minimum holds.
        zoneOkParticleSystem.Rate = Math.Max(minRateOverTime, BonusFullRate * MathF.Log2(1 + currentNormalizedBonus));
    }

    public void ExitBonusGame()
    {
        if (!active) return;

        End();
        zoneOkParticleSystem.Rate = minRateOverTime;
    }

    public void StopAudioAndWind()
    {
        audioSource.Stop();
        windForParticleSystem.Active = false;
    }

    protected override void OnCreated()
    {
        // Read before the source is silenced, or zone fades would aim at 0.
        _initialVolume = audioSource.Volume;
        audioSource.Volume = zoneOkParticleSystem.Rate = 0;
        StopAudioAndWind();
    }

    private void Begin()
    {
        active = true;
        // A fade-out still running would otherwise keep lowering the volume, then stop the new
        // playback.
        audioSource.KillTweens();
        audioSource.Play();
    }

    private void End()
    {
        active = false;
        audioSource.KillTweens();
        FadeTo(0, FadeOutSeconds).OnComplete(StopAudioAndWind);
    }

    private ValueTween FadeTo(float volume, double seconds) =>
        audioSource.TweenValue(audioSource.Volume, volume, seconds, value => audioSource.Volume = value);
}
