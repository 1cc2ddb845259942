namespace Tromboll.Engine.Audio.Mixing;

/// <summary>Ducks the whole mix for a moment instead of letting it clip. It looks nothing ahead, so it adds no latency.</summary>
internal struct Limiter
{
    /// <summary>
    /// 1.5 dB under full scale, so that the peaks between the samples, which a converter makes of them, stay under -1 dB.
    /// </summary>
    private const float Ceiling = 0.84f;

    // The share of the reduction kept from frame to frame: it lets go with a time constant of 0.15 s.
    private const float Hold = 1 - 1 / (0.15f * AudioFormat.SampleRate);

    private float _reduction;

    /// <summary>The deepest reduction since it was last reset, as a share of the level: 0.1 is 0.9 dB.</summary>
    public float Deepest;

    public void Process(Span<Vector2> block)
    {
        foreach (ref var sample in block)
        {
            var peak = Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y));
            _reduction = Math.Max(_reduction > 1e-6f ? _reduction * Hold : 0, peak > Ceiling ? 1 - Ceiling / peak : 0);
            sample *= 1 - _reduction;
            Deepest = Math.Max(Deepest, _reduction);
        }
    }
}
