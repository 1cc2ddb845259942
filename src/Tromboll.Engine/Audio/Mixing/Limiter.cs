namespace Tromboll.Engine.Audio.Mixing;

/// <summary>Ducks the whole mix for a moment instead of letting it clip. It looks nothing ahead, so it adds no latency.</summary>
internal struct Limiter
{
    private const float Ceiling = 0.98f;

    // The share of the reduction kept from frame to frame: it lets go with a time constant of 0.15 s.
    private const float Hold = 1 - 1 / (0.15f * AudioFormat.SampleRate);

    private float _reduction;

    public void Process(Span<Vector2> block)
    {
        foreach (ref var sample in block)
        {
            var peak = Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y));
            _reduction = Math.Max(_reduction > 1e-6f ? _reduction * Hold : 0, peak > Ceiling ? 1 - Ceiling / peak : 0);
            sample *= 1 - _reduction;
        }
    }
}
