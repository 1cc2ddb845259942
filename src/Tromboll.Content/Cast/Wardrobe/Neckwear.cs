/*
 * Makes collars, ties and scarves as plain shapes about the torso's centre, for designs and
 * outfits to add to their own. Bands go round the torso at the wearer's Neckline, and whatever
 * hangs in front is placed by AtThroat or fastened to the torso's surface. No size is fixed to one
 * character: position and girth come from the wearer, while the ornaments keep their own size.
 */
using Tromboll.Content.Cast.Sewing;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Cast.Sewing.Felt;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Cast.Wardrobe;

/// <summary>What the characters wear under their chins when they have no outfit on.</summary>
internal static class Neckwear
{
    public static Shape Coin =>
        Cylinder(0.042f, 0.016f, Gold, 0.006f).Detail(1.5f).Pitched(90) + Flat(Outline.Star(0.026f), Cream).At(0, 0, 0.018f);

    public static Shape Collar(PlushDesign wearer, Color color, Shape pendant) =>
        wearer.Torso.Band(wearer.Neckline, 0.022f, color) + AtThroat(wearer, pendant.Pitched(-15), drop: 0.045f);

    public static Shape BowTie(PlushDesign wearer, Color color) => AtThroat(wearer, Bow(0.1f, color).Pitched(-20), drop: 0.025f);

    /// <summary>
    /// Nine balls at steps of 40 degrees close the full circle of 360; a different count needs a
    /// different step.
    /// </summary>
    public static Shape Ruff(PlushDesign wearer, Color color) =>
        Many(9, i => Ball(0.052f, color).Detail(0.8f).At(wearer.Torso.Girth(40 * i, wearer.Neckline)));

    public static Shape Neckerchief(PlushDesign wearer, Color color) =>
        wearer.Torso.Band(wearer.Neckline, 0.026f, color) + wearer.Torso.Wrap(
            Pillow(new Outline((-0.11f, 0.04f), (0.11f, 0.04f), (0, -0.085f)).Rounded(0.03f), 0.035f, color)
                .At(0, wearer.Neckline - 0.05f, 0.012f));

    public static Shape Scarf(PlushDesign wearer, Color color, Color stripes) =>
        wearer.Torso.Band(wearer.Neckline, 0.042f, color)
        + wearer.Torso.Pin(Box(0.09f, 0.19f, 0.035f, color, 0.015f).Striped(stripes, 0.04f).At(0, 0, 0.02f), 38, 14);

    /// <summary>
    /// Finds the torso's front, yaw 0, at a height of drop below the neckline, and steps 0.025
    /// forward so that the shape clears the cloth and the band.
    /// </summary>
    public static Shape AtThroat(PlushDesign wearer, Shape shape, float drop) =>
        shape.At(wearer.Torso.Girth(0, wearer.Neckline - drop) + Vector3.UnitZ * 0.025f);
}
