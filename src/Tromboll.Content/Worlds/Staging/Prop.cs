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
    public Color? Light { get; private init; }

    public bool CastsShadow { get; private init; } = true;

    public Prop Lit(Color light) => this with { Light = light };

    /// <summary>For what lies flat or floats.</summary>
    public Prop Shadowless() => this with { CastsShadow = false };

    /// <summary>Adds a part that is modelled about its pivot, and moves about it.</summary>
    public Prop With(Movement movement, Vector3 pivot, Shape shape) =>
        this with { Parts = [.. Parts, new(shape, movement, pivot)] };
}
