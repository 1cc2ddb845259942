/*
 * Builds the map's hexagon islands out of a ground, a ring of surf and a few props. Start makes
 * the small first island with its gate, while Of makes a level's island from its LevelDesign and a
 * variant number. Both go through Island, which hangs the one shared Surf mesh under the ground.
 * Of takes its ground from a cache by world and has Miniature fit each prop to the space left for
 * it.
 */
using System.Collections.Concurrent;
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit.Looks;
using Tromboll.Content.Levels;
using Tromboll.Content.Worlds;
using Tromboll.Content.Worlds.Staging;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Screens.Map;

/// <summary>The hexagon islands, each in the colours and with the sights of its level's world.</summary>
public static class MapIsland
{
    /// <summary>Degrees a second, of wheels and carousels.</summary>
    private const float TurningSpeed = 20;

    /// <summary>
    /// The key is the world alone, so levels of one world share a ground mesh; a colour that hung
    /// on the level or its time of day would need a wider key.
    /// </summary>
    private static readonly ConcurrentDictionary<WorldKind, Mesh> Grounds = new();

    /// <summary>
    /// The tops lie 0.02 and 0.04 above the sea, so that neither sheet coincides with the water or
    /// with the other.
    /// </summary>
    private static readonly Mesh Surf = Group(
        MapModels.Slab(2.62f, MapLayout.SeaLevel + 0.02f, 0.02f, MapSea.Water.Lighter(0.2f)),
        MapModels.Slab(2.2f, MapLayout.SeaLevel + 0.04f, 0.02f, MapSea.Water.Lighter(0.8f))).ToMesh();

    private static readonly Mesh Lawn = Ground(Palette.Leaf.Lighter(0.2f), Palette.Cream, Palette.Cocoa.Lighter(0.25f));

    public static SceneObject Start()
    {
        var island = Island(Lawn);
        // Narrowed from radius 2 to 1.44 but kept at full height, so the top stays at 0 and the
        // surf stays just above the sea.
        island.LocalScale = new(0.72f, 1, 0.72f);
        return new SceneObject("Start").At(MapLayout.Start)
            .WithChildren(island, MapModels.Show(MapModels.Gate, MapModels.Inked()).At(0, 0, 0.15f));
    }

    /// <summary>The sights stand at the back, which leaves the front to the characters and the tokens.</summary>
    public static SceneObject Of(LevelDesign design, int variant)
    {
        var (theme, time) = (WorldScenery.ThemeOf(design.World), design.Time);
        return Island(Grounds.GetOrAdd(design.World, GroundOf)).WithChildren(
            Sight(theme.Landmarks, 0, 0, 0.85f, width: 1.7f, height: 2.1f),
            Sight(theme.Middle, 0, -1.17f, 0.5f, width: 0.9f, height: 1.25f),
            Sight(theme.Middle, 1, 1.17f, 0.5f, width: 0.9f, height: 1.25f),
            Sight(theme.Near, 0, 1.38f, -0.3f, width: 0.5f, height: 0.7f),
            Sight(theme.Litter, 0, -0.5f, -0.2f, width: 0.45f, height: 0.3f));

        // The remainder wraps the choice: with three middle props and variant 2, the left one is
        // prop 2 and the right one prop 0. Each list must hold at least one prop.
        SceneObject Sight(Prop[] choice, int step, float x, float z, float width, float height) =>
            Miniature(choice[(variant + step) % choice.Length], time, width, height).At(x, 0, z).Turned(y: 180 + 15 * x);
    }

    /// <summary>One of the world's props, shrunk to fit.</summary>
    private static SceneObject Miniature(Prop prop, TimeOfDay time, float width, float height)
    {
        var bounds = prop.Parts.Aggregate(Bounds.Empty,
            (all, part) => all.Including(part.MeshAt(time).Bounds.Transformed(Matrix4x4.CreateTranslation(part.Pivot))));
        // The tighter limit wins: a landmark 3.4 across and 3 high gets the smaller of 1.7 / 3.4 =
        // 0.5 and 2.1 / 3 = 0.7. Height is measured from 0, where the prop stands.
        var scale = MathF.Min(width / MathF.Max(bounds.Size.X, bounds.Size.Z), height / bounds.Max.Y);
        return new SceneObject().Scaled(scale).WithChildren(prop.Parts.Select(part =>
        {
            var piece = MapModels.Show(part.MeshAt(time), Prop.Look).At(part.Pivot);
            // The angle comes straight from the clock, so a full turn takes 18 seconds, and each
            // piece turns about its own pivot.
            return part.Movement switch
            {
                Movement.Spin => piece.With(new Motion((now, _) => piece.Turned(y: now * TurningSpeed))),
                Movement.Wheel => piece.With(new Motion((now, _) => piece.Turned(z: now * TurningSpeed))),
                _ => piece,
            };
        }));
    }

    /// <summary>
    /// Worlds without an arm of their own get the grape ground, so a new WorldKind works here
    /// before it has colours.
    /// </summary>
    private static Mesh GroundOf(WorldKind world) => world switch
    {
        WorldKind.Moon => Ground(Palette.Lilac.Lighter(0.35f), Palette.Sun, Palette.Grape.Lighter(0.2f)),
        WorldKind.Candy => Ground(Palette.Blush, Palette.Cream, Palette.Cocoa),
        WorldKind.Harbour => Ground(Color.Hex(0xFFDF9A), Palette.Cherry, Color.Hex(0xC98B55)),
        WorldKind.Snow => Ground(Color.Hex(0xF4FAFF), Palette.Sky, Color.Hex(0x7E9BE0)),
        _ => Ground(Palette.Grape, Palette.Mint, Palette.Grape.Shade(0.45f)),
    };

    private static SceneObject Island(Mesh ground) =>
        MapModels.Show(ground, new Material { Outline = 0.025f, Rim = 0 })
            .WithChildren(MapModels.Show(Surf, new() { Unlit = true }));

    /// <summary>Layered like a cake: icing, a stripe, and the cliff.</summary>
    private static Mesh Ground(Color top, Color stripe, Color cliff) => Group(
        MapModels.Slab(MapLayout.Radius, -0.01f, 0.2f, top),
        MapModels.Slab(MapLayout.Radius * 0.84f, 0, 0.04f, top.Lighter(0.16f)),
        MapModels.Slab(MapLayout.Radius * 0.975f, -0.2f, 0.16f, stripe),
        MapModels.Slab(MapLayout.Radius * 0.94f, -0.3f, 0.6f, cliff)).Detail(0.5f).ToMesh();
}
