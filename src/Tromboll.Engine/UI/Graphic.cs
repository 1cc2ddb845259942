namespace Tromboll.Engine.UI;

/// <summary>A widget that paints something in a colour.</summary>
public abstract class Graphic(string name) : Widget(name)
{
    public Color Color { get; set; } = Color.White;
}
