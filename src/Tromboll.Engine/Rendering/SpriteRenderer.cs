namespace Tromboll.Engine.Rendering;

/// <summary>
/// Shows a sprite in the world, centred on its object. It reads the right way for whoever looks along the object's +z.
/// </summary>
public sealed class SpriteRenderer(Sprite? sprite = null, float height = 1) : Component, IDrawable
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>In the object's units; the width follows from the sprite.</summary>
    public float Height { get; set; } = height;

    public Color Color { get; set; } = Color.White;
    public BlendMode Blend { get; set; } = BlendMode.Transparent;

    /// <summary>Turns to every camera instead of taking its object's rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <inheritdoc cref="Material.Order"/>
    public int Order { get; set; }

    public void Draw(ScenePass pass)
    {
        if (Sprite == null) return;

        var size = Sprite.Size * (Height / Sprite.Size.Y);
        if (FacesCamera)
        {
            pass.Add(Sprite, Blend, new Billboard(Object.Position, size * Object.WorldScale.AsVector2(), Color), Order);
            return;
        }

        var transform = Matrix4x4.CreateScale(size.X, size.Y, 1) * Object.WorldMatrix;
        var instance = new MeshInstance(transform, Color, default, Sprite.Uv);
        pass.Add(Mesh.Square, Surface.Picture(Sprite.Texture, Blend, Order), instance);
    }
}
