namespace Tromboll.Engine.Scenes;

/// <summary>Behaviour attached to a <see cref="SceneObject"/>. The engine calls its hooks.</summary>
public abstract class Component : IOwner
{
    private bool _destroyed;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            if (field != value && this is IDrawable) Object?.NoteChange();
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAlive => !_destroyed && Object is not { IsAlive: false };

    internal bool IsCreated { get; private set; }

    internal bool HadFirstFrame { get; set; }

    internal long CreationOrder { get; set; }

    protected World World => Object.World;

    protected Timeline Time => World.Time;

    /// <summary>The first component of a type on the same object; it is an error when there is none.</summary>
    public T Get<T>() where T : class => Object.Get<T>();

    /// <summary>Starts a stepwise task, which runs at once up to its first wait and dies with this component.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Routines.Start(this, steps);

    public void StopRoutines() => World.Routines.StopAll(this);

    /// <summary>Starts an empty sequence that dies with this component.</summary>
    public Sequence NewSequence() => new(this);

    /// <summary>Starts a one-shot timer that dies with this component.</summary>
    public Sequence After(double seconds, Action callback) => NewSequence().Wait(seconds).Call(callback);

    public ValueTween TweenValue(float from, float to, double seconds, Action<float> write) =>
        this.TweenFloat(() => from, write, to, seconds);

    /// <summary>Takes this component off its object at once; the object lives on.</summary>
    public void Remove()
    {
        Dismantle();
        Object.Forget(this);
    }

    internal void Create()
    {
        if (IsCreated || !IsAlive) return;
        IsCreated = true;
        World.Hooks.Register(this);
        Guard.Run(static component => component.OnCreated(), this);
    }

    internal void RefreshRunning()
    {
        var running = IsCreated && Enabled && !_destroyed && Object.ActiveInHierarchy;
        if (running == IsRunning || (running && !IsAlive)) return;

        IsRunning = running;
        if (running && !HadFirstFrame) World.Hooks.QueueFirstFrame(this);
        Guard.Run(running ? static component => component.OnEnabled() : static component => component.OnDisabled(), this);
    }

    internal void Dismantle()
    {
        if (_destroyed) return;
        _destroyed = true;
        RefreshRunning();
        if (IsCreated) Guard.Run(static component => component.OnDestroyed(), this);
    }

    internal void RunFirstFrame() => Guard.Run(static component => component.OnFirstFrame(), this);

    internal void RunFrame() => Guard.Run(static component => component.OnFrame(), this);

    internal void RunLateFrame() => Guard.Run(static component => component.OnLateFrame(), this);

    internal void RunContact(Trigger other) => Guard.Run(static pair => pair.self.OnContact(pair.other), (self: this, other));

    /// <summary>Called once, active or not, when the whole tree that this component is part of has entered the world.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Called once, when first running, after whoever created the object has had its say.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Called when a trigger on this object begins to overlap another.</summary>
    protected virtual void OnContact(Trigger other) { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }
}
