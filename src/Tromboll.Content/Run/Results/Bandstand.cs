using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Run.PartyProps;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Run.Results;

/// <summary>
/// The bandstand of the bonus round. It faces +z and is no wider than the track, so that it fits into any world.
/// </summary>
internal static class Bandstand
{
    public const float FloorHeight = 0.2f;

    private const float Radius = 2.5f, ArchRadius = 2.25f, ArchZ = -1.5f;

    private static readonly ScreenLazy<Mesh> Model = new(() => Group(
        Drum(Radius, FloorHeight, Grape).At(0, FloorHeight, 0),
        Disc(Radius - 0.12f, Cream).Segmented(Blush, 12).At(0, FloorHeight + 0.004f, 0),
        Shell().At(0, FloorHeight + 0.25f, ArchZ),
        Balloons().At(2.3f, FloorHeight, -0.7f).Mirrored()).ToMesh("Bandstand"));

    public static Template Template { get; } =
        new("Bandstand", () => new SceneObject().With(new MeshRenderer(Model.Value, Paint)));

    /// <summary>A fan of rays under an arch of bulbs, crowned with a star.</summary>
    private static Shape Shell()
    {
        const int rays = 11, bulbs = 17;
        const float span = 200;
        var tip = ArchRadius * float.TanPi(span / rays / 360);
        var ray = new Outline((0, 0), (tip, ArchRadius), (-tip, ArchRadius));
        return Group(
            Many(rays, i => Extrude(ray, 0.06f, Berry).Gradient(Sun, i % 2 == 0 ? Berry : Grape)
                .Rolled(span * ((i + 0.5f) / rays - 0.5f))),
            Arc(ArchRadius, 0.13f, span, Sky).Detail(2),
            Many(bulbs, i =>
                Ball(0.075f, Cream).Glowing(0.8f).At(0, ArchRadius, 0.12f).Rolled(span * ((i + 0.5f) / bulbs - 0.5f))),
            Star(0.46f, Sun).Glowing(0.25f).At(0, ArchRadius + 0.08f, 0.24f));
    }
}
