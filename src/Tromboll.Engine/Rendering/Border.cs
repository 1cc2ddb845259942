namespace Tromboll.Engine.Rendering;

/// <summary>The widths, in a sprite's own pixels, of the four edges that keep their size when it is stretched.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public Border(float all) : this(all, all, all, all) { }
}
