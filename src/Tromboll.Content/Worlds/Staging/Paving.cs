using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit.Drawing;
using static Tromboll.Content.Art.Kit.Drawing.Figures;

namespace Tromboll.Content.Worlds.Staging;

/// <summary>Paints the repeating pictures that are walked on. A cell of the track is 100 units of a sketch.</summary>
internal static class Paving
{
    /// <summary>The side of a ground's picture, in cells.</summary>
    public const int GroundSide = 8;

    public const int GroundUnits = GroundSide * 100;

    /// <summary>
    /// Bevelled tiles in two colours. Each is adorned on a square of 100, given its colour and whether it is the light one.
    /// </summary>
    public static Texture Chequer(Color light, Color dark, Color joints, Action<Sketch, Color, bool> adorn) =>
        Sheet(300, 200, 1.7f, joints, sketch =>
        {
            for (var cell = 0; cell < 6; cell++)
            {
                var isLight = cell % 2 == 0;
                var color = isLight ? light : dark;
                sketch.Inset(cell % 3 * 100 + 50, cell / 3 * 100 + 50, 1, tile => adorn(
                    tile.Flat(color.Shade(0.16f), Slab(1.5f, 1.5f, 97, 97, 9))
                        .Flat(color.Lighter(0.22f), Slab(1.5f, 1.5f, 97, 91, 9))
                        .Flat(color, Slab(3.5f, 5.5f, 93, 87, 8)),
                    color, isLight));
            }
        });

    /// <summary>A verge laid in staggered courses: bricks, cobbles or planks.</summary>
    public static Texture Courses(Color color, Color joints, int across, int along, float corner) =>
        Sheet(200, 200, 1.28f, joints, sketch =>
    {
        var (width, height) = (200f / across, 200f / along);
        for (var row = 0; row < along; row++)
        {
            for (var column = -1; column < across; column++)
            {
                var tone = color.Mix(joints, (row * 7 + (column + across) % across * 3) % 5 * 0.06f);
                var stone = Slab((column + row % 2 * 0.5f) * width + 1.5f, row * height + 2, width - 3, height - 4, corner);
                sketch.Flat(tone.Lighter(0.2f), stone).Inside(stone, face => face.Flat(tone, stone.Placed(0, 4)));
            }
        }
    });

    /// <summary>
    /// A ground of one colour with soft patches of another, for <paramref name="adorn"/> to <see cref="Strew"/> things on.
    /// </summary>
    public static Texture Field(Color color, Color patches, Action<Sketch> adorn) =>
        Sheet(GroundUnits, GroundUnits, 1.28f, color, sketch =>
        adorn(sketch.Strew(3, 3.4f, (patch, _) =>
            patch.Flat(patches, Disc(40, 45, 26).Plus(Disc(66, 58, 19), Disc(38, 70, 14))))));

    /// <summary>
    /// Scatters drawings evenly over a ground, so many to a side, turned at random and carried across the seams.
    /// </summary>
    public static Sketch Strew(this Sketch sketch, int perSide, float scale, Action<Sketch, int> draw, float turn = 180)
    {
        var (random, step) = (new Random(perSide), (float)GroundUnits / perSide);
        for (var i = 0; i < perSide * perSide; i++)
        {
            var (x, y) = ((i % perSide + random.Between(0.15f, 0.85f)) * step, (i / perSide + random.Between(0.15f, 0.85f))
                * step);
            var (size, degrees, number) = (scale * random.Between(0.65f, 1.2f), random.Between(-turn, turn), random.Next());
            foreach (var across in Copies(x, size))
            {
                foreach (var down in Copies(y, size)) sketch.Inset(across, down, size, inset => draw(inset, number), degrees);
            }
        }

        return sketch;

        static IEnumerable<float> Copies(float at, float size) =>
            new[] { at - GroundUnits, at, at + GroundUnits }.Where(copy => copy > -75 * size && copy < GroundUnits + 75 * size);
    }

    private static Texture Sheet(int width, int height, float density, Color color, Action<Sketch> paint) => Pictures.Paint(
        new Vector2(width, height), sketch => paint(sketch.Flat(color, Slab(-1, -1, width + 2, height + 2, 0))), density,
        repeats: true).Texture;
}
