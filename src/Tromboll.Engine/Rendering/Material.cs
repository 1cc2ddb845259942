namespace Tromboll.Engine.Rendering;

/// <summary>
/// How a mesh is drawn: vertex colour × <see cref="Tint"/> × <see cref="Texture"/>, in toon light. Clone a shared material before
/// changing it; clones that differ only in tint, alpha, emission or uv still draw in one call.
/// </summary>
public sealed class Material
{
    public string Name { get; init; } = "";

    /// <summary>Channels may exceed 1, for flashes.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies the tint's alpha, so that colour and fade can be tweened apart.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Drains the colour, from 0 to 1, toward the grey of the lighting's shade.</summary>
    public float Grey { get; set; }

    /// <summary>Light that the surface adds by itself; it blooms.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? Texture { get; set; }
    public Vector2 UvScale { get; set; } = Vector2.One;
    public Vector2 UvOffset { get; set; }

    public BlendMode Blend { get; set; }
    public bool Unlit { get; set; }
    public bool DoubleSided { get; set; }
    public bool IgnoresFog { get; set; }

    /// <summary>The strength of the highlight: 0 for plush, 1 for tin and candy.</summary>
    public float Gloss { get; set; }

    /// <summary>How much of the lighting's rim it takes; 0 suits floors, which are always seen at a slant.</summary>
    public float Rim { get; set; } = 1;

    /// <summary>The width of the ink line in world units (0.012 suits a character); it doubles the triangles drawn.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Hex(0x2A1B4D);

    /// <summary>Blended surfaces draw from the lowest order up, and far to near within one. Blob shadows have -10.</summary>
    public int Order { get; set; }

    /// <summary>How high the mesh hops, in its own units: a crowd dances without an animator.</summary>
    public float Hop { get; set; }

    /// <summary>The speed of the hop: at 1 it lands every half second, so the tempo time scale makes that every beat.</summary>
    public float AnimationVelocity { get; set; } = 1;

    /// <summary>A game time at which the hop lands, which puts it in step with the beat.</summary>
    public double AnimationStart { get; set; }

    public Material Clone() => (Material)MemberwiseClone();
}
