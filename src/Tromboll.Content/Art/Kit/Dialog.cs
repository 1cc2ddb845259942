namespace Tromboll.Content.Art.Kit;

/// <summary>
/// A modal card that springs open whenever it is shown, and shrinks away when its animator's bool "Close" is set.
/// </summary>
public sealed class Dialog : Widget
{
    private const float OpeningSeconds = 0.3f, ClosingSeconds = 0.18f;

    private readonly Widget _dimmer;

    public Dialog(Widget dimmer, Widget card) : base("Dialog")
    {
        (_dimmer, Card, IsModal) = (AddChild(dimmer), AddChild(card), true);
        this.Behind();
        Animator = Add(new Animator { Unscaled = true }
            .State("Opening", AnimationClip.Over(OpeningSeconds, Show).AtEnd(Appeared.Raise))
            .State("Closing", AnimationClip.Over(ClosingSeconds, progress => Show(1 - progress)).AtEnd(Closed.Raise))
            .OnBool("Close", true, to: "Closing", from: "Opening", afterClip: true)
            .OnBool("Close", false, to: "Opening", from: "Closing"));
    }

    public Widget Card { get; }
    public Animator Animator { get; }

    public Signal Appeared { get; } = new();

    /// <summary>It has shrunk away, but shuts off the screen until a subscriber deactivates it or unloads its scene.</summary>
    public Signal Closed { get; } = new();

    public void Open()
    {
        Animator.SetBool("Close", false);
        Active = true;
    }

    public void Close() => Animator.SetBool("Close", true);

    private void Show(float amount)
    {
        _dimmer.Alpha = amount;
        Card.ShowPopped(amount);
    }
}
