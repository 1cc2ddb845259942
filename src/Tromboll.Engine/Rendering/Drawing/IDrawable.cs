namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>A component that shows in 3D. While it is enabled, every view that sees its object's layer calls it.</summary>
public interface IDrawable
{
    void Draw(ScenePass pass);
}
