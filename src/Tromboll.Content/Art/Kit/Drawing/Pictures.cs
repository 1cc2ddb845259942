namespace Tromboll.Content.Art.Kit.Drawing;

/// <summary>Makes sprites of sketches. Sizes are in canvas units; nothing is painted until it is first shown.</summary>
public static class Pictures
{
    /// <param name="density">Pixels for each unit: 2 stays sharp on a 4K screen.</param>
    /// <param name="border">The edges that keep their size when it is stretched.</param>
    public static Sprite Paint(Vector2 size, Action<Sketch> paint, float density = 2, Insets border = default,
        bool repeats = false, bool mipmaps = true)
    {
        var texture = new Texture((int)MathF.Round(size.X * density), (int)MathF.Round(size.Y * density), canvas =>
        {
            canvas.Scale(density);
            paint(new Sketch(canvas));
        })
        { Repeats = repeats, Mipmaps = mipmaps, Density = density };
        return new Sprite(texture,
            new Border(border.Left * density, border.Top * density, border.Right * density, border.Bottom * density))
        {
            Density = density,
        };
    }
}
