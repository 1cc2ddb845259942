namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>
/// Something that adds layers to every frame: a camera or a canvas. It signs up with <c>World.Graphics.Add</c>.
/// </summary>
public interface IScreenPainter
{
    /// <summary>Lower orders are painted first, equal ones as they signed up. Cameras default to 0.</summary>
    int DrawOrder { get; }

    void Paint(DrawList list);
}
