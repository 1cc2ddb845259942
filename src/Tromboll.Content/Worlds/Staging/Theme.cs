using Tromboll.Content.Art.Kit.Drawing;
using Tromboll.Content.Levels;

namespace Tromboll.Content.Worlds.Staging;

/// <summary>All that makes one world differ from another. Nothing in it is baked or painted until it is drawn.</summary>
internal sealed class Theme
{
    /// <summary>Brings the horizon some ten cells behind the team, a quarter of the way down the screen.</summary>
    private static readonly Curvature Planet = new(Start: 15, Rate: 0.017f) { StartPerHeight = 3.3f };

    private readonly Lazy<Texture>[] _skylines;
    private readonly Lazy<Texture>[] _heavens;

    public Theme()
    {
        _skylines = Panoramas((sketch, time) => Skyline!(sketch, SkyAt(time), time));
        _heavens = Panoramas((sketch, time) => Heavens!(sketch, SkyAt(time), time));
    }

    /// <summary>By day, in the afternoon and at night.</summary>
    public required SkyColors[] Skies { get; init; }

    /// <summary>The least share of stars, for a sky that has some even by day.</summary>
    public float Stars { get; init; }

    /// <summary>Paints the far silhouettes on a <see cref="Panorama"/>.</summary>
    public required Action<Sketch, SkyColors, TimeOfDay> Skyline { get; init; }

    /// <summary>Paints what drifts behind the skyline.</summary>
    public Action<Sketch, SkyColors, TimeOfDay> Heavens { get; init; } = Panorama.Weather;

    /// <summary>Three cells wide and two long, from <see cref="Paving.Chequer"/>.</summary>
    public required Texture Track { get; init; }

    public required (Color, Color) Kerb { get; init; }

    /// <summary>The paving on both sides of the track, two cells square.</summary>
    public required Texture Verge { get; init; }

    /// <summary>How far from the middle of the track the paving ends.</summary>
    public float VergeEdge { get; init; } = Plan.CrowdEdge + 0.35f;

    /// <summary>The wall from the paving's edge down to the ground.</summary>
    public required Color Wall { get; init; }

    /// <summary><see cref="Paving.GroundSide"/> cells square.</summary>
    public required Texture Ground { get; init; }

    public float GroundLevel { get; init; } = -0.1f;

    /// <summary>How fast the ground's picture drifts, in cells a second: water.</summary>
    public float Current { get; init; }

    /// <summary>Runs along the edge of the paving, from z = 0 to <see cref="Plan.FenceLength"/>.</summary>
    public required Prop Fence { get; init; }

    /// <summary>Small things just behind the crowd.</summary>
    public required Prop[] Near { get; init; }

    public required Prop[] Middle { get; init; }

    /// <summary>The great sights, which come in turn.</summary>
    public required Prop[] Landmarks { get; init; }

    /// <summary>Trifles that fill the gaps.</summary>
    public required Prop[] Litter { get; init; }

    /// <summary>The cells from one trifle to the next.</summary>
    public float LitterSpacing { get; init; } = 1.6f;

    /// <summary>What drifts through the air.</summary>
    public required ParticleEffect Air { get; init; }

    /// <summary>Whether the paving reaches so far past the crowd that the small things stand on it.</summary>
    public bool HasDeck => VergeEdge > Plan.CrowdEdge + 1;

    public SkyColors SkyAt(TimeOfDay time) => Skies[(int)time];

    public Texture SkylineAt(TimeOfDay time) => _skylines[(int)time].Value;

    public Texture HeavensAt(TimeOfDay time) => _heavens[(int)time].Value;

    public Lighting LightingAt(TimeOfDay time) => Daylight.At(time).Light with
    {
        SkyTop = SkyAt(time).Top,
        SkyHorizon = SkyAt(time).Horizon,
        Stars = Math.Max(Stars, Daylight.At(time).Light.Stars),
        Fog = SkyAt(time).LandAt(0.6f),
        FogStart = 20,
        FogEnd = 75,
        Curvature = Planet,
    };

    private static Lazy<Texture>[] Panoramas(Action<Sketch, TimeOfDay> paint) =>
        [.. Enum.GetValues<TimeOfDay>().Select(time => new Lazy<Texture>(() => Panorama.Paint(sketch => paint(sketch, time))))];
}
