namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>A component that shows in 3D. While it is enabled, every view that sees its object's layer calls it.</summary>
public interface IDrawable
{
    void Draw(ScenePass pass);

    /// <summary>Adds a sample of all that it may come to draw, for <see cref="TreeDrawing.Rehearse"/>.</summary>
    void Rehearse(ScenePass pass) => Draw(pass);
}
