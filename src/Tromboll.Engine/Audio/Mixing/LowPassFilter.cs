namespace Tromboll.Engine.Audio.Mixing;

/// <summary>A 12 dB per octave state-variable filter, the kind that stays stable while its cutoff is swept.</summary>
internal struct LowPassFilter
{
    private const float Damping = 1.4142135f;

    private Vector2 _band;
    private Vector2 _low;

    public void Process(Span<Vector2> block, float cutoff)
    {
        if (cutoff >= MixerSnapshot.OpenCutoff)
        {
            (_band, _low) = (Vector2.Zero, block[^1]); // Ready to close from this level without a step.
            return;
        }

        var g = MathF.Tan(MathF.PI * cutoff / AudioFormat.SampleRate);
        var a = 1 / (1 + g * (g + Damping));
        foreach (ref var sample in block)
        {
            var band = a * (_band + g * (sample - _low));
            sample = _low + g * band;
            _band = 2 * band - _band;
            _low = 2 * sample - _low;
        }
    }
}
