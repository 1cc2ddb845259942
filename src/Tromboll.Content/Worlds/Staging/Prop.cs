namespace Tromboll.Content.Worlds.Staging;

/// <summary>A piece of scenery. It stands on the origin and faces +z.</summary>
/// <param name="Radius">The room it takes on the ground.</param>
internal sealed record Prop(float Radius, IReadOnlyList<PropPart> Parts)
{
    public static readonly Material Look = new() { Gloss = 0.25f };

    public Prop(float radius, Shape shape, Movement movement = Movement.Still) : this(radius, [new(shape, movement, default)])
    {
    }

    /// <summary>The pool of light that it casts round itself after dark.</summary>
    public Color? Light { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>Adds a part that moves about a pivot.</summary>
    public Prop With(Shape shape, Movement movement, float x, float y, float z) =>
        this with { Parts = [.. Parts, new(shape, movement, new Vector3(x, y, z))] };
}
