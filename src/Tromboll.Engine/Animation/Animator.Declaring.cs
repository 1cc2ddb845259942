namespace Tromboll.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>Declares bools that only a <see cref="When"/> or a clip reads; the other calls declare what they name.</summary>
    public Animator Bools(params string[] names) => Declare(ParameterKind.Bool, names);

    public Animator Ints(params string[] names) => Declare(ParameterKind.Int, names);

    public Animator Floats(params string[] names) => Declare(ParameterKind.Float, names);

    public Animator Triggers(params string[] names) => Declare(ParameterKind.Trigger, names);

    /// <summary>Adds a state, which is also a slot for <see cref="SetClip"/>. The first of a layer is where it starts.</summary>
    /// <param name="speed">A float parameter that multiplies its time; it begins at 0, standing still.</param>
    /// <param name="inStep">Join it where it would be had it always played: a dance stays on the beat after a stumble.</param>
    public Animator State(string name, AnimationClip? clip = null, string? speed = null, bool inStep = false)
    {
        var clock = speed is null ? _steady : Declare(ParameterKind.Float, speed);
        var state = new AnimatorState(name, clip ?? AnimationClip.Still(), clock, inStep);
        _states.Add(name, (_newestLayer, state));
        _newestLayer.States.Add(state);
        return this;
    }

    /// <summary>Goes on to a state when the clip of another has played through.</summary>
    public Animator Then(string from, string to) => When(static () => true, to, from, afterClip: true);

    /// <summary>Goes to a state while a bool has a value; from any state of its layer unless one is named.</summary>
    public Animator OnBool(string name, bool value, string to, string? from = null, bool afterClip = false)
    {
        var parameter = Declare(ParameterKind.Bool, name);
        return When(() => parameter.Value != 0 == value, to, from, afterClip);
    }

    /// <summary>Goes to a state, or restarts it, on a trigger. A trigger stays set until a transition uses it.</summary>
    public Animator OnTrigger(string name, string to, string? from = null, bool afterClip = false)
    {
        var trigger = Declare(ParameterKind.Trigger, name);
        return Connect(() => trigger.Value != 0, to, from, afterClip, trigger);
    }

    /// <summary>
    /// Goes to a state on any condition. Declare states before their transitions; the first that holds is taken.
    /// </summary>
    public Animator When(Func<bool> condition, string to, string? from = null, bool afterClip = false) =>
        Connect(condition, to, from, afterClip, null);

    /// <summary>The states that follow form a machine of their own, which plays beside the earlier ones.</summary>
    public Animator Layer()
    {
        _tracks.Add(_newestLayer = new AnimatorLayer());
        return this;
    }

    /// <summary>
    /// Slides an amount evenly to 1 while a bool is true and back to 0 while it is false, beside the states: all that most
    /// panels and knobs need. It starts at the bool's value, without sliding there or reporting it.
    /// </summary>
    public Animator Switch(string name, float seconds, Action<float> show, Action? reachedOn = null, Action? reachedOff = null)
    {
        var flag = Declare(ParameterKind.Bool, name);
        _tracks.Add(new AnimatorSwitch(flag, _steady, seconds, show) { ReachedOn = reachedOn, ReachedOff = reachedOff });
        return this;
    }

    /// <summary>Plays a clip from its start on every trigger, beside the states: a pop, a flash, a banner.</summary>
    public Animator OneShot(string trigger, AnimationClip clip, string? speed = null)
    {
        var open = _newestLayer;
        Layer().State($"{trigger} waiting").State($"{trigger} playing", clip, speed).OnTrigger(trigger, $"{trigger} playing");
        _newestLayer = open;
        return this;
    }

    private Animator Connect(Func<bool> condition, string to, string? from, bool afterClip, AnimatorParameter? trigger)
    {
        var (layer, target) = _states[to];
        var source = from is null ? null : _states[from].State;
        layer.Transitions.Add(new AnimatorTransition(source, target, condition, afterClip) { Trigger = trigger });
        return this;
    }

    private Animator Declare(ParameterKind kind, string[] names)
    {
        foreach (var name in names) Declare(kind, name);
        return this;
    }

    private AnimatorParameter Declare(ParameterKind kind, string name)
    {
        if (!_parameters.TryGetValue(name, out var parameter)) _parameters.Add(name, parameter = new AnimatorParameter(kind));
        return parameter.Kind == kind ? parameter : throw new ArgumentException($"'{name}' is already a {parameter.Kind}.");
    }
}
