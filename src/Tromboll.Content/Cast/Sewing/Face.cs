/*
 * Draws each expression as flat pieces of felt and thread, then wraps them onto the curved head
 * and snout. Make builds the right eye, a mirrored left one and the cheeks for the head, and the
 * mouth for the snout. Pieces that overlap are lifted by multiples of Layer, which decides what
 * covers what, so a new piece needs a height that fits the stack. PlushKit keeps the mesh made for
 * each expression, so this doesn't run every frame.
 */
using Tromboll.Content.Art;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Cast.Sewing.Felt;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Cast.Sewing;

/// <summary>How a character's eyes, cheeks and mouth are embroidered; heights count from the centre of the head.</summary>
internal sealed record Face(Color Iris)
{
    /// <summary>
    /// The base width of a stitch; each curve scales it.
    /// </summary>
    private const float Thread = 0.016f;
    private static readonly Color Throat = Color.Hex(0x6B1F4A);

    /// <summary>
    /// Half the width and half the height: the brow sits 0.03 above y, and the cheek below −y.
    /// </summary>
    public Vector2 EyeSize { get; init; } = new(0.066f, 0.082f);

    /// <summary>The centre of the right eye.</summary>
    public Vector2 Eye { get; init; } = new(0.13f, 0.015f);

    /// <summary>
    /// Counts from the head's centre even though the mouth lies on the snout, whose Front subtracts
    /// its own centre.
    /// </summary>
    public float MouthHeight { get; init; } = -0.085f;

    /// <summary>
    /// Half the width of the mouth; 0 leaves out the mouth, teeth included.
    /// </summary>
    public float MouthWidth { get; init; } = 0.05f;

    public Color Cheeks { get; init; } = Color.Hex(0xFF7FA8);

    /// <summary>The colour of lids that hang half shut.</summary>
    public Color? Lids { get; init; }

    /// <summary>How far the brows' inner ends drop, in degrees; null for none.</summary>
    public float? Brows { get; init; }

    /// <summary>
    /// Sewn to open eyes only, so they vanish in Blink, Joy and Ouch.
    /// </summary>
    public bool Lashes { get; init; }

    /// <summary>Whether the shut mouth has two curves, like a cat's.</summary>
    public bool SplitLip { get; init; }

    /// <summary>
    /// Seen in a smile, a blink or a laugh; the Sad, Ouch and Wonder mouths leave them out.
    /// </summary>
    public Teeth Teeth { get; init; }

    /// <param name="snout">What the mouth is sewn on.</param>
    public Shape Make(Expression expression, Cushion head, Cushion snout)
    {
        var right = EyeFor(expression, 1).At(Eye.X, Eye.Y, Layer);
        // The left eye is drawn as a right one and flipped after it is placed. In a wink it alone
        // takes the shut eye of Joy, while the right falls through to the open default.
        var left = EyeFor(expression == Expression.Wink ? Expression.Joy : expression, -1).At(Eye.X, Eye.Y, Layer)
            .Scaled(-1, 1, 1);
        // With the default sizes the right cheek lies at x 0.183 and y −0.091, one layer lower
        // than the eye.
        var cheeks = Spot(0.042f, 0.027f, Cheeks).At(Eye.X + EyeSize.X * 0.8f, Eye.Y - EyeSize.Y - 0.024f, 0).Mirrored();
        return head.Wrap(right + left + cheeks) + snout.Wrap(MouthFor(expression).At(0, MouthHeight, Layer));
    }

    private Shape EyeFor(Expression expression, int side)
    {
        var (x, y) = (EyeSize.X, EyeSize.Y);
        // Smile, Sing and Wink share the default, the only case with lids. Sad and Wonder draw
        // brows even when Brows is null, while Brows * 0 levels them for Joy but keeps null as
        // none.
        return expression switch
        {
            Expression.Blink => Curve(x, -y * 0.3f, Thread * 1.3f, Ink).At(0, -y * 0.15f, 0) + Brow(Brows),
            Expression.Joy => Curve(x, y * 0.6f, Thread * 1.6f, Ink).At(0, -y * 0.25f, 0) + Brow(Brows * 0),
            Expression.Ouch => Group(
                Stroke(new(x * 0.8f, y * 0.6f), new(-x * 0.8f, -0.004f), 0, Thread * 1.5f, Ink),
                Stroke(new(x * 0.8f, -y * 0.5f), new(-x * 0.8f, 0.004f), 0, Thread * 1.5f, Ink)),
            Expression.Sad => OpenEye(side) + Brow(-24)
                + Spot(Outline.Drop(0.018f, 0.028f), Sky.Lighter(0.45f)).At(x * 0.55f, -y * 1.05f, 6 * Layer),
            Expression.Wonder => OpenEye(side).Scaled(1.1f, 1.1f, 1) + Brow(-10).At(0, 0.016f, 0),
            _ => OpenEye(side) + Lid() + Brow(Brows),
        };
    }

    /// <summary>The glints lie on the same side of both eyes, as under one lamp.</summary>
    private Shape OpenEye(int side)
    {
        var (x, y) = (EyeSize.X, EyeSize.Y);
        // Toward the nose on both sides, since the left eye is flipped later.
        var inward = -x * 0.11f;
        // Each disc lies a layer above the one it covers. Under lids the large glint drops from
        // 0.36 to 0.1 of the height: by default its top is then near 0.029, just below the lid's
        // edge at 0.031.
        return Group(
            Spot(x + 0.005f, y + 0.007f, Ink).At(0, 0.004f, 0),
            Spot(x, y, Color.White).At(0, 0, Layer),
            Spot(x * 0.87f, y * 0.92f, Iris).Gradient(Iris.Lighter(0.2f), Iris.Shade(0.95f)).At(inward, y * 0.05f, 2 * Layer),
            Spot(x * 0.6f, y * 0.62f, Ink).At(inward, y * 0.12f, 3 * Layer),
            Spot(x * 0.29f, x * 0.31f, Color.White).At(inward + side * x * 0.27f, y * (Lids is null ? 0.36f : 0.1f), 4 * Layer),
            Spot(x * 0.13f, x * 0.13f, Color.White).At(inward - side * x * 0.3f, -y * 0.36f, 4 * Layer),
            Lashes ? Many(2, i => Curve(0.021f, -0.004f, 0.013f, Ink).Rolled(20 + 28 * i)
                .At(x * (1.14f - 0.24f * i), y * (0.55f + 0.36f * i), 0)) : Shape.Empty);
    }

    /// <summary>
    /// Covers the eye above 38% of its half-height, one layer over the glints, with a thread along
    /// the edge on top.
    /// </summary>
    private Shape Lid() => Lids is not { } color
        ? Shape.Empty
        : Spot(EyeSize.X + 0.001f, EyeSize.Y + 0.001f, color).Clipped(Regions.Above(EyeSize.Y * 0.38f)).At(0, 0, 5 * Layer)
          + Curve(EyeSize.X * 1.03f, 0.002f, Thread * 0.8f, Ink).At(0, EyeSize.Y * 0.38f, 6 * Layer);

    private Shape Brow(float? tilt) => tilt is { } degrees
        ? Curve(EyeSize.X * 0.62f, 0.008f, Thread * 1.15f, Ink).Rolled(degrees).At(0, EyeSize.Y + 0.03f, 0)
        : Shape.Empty;

    /// <summary>
    /// The split lip must be tested before the plain smile, which would match it too. Sing, Joy and
    /// Wink end in the laugh.
    /// </summary>
    private Shape MouthFor(Expression expression) => MouthWidth == 0 ? Shape.Empty : expression switch
    {
        Expression.Smile or Expression.Blink when SplitLip =>
            Curve(MouthWidth / 2, -0.018f, Thread * 0.8f, Ink).At(MouthWidth / 2, 0, Layer).Mirrored() + TeethAt(-0.012f),
        Expression.Smile or Expression.Blink => Curve(MouthWidth, -0.026f, Thread * 0.9f, Ink).At(0, 0, Layer) + TeethAt(-0.018f),
        Expression.Sad => Curve(MouthWidth * 0.7f, 0.02f, Thread * 0.9f, Ink).At(0, -0.03f, 0),
        Expression.Ouch => Spot(0.024f, 0.029f, Throat).At(0, -0.024f, 0),
        Expression.Wonder => Spot(0.028f, 0.038f, Throat).At(0, -0.03f, 0),
        _ => Laugh(),
    };

    private Shape Laugh()
    {
        // The tongue reaches down to about −0.058, just short of the mouth's bottom at −0.062.
        const float depth = 0.062f;
        var lips = Spot(MouthWidth, depth, Throat).Clipped(Regions.Below(0));
        var tongue = Spot(MouthWidth * 0.55f, depth * 0.27f, Berry.Lighter(0.2f)).At(0, -depth * 0.66f, Layer);
        return lips + tongue + TeethAt(0).At(0, 0, 2 * Layer);
    }

    /// <summary>
    /// y is roughly where the teeth hang from. Buck teeth lie half a layer above a dark plate,
    /// which shows as a rim and as the 0.003 gap between them.
    /// </summary>
    private Shape TeethAt(float y) => Teeth switch
    {
        Teeth.Buck => Flat(Outline.Rectangle(0.044f, 0.032f).Rounded(0.008f, 1), Throat).At(0, y - 0.014f, -Layer / 2)
            + Flat(Outline.Rectangle(0.016f, 0.025f).Rounded(0.005f, 1), Color.White).At(0.0095f, y - 0.0135f, 0).Mirrored(),
        Teeth.Fangs => Flat(new Outline((-0.011f, 0), (0.011f, 0), (0, -0.026f)), Color.White).At(MouthWidth * 0.58f, y, 0)
            .Mirrored(),
        _ => Shape.Empty,
    };
}
