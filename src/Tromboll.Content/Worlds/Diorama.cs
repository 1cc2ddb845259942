/*
 * Builds a small round island with a straight track for a given world and time of day. Build takes
 * the floor from a cache, then stands the theme's props around it at fixed places, with the large
 * landmarks at the back. Floor meshes are shared between dioramas of the same world and time,
 * while the scene objects are made anew, so a caller may move its own island but must not alter a
 * floor mesh or material.
 */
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

    /// <summary>
    /// Holds arrays, not lazy sequences, so the floor's meshes are not rebuilt on each read.
    /// </summary>
    private static readonly ConcurrentDictionary<(WorldKind, TimeOfDay), (Mesh Mesh, Material Look)[]> Floors = new();

    public static SceneObject Build(WorldKind world, TimeOfDay time)
    {
        var theme = WorldScenery.ThemeOf(world);
        var ground = GroundOf(theme);
        return new SceneObject("Diorama")
            .WithChildren(Floors.GetOrAdd((world, time), _ => [.. Floor(theme, time)])
                .Select(piece => new SceneObject().With(new MeshRenderer(piece.Mesh, piece.Look))))
            .WithChildren(Stand(theme.Landmarks, ground, 0.9f, (-5, -4.4f), (5, -4.4f)))
            .WithChildren(Stand(theme.Middle, ground, 0.9f, (7.3f, -1.1f), (-7.3f, -1.1f), (5.6f, 1.2f), (-5.6f, 1.2f)))
            .WithChildren(Stand(theme.Litter, ground, theme.HasDeck ? 0.6f : 1, (7.2f, 3), (-7.2f, 3), (-5.2f, 5.6f),
                (5.2f, 5.6f)))
            .WithChildren(theme.HasDeck
                ? Stand(theme.Near, 0, 0.65f, (2.15f, -6), (-2.15f, -5), (2.15f, -3), (-2.15f, -2), (2.15f, 0), (-2.15f, 1))
                : Stand(theme.Near, ground, 0.95f, (3.4f, -1.4f), (-3.4f, -1.4f), (3.6f, 1.4f), (-3.6f, 1.4f), (4.4f, 3.8f),
                    (-4.4f, 3.8f)));

        // The places set how many props stand; the props repeat in turn, so with three props the
        // fourth place gets the first again. An empty array would divide by zero. Props at
        // positive x turn by -25 degrees and those at negative x by 25, mirroring the two sides.
        IEnumerable<SceneObject> Stand(Prop[] props, float y, float scale, params (float X, float Z)[] places) => places.Select(
            (place, i) => new SceneObject().At(place.X, y, place.Z).Turned(y: -25 * Math.Sign(place.X)).Scaled(scale)
                .WithChildren(
                props[i % props.Length].Parts.Select(part =>
                    new SceneObject().At(part.Pivot).With(new MeshRenderer(part.MeshAt(time), Prop.Look)))));
    }

    /// <summary>The world's sky and light, without the fog and the bent ground of a level.</summary>
    public static Lighting LightingOf(WorldKind world, TimeOfDay time) => WorldScenery.LightingOf(world, time) with
    {
        Curvature = default,
        FogStart = Lighting.Studio.FogStart,
        FogEnd = Lighting.Studio.FogEnd,
    };

    /// <summary>
    /// Keeps the ground from sinking too far below the track: a level of -2 becomes -0.6, while
    /// -0.2 stays.
    /// </summary>
    private static float GroundOf(Theme theme) => Math.Max(theme.GroundLevel, -0.6f);

    private static IEnumerable<(Mesh, Material)> Floor(Theme theme, TimeOfDay time)
    {
        var (ground, dusk) = (GroundOf(theme), Daylight.At(time).Scenery);
        // Texture coordinates come from x and z, so the pattern repeats once per GroundSide
        // whatever the disc's mesh.
        var top = Disc(Radius, dusk).At(0, ground, 0).Mapped(point => new Vector2(point.X, point.Z) / Paving.GroundSide);
        var rock = Lathe(theme.Wall, (0, -3), (5, -2.4f), (8.2f, -1.2f), (Radius, -0.3f), (Radius, 0))
            .Gradient(theme.Wall.Shade(0.5f), theme.Wall) + Torus(Radius, 0.2f, theme.Kerb.Item1);
        // Fills the space beneath the track. For ground at -0.6 the box is 0.7 high and centred at
        // -0.36, so its top lies 0.01 below the track's level and its foot reaches just under the
        // ground.
        var ends = Box(2 * VergeEdge, 0.1f - ground, TrackLength, theme.Wall).At(0, (ground - 0.1f) / 2 - 0.01f, 0);
        // TrackLength / 2 is whole-number division, giving 8: along 0 lies at z = -8 and along 8
        // at z = 0. A half here would move the cells off whole numbers.
        return new Roadway(theme, time, (along, sideways) => new Vector3(sideways, 0, along - TrackLength / 2))
            .Stretches(TrackLength, VergeEdge, ground)
            .Append((top.ToMesh(), new Material { Texture = theme.Ground, Unlit = true }))
            .Append(((rock.At(0, ground, 0) + ends).ToMesh(), new Material { Tint = dusk }));
    }
}
