namespace Tromboll.Engine.UI;

/// <summary>
/// A rectangle on a <see cref="Canvas"/>, and a group for the widgets under it. Its local position is an offset, y up, from
/// where the layout puts it, so it can be moved, turned and scaled without disturbing its neighbours.
/// </summary>
public partial class Widget(string name = "") : SceneObject(name, isWidget: true)
{
    /// <summary>Multiplies the opacity of everything in it. At 0 it can be neither pointed at nor navigated to.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Drains the colour of everything in it, from 0 to 1.</summary>
    public float Grey { get; set; }

    /// <summary>While false, no control in it acts or takes the focus.</summary>
    public bool Interactable
    {
        get;
        set => SetShaping(ref field, value);
    } = true;

    /// <summary>Stops the pointer from reaching what lies behind, widgets and scene alike. Controls always do.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer pass through it and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>While it is shown, nothing painted before it can be pointed at or have the focus.</summary>
    public bool IsModal
    {
        get;
        set => SetShaping(ref field, value);
    }

    /// <summary>Hides whatever of its children lies outside it.</summary>
    public bool Clips { get; set; }

    public Canvas? Canvas => this as Canvas ?? Container?.Canvas;

    /// <summary>Whether it and every group around it is interactable.</summary>
    public bool IsInteractable => Interactable && Container is not { IsInteractable: false };

    /// <summary>Its alpha times that of every group around it.</summary>
    public float Opacity => Alpha * (Container?.Opacity ?? 1);

    /// <summary>The widget it lies in. A canvas stands alone wherever it hangs.</summary>
    internal Widget? Container => this is Canvas ? null : Parent as Widget;

    protected internal ShownChildren Shown => new(this, withFloating: true);

    /// <summary>The first widget of a type at or below this one, shown or not.</summary>
    public T First<T>() where T : Widget => this.SelfAndDescendants().OfType<T>().First();

    internal void PaintTree(Painter painter)
    {
        if (Alpha <= 0) return;

        painter = painter.Enter(this);
        Paint(painter);
        if (Clips) painter = painter.ClippedTo(PlacedOnScreen);
        foreach (var child in Shown)
        {
            if (child is not UI.Canvas) child.PaintTree(painter);
        }
    }

    /// <summary>Paints the widget itself, in its own units from its top left corner.</summary>
    protected virtual void Paint(in Painter painter) { }

    /// <summary>Offered a drag that began in it, as the way moved so far (y down); true takes the drag.</summary>
    protected internal virtual bool TakesDrag(Vector2 moved) => false;

    protected internal virtual void Drag(Vector2 moved) { }

    protected internal virtual void EndDrag() { }

    /// <summary>Offered notches of the wheel, positive toward the end of a list; true takes them.</summary>
    protected internal virtual bool TakesWheel(float notches) => false;

    /// <summary>Brings a widget somewhere below this one into view, if this one can scroll.</summary>
    public virtual void Reveal(Widget target) { }
}
