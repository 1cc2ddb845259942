namespace Tromboll.Engine.UI.Controls;

/// <summary>A widget that answers to the pointer and, while it has the focus, to keys and gamepad.</summary>
public abstract class Control : Widget
{
    protected Control(string name) : base(name) => BlocksPointer = true;

    /// <summary>False for a control that has a key of its own, or is only for the pointer.</summary>
    public bool Focusable
    {
        get;
        set => SetShaping(ref field, value);
    } = true;

    /// <summary>Takes the focus in focus mode whenever nothing else has it.</summary>
    public bool IsDefault { get; set; }

    /// <summary>
    /// Explicit neighbours; a mirrored layout swaps left and right. One that cannot take the focus passes it on.
    /// </summary>
    public Control? OnUp { get; set; }

    public Control? OnDown { get; set; }
    public Control? OnLeft { get; set; }
    public Control? OnRight { get; set; }

    /// <summary>Whether a direction without an explicit neighbour leads to the nearest control that way.</summary>
    public bool FindsNeighbours { get; set; } = true;

    public bool IsHovered { get; internal set; }
    public bool IsFocused { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>Shown and interactable. A modal widget may still be covering it.</summary>
    public bool IsUsable => ActiveInHierarchy && IsAlive && IsInteractable;

    public Signal Focused { get; } = new();
    public Signal Blurred { get; } = new();

    /// <summary>The pointer or the submit key went down on it.</summary>
    public Signal Pressed { get; } = new();

    /// <summary>A press ended, for whatever reason: with <see cref="Pressed"/> this makes a button that is held.</summary>
    public Signal Released { get; } = new();

    /// <summary>The pointer went down and came up on it.</summary>
    public Signal Tapped { get; } = new();

    /// <summary>The submit key went down while it had the focus.</summary>
    public Signal Submitted { get; } = new();

    /// <summary>Left (-1) or right (1) was pressed on it. With a subscriber, those keys no longer move the focus.</summary>
    public Signal<int> Stepped { get; } = new();

    /// <summary>Whether a press that wanders off stays with it, instead of turning into a scroll.</summary>
    internal virtual bool KeepsPointer => false;

    public void Focus() => World.UI.Focus = this;

    internal void SetFocused(bool focused)
    {
        IsFocused = focused;
        if (IsAlive) (focused ? Focused : Blurred).Raise();
    }

    internal void SetPressed(bool pressed)
    {
        if (IsPressed == pressed) return;
        IsPressed = pressed;
        (pressed ? Pressed : Released).Raise();
    }

    internal virtual void PointerDown(Vector2 pixel)
    {
        SetPressed(true);
        PointerMoved(pixel);
    }

    internal virtual void PointerMoved(Vector2 pixel) { }

    internal virtual void Tap()
    {
        Act();
        Tapped.Raise();
    }

    /// <summary>True when the press did something here, and so must do nothing else.</summary>
    internal bool Submit()
    {
        var heard = Submitted.HasSubscribers || Pressed.HasSubscribers;
        SetPressed(true);
        heard |= Act();
        Submitted.Raise();
        return heard;
    }

    /// <summary>True when left and right belong to this control.</summary>
    internal virtual bool Step(int direction, bool isRepeat)
    {
        if (!isRepeat) Stepped.Raise(direction);
        return Stepped.HasSubscribers;
    }

    /// <summary>What a tap or the submit key does; true when that was anything.</summary>
    private protected virtual bool Act() => false;
}
