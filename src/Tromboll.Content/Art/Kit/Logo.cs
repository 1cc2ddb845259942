/*
 * Paints the word's letters once into pairs of sprites, a dark back and a coloured front, and
 * builds a widget that makes them hop. Letters drives it all: its lines shape the sprites, and its
 * positions and tilts pose the images on every update. An empty line stands for a ball with a face
 * instead of a pen stroke. Static fields initialise in textual order, so Letters and LetterBox
 * must stay above Painted.
 */
using SkiaSharp;
using Tromboll.Content.Art.Kit.Drawing;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Palette;

namespace Tromboll.Content.Art.Kit;

/// <summary>The game's name as a parade of plump letters, and the icon of its window.</summary>
public static class Logo
{
    /// <summary>The size that <see cref="Build"/> gives; scale it for another.</summary>
    public static readonly Vector2 Size = new(1240, 340);

    private const float Stroke = 46;
    private static readonly Vector2 LetterBox = new(320, 340);

    /// <summary>
    /// Each letter's line, about x = 160 with its foot at y = 262, and how far along the word its middle stands.
    /// </summary>
    private static readonly (string Line, Color Color, float X, float Tilt)[] Letters =
    [
        ("M92 84H228M160 84V250", Berry, -502, 6),
        ("M128 158V250M128 208Q134 158 186 160", Sun, -372, -3),
        ("", Mint, -232, 4),
        ("M84 250V160M84 196C84 148 160 148 160 196V250M160 196C160 148 236 148 236 196V250", Sky, -30, -2),
        ("M112 76V250M112 204A48 48 0 1 1 112 205Z", Lilac, 166, 3),
        ("", Berry, 330, -4),
        ("M156 76V226Q156 250 176 250", Sun, 452, 3),
        ("M156 76V226Q156 250 176 250", Mint, 530, -5),
    ];

    /// <summary>
    /// The second ink outline, 14 units lower, deepens the back's lower edge.
    /// </summary>
    private static readonly (Sprite Back, Sprite Front)[] Painted = [.. Letters.Select(letter => (
        Pictures.Paint(LetterBox, sketch => sketch
            .Outline(Ink, ShapeOf(letter.Line).Placed(0, 14), 28).Outline(Ink, ShapeOf(letter.Line), 28)),
        Pictures.Paint(LetterBox, sketch => PaintLetter(sketch, letter.Line, letter.Color))))];

    /// <summary>A smiling ball on a grape tile, 256 pixels square.</summary>
    public static readonly Sprite WindowIcon = Pictures.Paint(new(100), sketch => sketch
        .Solid(Grape, Slab(5, 5, 90, 90, 24), 4, 6)
        .Inset(50, 48, 0.48f, ball => PaintFace(ball.Solid(Sun, Disc(50, 50, 68), 8, 10), 50, 50), degrees: -8)
        .Flat(Cream, Twinkle(81, 19, 9)), density: 2.56f);

    /// <summary>The letters hop in turn, twice a second.</summary>
    public static Widget Build()
    {
        var backs = Painted.Select(letter => new Image(letter.Back)).ToArray();
        var fronts = Painted.Select(letter => new Image(letter.Front)).ToArray();
        // All backs are added before the fronts, so no letter's dark outline covers its
        // neighbour's face.
        return new Widget("Logo").Sized(Size.X, Size.Y).Unmirrored()
            .WithChildren(backs.Concat(fronts).Select(image => image.Sized(LetterBox.X, LetterBox.Y)))
            .Moved((time, _) =>
            {
                for (var i = 0; i < Letters.Length; i++)
                {
                    // The sine has a period of 2 seconds, and each letter trails the one before by
                    // 0.125: the first peaks at 0.5, the second at 0.625. Max drops the negative
                    // half, which the even power would otherwise turn into another hop. The power
                    // of 8 keeps the letter near rest until close to its peak.
                    var hop = MathF.Pow(MathF.Max(0, float.SinPi(time - i * 0.125f)), 8);
                    Pose(backs[i], i, hop);
                    Pose(fronts[i], i, hop);
                }
            });
    }

    /// <summary>
    /// The tilt swings to its opposite at the top: 6 degrees at rest, 0 at half a hop, -6 at a full
    /// one.
    /// </summary>
    private static void Pose(Image image, int letter, float hop) =>
        image.At(Letters[letter].X - 8, 22 * hop).Turned(z: Letters[letter].Tilt * (1 - 2 * hop));

    private static SKPath ShapeOf(string line) => line.Length == 0 ? Disc(160, 202, 72) : Pen(line, Stroke);

    private static void PaintLetter(Sketch sketch, string line, Color color)
    {
        // The outline goes first, so that the fill covers its inner half and leaves a cream rim.
        sketch.Outline(Cream, ShapeOf(line), 17).Solid(color, ShapeOf(line), 7, 12);
        if (line.Length == 0) PaintFace(sketch, 160, 200);
    }

    /// <summary>
    /// Later shapes cover earlier ones, so glints follow eyes and the tongue follows the mouth.
    /// </summary>
    private static void PaintFace(Sketch sketch, float x, float y) => sketch.Inset(x, y, 1, face => face
        .Flat(Ink, Oval(27, 38, 9, 13).Paired()).Flat(Color.White, Disc(24, 33, 4).Plus(Disc(70, 33, 4)))
        .Flat(Blush, Oval(7, 62, 11, 8).Paired())
        .Flat(Ink, Svg("M33 60H67Q66 84 50 84Q34 84 33 60Z").Plump(2)).Flat(Blush, Oval(50, 77, 9, 5.5f)));
}
