/*
 * Builds the sea as one object, with everything afloat as its children. Build walks a jittered
 * grid, measures how far each spot is from the nearest island, and puts a sight, a wave or nothing
 * there. The meshes are static and shared by all the copies, which differ only in place, turn and
 * material.
 */
using Tromboll.Content.Art;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Screens.Map;

/// <summary>The sea that the islands lie in, with waves, boats and sandbanks wherever no island is.</summary>
public static class MapSea
{
    /// <summary>
    /// Also the backdrop colour of the map's camera and the base of the islands' surf, so a change
    /// here carries over to both.
    /// </summary>
    public static readonly Color Water = Color.Hex(0x35B4E8);

    private const float Step = 2.6f, SightDetail = 0.6f;

    private static readonly Color Sand = Color.Hex(0xFFE3A3);

    private static readonly Mesh Surface = Tile(240, 240, Water).ToMesh();

    /// <summary>
    /// The sine's absolute value makes scallops: z is drawn back by 0.14 at u = 0.25 and is level
    /// again at u = 0.5.
    /// </summary>
    private static readonly Mesh Wave = Sheet(12, 1, Water.Lighter(0.55f),
        (u, v) => new(0.8f * u, 0.02f, 0.08f * v - 0.14f * MathF.Abs(MathF.Sin(2 * MathF.PI * u)))).TwoSided().ToMesh();

    private static readonly Mesh Boat = Group(
        Dome(0.6f, 0.34f, Palette.Berry).Rolled(180).Scaled(1, 1, 0.5f).At(0, 0.24f, 0),
        Cylinder(0.52f, 0.02f, Palette.Cream).Scaled(1, 1, 0.48f).At(0, 0.24f, 0),
        Limb(new(0, 0.2f, 0), new(0, 1.3f, 0), 0.025f, 0.025f, Palette.Cocoa),
        Extrude(new Outline((0.05f, 0.4f), (0.6f, 0.4f), (0.05f, 1.25f)).Rounded(0.05f), 0.04f, Palette.Cream),
        Extrude(new Outline((-0.05f, 0.4f), (-0.45f, 0.4f), (-0.05f, 1.05f)).Rounded(0.05f), 0.04f, Palette.Sun))
        .Detail(SightDetail).ToInkedMesh();

    private static readonly Mesh Duck = Group(
        Ellipsoid(0.36f, 0.24f, 0.26f, Palette.Sun).At(0, 0.1f, 0), Ball(0.18f, Palette.Sun).At(0.2f, 0.42f, 0),
        Ellipsoid(0.12f, 0.04f, 0.09f, Palette.Cherry).At(0.38f, 0.39f, 0),
        Ball(0.03f, Palette.Ink).At(0.27f, 0.48f, 0).Repeated(2, 0, 0, 0.3f)).Detail(SightDetail).ToInkedMesh();

    /// <summary>
    /// The leaf is tilted and repeated around the axis first and moved to the tip of the trunk
    /// last; the other way round, the crown would circle the sandbank.
    /// </summary>
    private static readonly Mesh Sandbank = Group(
        Dome(0.85f, 0.26f, Sand),
        Tube(0.09f, 0.06f, Palette.Cocoa, new(0, 0.2f, 0), new(0.05f, 0.7f, 0), new(0.22f, 1.2f, 0)),
        Ellipsoid(0.14f, 0.05f, 0.4f, Palette.Leaf).At(0, 0, 0.34f).Pitched(22).Around(6).At(0.22f, 1.24f, 0),
        Pillow(Outline.Star(0.16f), 0.08f, Palette.Berry).Pitched(-70).At(-0.4f, 0.22f, -0.4f)).Detail(SightDetail).ToInkedMesh();

    /// <summary>
    /// Made with radius 1, so that the scale given in Sight is the ripple's radius.
    /// </summary>
    private static readonly Mesh Ripple = (Disc(1, Water.Lighter(0.2f)).At(0, 0.01f, 0)
        + Disc(0.8f, Water.Lighter(0.6f), hole: 0.72f).At(0, 0.02f, 0)).ToMesh();

    public static SceneObject Build()
    {
        // Boats and ducks share the hopping material, while sandbanks get one without a hop and
        // stay put.
        var (flat, afloat) = (new Material { Unlit = true }, MapModels.Inked(hop: 0.05f));
        var sea = MapModels.Show(Surface, flat).At(0, MapLayout.SeaLevel, 0);
        Vector3[] islands = [MapLayout.Start, .. MapLayout.LevelIds.Select(MapLayout.PlaceOf)];
        // The fixed seed gives the same sea each time. Spots take two numbers and sights a third,
        // so one sight more or less shifts everything after it.
        var scatter = new Random(7);
        for (var (row, index) = (-7, 0); row < 19; row++)
        {
            for (var column = -16; column <= 16; column++)
            {
                var spot = new Vector3(column + scatter.Between(-0.35f, 0.35f), 0, row + scatter.Between(-0.35f, 0.35f)) * Step;
                // Both points have a height of 0, so this is the distance across the water,
                // although the spot is relative to the sea and the islands are not.
                var room = islands.Min(island => Vector3.Distance(island, spot));
                // The pattern picks every seventh column and moves by three from row to row: 0 and
                // 7 in row 0, -3 and 4 in row 1. A picked spot with a room of 3.5 gets a wave
                // instead, and at 2.9 or less the water stays empty.
                if (room > 4 && (column + 3 * row) % 7 == 0) sea.AddChild(Sight(index++).At(spot));
                else if (room > 2.9f) sea.AddChild(MapModels.Show(Wave, flat).At(spot));
            }
        }

        return sea;

        SceneObject Sight(int index) => new SceneObject().Turned(y: scatter.Between(-25, 25)).WithChildren((index % 3) switch
        {
            0 => [MapModels.Show(Sandbank, MapModels.Inked()), MapModels.Show(Ripple, flat).Scaled(1.35f)],
            1 => [MapModels.Show(Boat, afloat), MapModels.Show(Ripple, flat).Scaled(0.9f)],
            _ => (SceneObject[])[MapModels.Show(Duck, afloat), MapModels.Show(Ripple, flat).Scaled(0.65f)],
        });
    }
}
