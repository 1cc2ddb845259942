namespace Tromboll.Content.Cast.Sewing;

/// <summary>
/// The stuffed form of a head, a muzzle or a torso, which knows where its surface is so that things can be sewn on.
/// </summary>
internal readonly record struct Cushion(float X, float Y, float Z, float Squareness = 2.2f, float Taper = 0)
{
    public Vector3 Centre { get; init; }

    public Shape Stuffed(Color color) => Shapes.Superellipsoid(X, Y, Z, Squareness, color).Tapered(Taper).At(Centre);

    /// <summary>Half the width at a height over the centre.</summary>
    public float WidthAt(float y) => X * Slice(y) * (1 + y * Taper);

    /// <summary>The point of the front that lies at x and y.</summary>
    public Vector3 Front(float x, float y)
    {
        var width = WidthAt(y - Centre.Y);
        return new Vector3(x, y, Centre.Z + width * Z / X * Remaining((x - Centre.X) / width));
    }

    /// <summary>The point of the surface so many degrees round from the front (toward +x) and up.</summary>
    public Vector3 Toward(float yaw, float pitch)
    {
        var y = Y * MathF.Sin(float.DegreesToRadians(pitch));
        return Girth(yaw, y);
    }

    /// <summary>The point of the surface so many degrees round from the front, at a height over the centre.</summary>
    public Vector3 Girth(float yaw, float y)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        var reach = WidthAt(y) / MathF.Pow(MathF.Pow(MathF.Abs(sin), Squareness) + MathF.Pow(MathF.Abs(cos), Squareness),
            1 / Squareness);
        return Centre + new Vector3(sin * reach, y, cos * reach * Z / X);
    }

    /// <summary>Lays something drawn in the x-y plane onto the front; its z becomes its height above the cloth.</summary>
    public Shape Wrap(Shape flat)
    {
        var cushion = this;
        return flat.Warped(point => cushion.Front(point.X, point.Y) + Vector3.UnitZ * (point.Z + Felt.Layer));
    }

    /// <summary>Stands something that faces +z on the surface, facing away from it.</summary>
    public Shape Pin(Shape shape, float yaw, float pitch)
    {
        var place = Toward(yaw, pitch);
        return shape.Facing((place - Centre) / new Vector3(X * X, Y * Y, Z * Z)).At(place);
    }

    /// <summary>A roll of cloth that hugs it at a height: collars, belts and hems.</summary>
    public Shape Band(float y, float thickness, Color color) =>
        Shapes.Torus(WidthAt(y) + thickness * 0.35f, thickness, color).Scaled(1, 1, Z / X).At(Centre + Vector3.UnitY * y);

    private float Slice(float y) => Remaining(y / Y);

    private float Remaining(float share) =>
        MathF.Pow(Math.Max(1 - MathF.Pow(MathF.Abs(share), Squareness), 0.001f), 1 / Squareness);
}
