using Tromboll.Engine.Audio.Mixing;

namespace Tromboll.Engine.Audio;

/// <summary>The tree of groups that all sound passes through, with its exposed volumes, its snapshots and the limiter.</summary>
public sealed class AudioMixer
{
    private readonly Timeline _time;
    private readonly List<MixerGroup> _groups;
    private readonly Dictionary<string, MixerGroup> _exposed = [];
    private Limiter _limiter;
    private double _blendStart;
    private double _blendSeconds;

    internal AudioMixer(Timeline time)
    {
        _time = time;
        _groups = [Master];
    }

    public MixerGroup Master { get; } = new("Master", null);

    /// <summary>The snapshot last blended to, if any.</summary>
    public MixerSnapshot? Snapshot { get; private set; }

    /// <summary>Held by the device's thread while it mixes, some tens of microseconds a buffer.</summary>
    internal Lock Lock { get; } = new();

    /// <summary>Adds a group, under the master unless told otherwise, and exposes its volume under a name if given one.</summary>
    public MixerGroup AddGroup(string name, MixerGroup? parent = null, string? volumeParameter = null)
    {
        var group = new MixerGroup(name, parent ?? Master);
        lock (Lock) _groups.Add(group);
        if (volumeParameter is not null) ExposeVolume(volumeParameter, group);
        return group;
    }

    public void ExposeVolume(string parameter, MixerGroup group) => _exposed[parameter] = group;

    public MixerGroup? FindGroup(string name) => _groups.Find(group => group.Name == name);

    /// <summary>Sets an exposed volume in decibels.</summary>
    public void SetVolume(string parameter, float decibels) => _exposed[parameter].Volume = decibels;

    public float GetVolume(string parameter) => _exposed[parameter].Volume;

    /// <summary>Blends every group to the snapshot over unscaled seconds.</summary>
    public void TransitionTo(MixerSnapshot snapshot, double seconds)
    {
        lock (Lock)
        {
            var progress = ProgressAt(_time.EventTime);
            foreach (var group in _groups) group.BlendTo(snapshot, progress);
            (Snapshot, _blendStart, _blendSeconds) = (snapshot, _time.EventTime, seconds);
        }
    }

    /// <summary>How far, in decibels, the limiter has ducked the mix at most since the last call.</summary>
    public float TakeLimiterDucking()
    {
        lock (Lock)
        {
            var deepest = _limiter.Deepest;
            _limiter.Deepest = 0;
            return -Decibels.FromGain(1 - deepest);
        }
    }

    internal void MixDown(Span<Vector2> output, double time)
    {
        var progress = ProgressAt(time);

        // A group is added after its parent, so going backwards finishes every child first.
        for (var i = _groups.Count - 1; i > 0; i--)
        {
            var group = _groups[i];
            group.MixInto(group.HasSound ? group.Parent!.BeginWriting()[..output.Length] : default, progress);
        }

        output.Clear();
        Master.MixInto(output, progress);
        _limiter.Process(output);
    }

    private float ProgressAt(double time) =>
        time >= _blendStart + _blendSeconds ? 1 : time <= _blendStart ? 0 : (float)((time - _blendStart) / _blendSeconds);
}
