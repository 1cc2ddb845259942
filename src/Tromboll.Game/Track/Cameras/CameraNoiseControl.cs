/*
 * Runs one tween for the noise amplitude and one for its frequency, each writing the same gain to
 * every camera in the list, so restarting one leaves the other running.
 */
namespace Tromboll.Game.Track.Cameras;

/// <summary>Shakes the run's cameras.</summary>
public sealed class CameraNoiseControl : Component
{
    private Tween? _tweenAmplitude;
    private Tween? _tweenFrequency;

    public required IReadOnlyList<VirtualCamera> vcams { get; init; }

    public void ApplyAmplitude(float from, float to, float seconds, Ease ease) =>
        Restart(ref _tweenAmplitude, from, to, seconds, ease, static (noise, gain) => noise.AmplitudeGain = gain);

    public void ApplyFrequency(float from, float to, float seconds, Ease ease) =>
        Restart(ref _tweenFrequency, from, to, seconds, ease, static (noise, gain) => noise.FrequencyGain = gain);

    private void Restart(ref Tween? tween, float from, float to, float seconds, Ease ease, Action<CameraNoise, float> set)
    {
        // Otherwise the earlier tween, if still running, would go on writing the same gain against
        // the new one.
        tween?.Kill();
        // Applies the starting gain at once, without waiting for the tween's first step.
        Write(from);
        tween = TweenValue(from, to, seconds, Write).Eased(ease);

        void Write(float gain)
        {
            for (var i = 0; i < vcams.Count; i++) set(vcams[i].Noise, gain);
        }
    }
}
