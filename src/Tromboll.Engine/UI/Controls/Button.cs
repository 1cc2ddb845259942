namespace Tromboll.Engine.UI.Controls;

/// <summary>A control that does one thing.</summary>
public sealed class Button(string name = "") : Control(name)
{
    /// <summary>Tapped, or submitted while focused.</summary>
    public Signal Clicked { get; } = new();

    /// <summary>Clicks as the pointer goes down, as a button that is played to the beat must.</summary>
    public bool ActsOnPress { get; set; }

    /// <summary>The label on it, where it has one.</summary>
    public Label? Caption { get; set; }

    internal override bool KeepsPointer => ActsOnPress;

    internal override void PointerDown(Vector2 pixel)
    {
        base.PointerDown(pixel);
        if (ActsOnPress) base.Tap();
    }

    internal override void Tap()
    {
        if (!ActsOnPress) base.Tap();
    }

    private protected override bool Act()
    {
        var heard = Clicked.HasSubscribers;
        Clicked.Raise();
        return heard;
    }
}
