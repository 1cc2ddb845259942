using Tromboll.Engine.Audio.Mixing;

namespace Tromboll.Engine.Audio;

/// <summary>A bus of the mixer: its sources and child groups are summed, filtered, scaled and passed to its parent.</summary>
public sealed class MixerGroup
{
    /// <summary>Gains and cutoffs are worked out once for this many frames (6 ms), and gains ramped in between.</summary>
    internal const int BlockFrames = 256;

    private readonly Vector2[] _block = new Vector2[BlockFrames];
    private LowPassFilter _filter;
    private float? _lastGain;

    // The two ends of the running blend: X is the gain, Y the cutoff's logarithm, so that a sweep is even in pitch.
    private Vector2 _from = Blendable(new MixerSnapshot.Setting(""));
    private Vector2 _to = Blendable(new MixerSnapshot.Setting(""));

    internal MixerGroup(string name, MixerGroup? parent) => (Name, Parent) = (name, parent);

    public string Name { get; }
    public MixerGroup? Parent { get; }

    /// <summary>The group's own level in decibels, which snapshots leave alone.</summary>
    public float Volume { get; set; }

    internal bool HasSound { get; private set; }

    internal Span<Vector2> BeginWriting()
    {
        if (!HasSound) Array.Clear(_block);
        HasSound = true;
        return _block;
    }

    /// <summary>
    /// Starts a new blend from wherever the last one, <paramref name="progress"/> of the way along, has got to.
    /// </summary>
    internal void BlendTo(MixerSnapshot snapshot, float progress) =>
        (_from, _to) = (Vector2.Lerp(_from, _to, progress), Blendable(snapshot.For(Name)));

    internal void MixInto(Span<Vector2> target, float progress)
    {
        if (!HasSound)
        {
            (_filter, _lastGain) = (default, null);
            return;
        }

        var state = Vector2.Lerp(_from, _to, progress);
        var gain = state.X * Decibels.ToGain(Volume);
        var lastGain = _lastGain ?? gain;
        var block = _block.AsSpan(0, target.Length);
        _filter.Process(block, MixerSnapshot.OpenCutoff * MathF.Exp(state.Y));
        for (var i = 0; i < block.Length; i++) target[i] += block[i] * float.Lerp(lastGain, gain, (float)i / block.Length);
        (HasSound, _lastGain) = (false, gain);
    }

    private static Vector2 Blendable(MixerSnapshot.Setting setting) =>
        new(Decibels.ToGain(setting.Decibels), MathF.Log(setting.Cutoff / MixerSnapshot.OpenCutoff));
}
