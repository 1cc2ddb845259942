using System.Collections.Concurrent;
using Tromboll.Content.Art;
using Tromboll.Content.Levels;
using Tromboll.Content.Worlds.Staging;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Worlds;

/// <summary>
/// A world in small, for clips and menus: a round island with a straight piece of track along z, whose cells lie on whole
/// numbers at y = 0. It is seen best from +z, where it is open; its props stand at the sides and the back.
/// </summary>
public static class Diorama
{
    public const float Radius = 9;

    private const int TrackLength = 17;
    private const float VergeEdge = 2.6f;

    private static readonly ConcurrentDictionary<(WorldKind, TimeOfDay), (Mesh Mesh, Material Look)[]> Floors = new();

    public static SceneObject Build(WorldKind world, TimeOfDay time)
    {
        var theme = WorldScenery.ThemeOf(world);
        var (near, middle, ground) = (theme.Near, theme.Middle, GroundOf(theme));
        var deck = theme.VergeEdge > Plan.CrowdEdge + 1;
        return new SceneObject("Diorama")
            .WithChildren(Floors.GetOrAdd((world, time), _ => [.. Floor(theme, time)])
                .Select(piece => new SceneObject().With(new MeshRenderer(piece.Mesh, piece.Look))))
            .WithChildren(
                Stand(theme.Landmarks[0], time, -5.2f, ground, -4, 0.85f),
                Stand(middle[0], time, 4.7f, ground, -5.2f),
                Stand(middle[1], time, 6.4f, ground, -1.6f),
                Stand(middle[2], time, -6.6f, ground, 0.8f))
            .WithChildren(Enumerable.Range(0, 6).Select(i => Stand(near[i % near.Length], time,
                (i % 2 == 0 ? 1 : -1) * (deck ? 2.2f : 3.5f), deck ? 0 : ground, 3.6f - 1.05f * i, deck ? 0.6f : 0.9f)));
    }

    /// <summary>The world's sky and light, without the fog and the bent ground of a level.</summary>
    public static Lighting LightingOf(WorldKind world, TimeOfDay time) => WorldScenery.LightingOf(world, time) with
    {
        Curvature = default,
        FogStart = Lighting.Studio.FogStart,
        FogEnd = Lighting.Studio.FogEnd,
    };

    private static float GroundOf(Theme theme) => Math.Max(theme.GroundLevel, -0.6f);

    private static IEnumerable<(Mesh, Material)> Floor(Theme theme, TimeOfDay time)
    {
        var (ground, dusk) = (GroundOf(theme), Daylight.At(time).Scenery);
        var top = Disc(Radius, dusk).At(0, ground, 0).Mapped(point => new Vector2(point.X, point.Z) / Paving.GroundSide);
        var rock = Lathe(theme.Wall, (0, -3), (5, -2.4f), (8.2f, -1.2f), (Radius, -0.3f), (Radius, 0))
            .Gradient(theme.Wall.Shade(0.5f), theme.Wall) + Torus(Radius, 0.2f, theme.Kerb.Item1);
        var ends = Box(2 * VergeEdge, 0.1f - ground, TrackLength, theme.Wall).At(0, (ground - 0.1f) / 2 - 0.01f, 0);
        return new Roadway(theme, time, (along, sideways) => new Vector3(sideways, 0, along - TrackLength / 2))
            .Stretches(TrackLength, VergeEdge, ground)
            .Append((top.ToMesh(), new Material { Texture = theme.Ground, Unlit = true }))
            .Append(((rock.At(0, ground, 0) + ends).ToMesh(), new Material { Tint = dusk }));
    }

    private static SceneObject Stand(Prop prop, TimeOfDay time, float x, float y, float z, float scale = 1) =>
        new SceneObject().At(x, y, z).Turned(y: -25 * Math.Sign(x)).Scaled(scale).WithChildren(
            prop.Parts.Select(part => new SceneObject().At(part.Pivot).With(new MeshRenderer(part.MeshAt(time), Prop.Look))));
}
