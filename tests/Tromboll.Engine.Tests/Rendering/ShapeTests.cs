/*
 * Checks procedural shapes by measuring the triangles of their meshes. Faces turns a shape into
 * one corner and one area vector per triangle, and the tests sum these to get a volume or a
 * painted area. Solids holds each shape with its volume from geometry, and SolidNames feeds its
 * keys to the theory, which looks the shape up again by name.
 */
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Engine.Tests.Rendering;

public sealed class ShapeTests
{
    private const float Pi = MathF.PI;
    /// <summary>
    /// Static fields are initialised in textual order, so this has to stay above Solids, which uses
    /// it.
    /// </summary>
    private static readonly Color White = Color.White;

    /// <summary>
    /// Some volumes show what the arguments mean: the capsule's height of 4 includes its caps, 2 *
    /// pi + 4 * pi / 3, while the limb's caps lie beyond its end points. Mirrored keeps the first
    /// box and adds a second. The warp only shifts slices sideways, so the ball's volume stays.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["ellipsoid"] = (Ellipsoid(1, 2, 3, White), 8 * Pi),
        ["superellipsoid"] = (Superellipsoid(1, 1, 1, 4, White), 6.482f),
        ["box"] = (Box(1, 2, 3, White), 6),
        ["fully rounded box"] = (Box(2, 2, 2, White, 1), 4 * Pi / 3),
        ["cylinder"] = (Cylinder(1, 2, White), 2 * Pi),
        ["capsule"] = (Capsule(1, 4, White), 10 * Pi / 3),
        ["cone"] = (Cone(1, 3, White), Pi),
        ["dome"] = (Dome(1, 3, White), 2 * Pi),
        ["torus"] = (Torus(2, 0.5f, White), Pi * Pi),
        ["limb"] = (Limb(Vector3.Zero, new(0, 0, 2), 1, 1, White), 10 * Pi / 3),
        ["arc"] = (Arc(4, 0.5f, 180, White), Pi * Pi + Pi / 6),
        ["concave, clockwise outline"] = (Extrude(new Outline((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 2, White), 6),
        ["rounded outline"] = (Extrude(Outline.Oval(2, 2, 48), 2, White, 1), 2 * Pi + Pi * Pi + 4 * Pi / 3),
        ["pillow"] = (Pillow(Outline.Oval(1, 1, 48), 2, White), 4 * Pi / 3),
        ["mirrored"] = (Box(1, 1, 1, White).Rolled(30).At(2, 0, 0).Mirrored(), 2),
        ["warped"] = (Ball(1, White).Warped(p => p + Vector3.UnitX * p.Y * p.Y), 4 * Pi / 3),
        ["cut on its faces"] = (Box(1, 2, 1, White).Striped(Color.Black, 0.5f).Segmented(Color.Black, 4), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        // Off the origin, a missing or reversed face changes the sum that gives the volume.
        var faces = Faces(Solids[name].Shape.Detail(3).At(3, 4, 5));

        // A third of the summed products of position and area vector is the volume of a closed
        // mesh. Flat facets cut inside a curved surface, so the range allows more below 1 than
        // above.
        Assert.InRange(faces.Sum(face => Vector3.Dot(face.Corner.Position, face.Area)) / 3 / Solids[name].Volume, 0.97, 1.01);
        // A face without area normalises to NaN, which fails this comparison too.
        Assert.All(faces, face => Assert.True(Vector3.Dot(Vector3.Normalize(face.Area), face.Corner.Normal) > 0.7f));
    }

    [Fact]
    public void Paint_ends_where_its_region_ends_however_coarse_the_mesh()
    {
        var wall = Card(2, 4, White);

        // The card is centred, so 1.5 of its height lies above 0.5, and 2 * 1.5 = 3. The stripes
        // and segments each blacken half of their surface.
        Assert.Equal(3, BlackArea(wall.Patched(Color.Black, Regions.Above(0.5f))), 0.001);
        Assert.Equal(4, BlackArea(wall.Striped(Color.Black, 0.25f)), 0.001);
        Assert.Equal(2, BlackArea(Tile(2, 2, White).Segmented(Color.Black, 4)), 0.001);
    }

    /// <summary>
    /// The first corner speaks for the whole triangle, which is exact only if triangles are cut
    /// where the colour changes.
    /// </summary>
    private static float BlackArea(Shape shape) =>
        Faces(shape).Where(face => face.Corner.Color == Color.Black).Sum(face => face.Area.Length());

    private static List<(Vertex Corner, Vector3 Area)> Faces(Shape shape)
    {
        var mesh = shape.ToMesh();
        return [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)
            .Select(v => (v[0], Vector3.Cross(v[1].Position - v[0].Position, v[2].Position - v[0].Position) / 2))];
    }
}
