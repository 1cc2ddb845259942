namespace Tromboll.Engine.Rendering;

/// <summary>The sky, fog and light of a view. The defaults are a friendly studio light without fog.</summary>
public sealed record Lighting
{
    public static readonly Lighting Studio = new();

    public Color SkyTop { get; init; } = Color.Hex(0x4C9FFF);
    public Color SkyHorizon { get; init; } = Color.Hex(0xD5EEFF);

    /// <summary>The sky below the horizon; the horizon's colour unless set.</summary>
    public Color? SkyBottom { get; init; }

    /// <summary>How thickly stars dot the sky, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>What far things fade to; the horizon's colour unless set.</summary>
    public Color? Fog { get; init; }

    public float FogStart { get; init; } = 1000;
    public float FogEnd { get; init; } = 2000;

    /// <summary>How the ground falls away; the sky's horizon comes down to meet it.</summary>
    public Curvature Curvature { get; init; }

    /// <summary>
    /// Points toward the sun: x right, y up and z away, as the camera sees it, unless <see cref="SunIsFixed"/>.
    /// </summary>
    public Vector3 SunDirection { get; init; } = new(-0.5f, 0.7f, -0.55f);

    /// <summary>
    /// Keeps the sun still in the world. Otherwise it turns with the camera, and faces stay lit all round a track.
    /// </summary>
    public bool SunIsFixed { get; init; }

    /// <summary>Multiplies the colours on the lit side.</summary>
    public Color Sun { get; init; } = new(1.03f, 1.01f, 0.97f);

    /// <summary>Multiplies the colours on the shaded side, and colours the blob shadows.</summary>
    public Color Ambient { get; init; } = new(0.64f, 0.58f, 0.84f);

    /// <summary>The light along silhouettes; its alpha is its strength.</summary>
    public Color Rim { get; init; } = new(1, 0.96f, 0.9f, 0.35f);

    /// <summary>The strength of the halo round what glows, when post-processing is on.</summary>
    public float Bloom { get; init; } = 1;
}
