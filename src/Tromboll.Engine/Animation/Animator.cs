namespace Tromboll.Engine.Animation;

/// <summary>
/// Small state machines that play clips, steered by named parameters. It starts over each time it is enabled, and keeps its
/// parameters. Naming a parameter or a state that it does not declare logs an error.
/// <code>
/// new Animator { Unscaled = true }
///     .State("Opening", AnimationClip.Over(0.3f, t => panel.Alpha = t).AtEnd(events.AlertAppeared))
///     .State("Closing", AnimationClip.Over(0.2f, t => panel.Alpha = 1 - t).AtEnd(events.AlertClosed))
///     .OnBool("Close", true, to: "Closing", afterClip: true)
///     .Switch("isOn", 0.15f, amount => knob.X = 40 * amount);
/// </code>
/// </summary>
public sealed partial class Animator : Component
{
    private readonly Dictionary<string, AnimatorParameter> _parameters = [];
    private readonly Dictionary<string, (AnimatorLayer Layer, AnimatorState State)> _states = [];
    private readonly AnimatorParameter _steady = new(ParameterKind.Float) { Value = 1 };
    private readonly AnimatorLayer _firstLayer = new();
    private readonly List<IAnimatorTrack> _tracks;
    private AnimatorLayer _newestLayer;

    /// <summary>The moment up to which the clocks have run; null while the animator is off.</summary>
    private double? _clockedUntil;

    public Animator() => _tracks = [_newestLayer = _firstLayer];

    /// <summary>Whether it runs on, whatever the global time scale.</summary>
    public bool Unscaled
    {
        get;
        set
        {
            RunClocks();
            field = value;
            if (_clockedUntil is not null) _clockedUntil = Now;
        }
    }

    /// <summary>The name of the first layer's state.</summary>
    public string? CurrentState => _firstLayer.Current?.Name;

    private double Now => Unscaled ? Time.UnscaledNow : Time.Now;

    public void SetBool(string name, bool value) => Set(name, ParameterKind.Bool, value ? 1 : 0);

    public void SetInt(string name, int value) => Set(name, ParameterKind.Int, value);

    public void SetFloat(string name, float value) => Set(name, ParameterKind.Float, value);

    public void SetTrigger(string name) => Set(name, ParameterKind.Trigger, 1);

    public bool GetBool(string name) => Parameter(name, ParameterKind.Bool)?.Value > 0;

    public int GetInt(string name) => (int)(Parameter(name, ParameterKind.Int)?.Value ?? 0);

    public float GetFloat(string name) => Parameter(name, ParameterKind.Float)?.Value ?? 0;

    /// <summary>Starts a state from its beginning, and shows its first look at once.</summary>
    public void Play(string state)
    {
        if (Slot(state) is not { } slot) return;

        RunClocks();
        slot.Layer.Enter(slot.State);
        slot.State.Clip.Show(slot.Layer.Elapsed);
    }

    /// <summary>Puts another clip into a state's slot, in this animator alone.</summary>
    public void SetClip(string state, AnimationClip clip)
    {
        if (Slot(state) is not { } slot || slot.State.Clip == clip) return;

        slot.State.Clip = clip;
        if (slot.Layer.Current == slot.State) slot.Layer.ClipChanged();
    }

    protected override void OnEnabled()
    {
        _clockedUntil = Now;
        if (_firstLayer is { Current: null, States: [var first, ..] }) Play(first.Name);
    }

    // Late, so that what the frame's hooks and routines have set shows in the same frame.
    protected override void OnLateFrame()
    {
        RunClocks();
        for (var i = 0; i < _tracks.Count && _clockedUntil is not null; i++) _tracks[i].Step();
    }

    protected override void OnDisabled()
    {
        _clockedUntil = null;
        foreach (var track in _tracks) track.Rewind();
        foreach (var parameter in _parameters.Values)
        {
            if (parameter.Kind == ParameterKind.Trigger) parameter.Value = 0;
        }
    }

    /// <summary>Runs before every change too: a tempo set on a beat counts from that beat, not from the next frame.</summary>
    private void RunClocks()
    {
        if (_clockedUntil is not { } until) return;

        _clockedUntil = Now;
        _steady.Advance(Now - until);
        foreach (var parameter in _parameters.Values) parameter.Advance(Now - until);
    }

    private void Set(string name, ParameterKind kind, float value)
    {
        RunClocks();
        Parameter(name, kind)?.Value = value;
    }

    private AnimatorParameter? Parameter(string name, ParameterKind kind)
    {
        if (_parameters.TryGetValue(name, out var parameter) && parameter.Kind == kind) return parameter;

        Log.Error($"The animator of '{Object.Name}' has no {kind} parameter '{name}'.");
        return null;
    }

    private (AnimatorLayer Layer, AnimatorState State)? Slot(string state)
    {
        if (_states.TryGetValue(state, out var slot)) return slot;

        Log.Error($"The animator of '{Object.Name}' has no state '{state}'.");
        return null;
    }
}
