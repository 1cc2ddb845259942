using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit.Drawing;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Props.Crowd;

/// <summary>
/// The little plush people of the crowd. A fan is a head and a T-shirt, each one of a few white meshes that its material
/// tints and bounces, so a hundred and fifty of them cost a dozen draw calls and no animator.
/// </summary>
internal static class Fans
{
    private const float HeadHeight = 0.47f;

    /// <summary>
    /// The simpler meshes take over about 13 cells from the camera, where a fan is a fourteenth of the picture high.
    /// </summary>
    private const float DistantSpan = 10;

    private static readonly Color White = Color.White;
    private static readonly Color[] Shirts = [Palette.Berry, Palette.Sun, Palette.Mint, Palette.Sky, Palette.Grape.Lighter(0.2f)];

    private static readonly Color[] Furs =
        [Palette.Cream, Color.Hex(0xFFD9A8), Color.Hex(0xFFC4DA), Color.Hex(0xD6C6FF), Color.Hex(0xBDE8FF), Color.Hex(0xD9A679)];

    /// <summary>Wraps the whole head; the face is in its middle.</summary>
    private static readonly Texture Face = Pictures.Paint(new Vector2(100, 50), s => s
        .Flat(White, Slab(0, 0, 100, 50, 0))
        .Flat(Palette.Blush, Oval(38.5f, 29.5f, 3, 2.1f).Paired())
        .Flat(Palette.Ink, Oval(43, 24, 2.3f, 3.2f).Paired())
        .Flat(White, Disc(42.4f, 22.8f, 0.9f).Plus(Disc(56.4f, 22.8f, 0.9f)))
        .Flat(Palette.Ink, Svg("M46.4 28.4H53.6Q53.6 34.4 50 34.4Q46.4 34.4 46.4 28.4Z"))
        .Flat(Palette.Berry, Oval(50, 32.8f, 2, 1.3f)), density: 3).Texture;

    private static readonly Lazy<Mesh[]> Heads = new(() =>
    [
        Head(Ear(Outline.Oval(0.07f, 0.07f, 7)).At(0.135f, 0.14f, 0)),
        Head(Ear(Outline.Oval(0.048f, 0.125f, 8)).Rolled(-12).At(0.085f, 0.24f, 0)),
        Head(Ear(new Outline((-0.075f, -0.05f), (0.075f, -0.05f), (0, 0.11f))).Rolled(-28).At(0.12f, 0.15f, 0)),
        Head(Ear(Outline.Oval(0.055f, 0.11f, 8)).Rolled(35).At(0.215f, 0.03f, 0.02f)),
    ]);

    private static readonly Lazy<Mesh[]> Bodies = new(() =>
    [
        Body(left: 0.42f, right: 0.42f, Shape.Empty),
        Body(left: 0.24f, right: 0.42f, Stick(0.25f, 0.42f, 0.34f, 0.72f, 0.024f).Glowing(1.4f)),
        Body(left: 0.42f, right: 0.24f, (Stick(0.25f, 0.42f, 0.3f, 0.92f, 0.01f)
            + Flat(new Outline((0.3f, 0.92f), (0.29f, 0.74f), (0.54f, 0.81f)), White).At(0, 0, 0.08f).TwoSided())
                .Scaled(-1, 1, 1)),
    ]);

    public static SceneObject Any(Random random, Color shade)
    {
        var hop = random.Between(0.05f, 0.15f);
        var fur = new Material { Tint = random.Pick(Furs), Texture = Face, DoubleSided = true, Hop = hop };
        var shirt = new Material { Name = FansGroupController.TshirtName + "t", Tint = random.Pick(Shirts), Hop = hop };
        return new SceneObject("Fan").Turned(y: random.Between(-14, 14), z: random.Between(-4, 4)).With(
            new MeshRenderer(random.Pick(Heads.Value), fur) { Tint = shade },
            new MeshRenderer(random.Pick(Bodies.Value), shirt) { Tint = shade },
            new BlobShadow(0.2f));
    }

    private static Mesh Head(Shape ear)
    {
        var (skull, ears) = (Ellipsoid(0.195f, 0.17f, 0.175f, White), ear.Mirrored().Mapped(_ => Vector2.Zero));
        return (skull.Detail(0.75f) + ears).At(0, HeadHeight, 0)
            .ToMesh("Fan's head", (skull.Detail(0.45f) + ears).At(0, HeadHeight, 0), DistantSpan);
    }

    private static Shape Ear(Outline outline) =>
        Flat(outline, White) + Flat(outline, Palette.Blush).Scaled(0.55f).At(0, 0.01f, 0.004f);

    /// <param name="left">The height of the left paw.</param>
    private static Mesh Body(float left, float right, Shape held)
    {
        var arms = Stick(0.08f, 0.24f, 0.25f, right, 0.058f) + Stick(-0.08f, 0.24f, -0.25f, left, 0.058f);
        var outline = Lathe(White, (0.16f, 0), (0.11f, 0.35f)).Detail(0.4f) + (arms + held).Detail(0.3f);
        var trunk = Lathe(White, (0.13f, 0), (0.165f, 0.08f), (0.15f, 0.2f), (0.09f, 0.35f)).Gradient(White.Darker(0.2f), White);
        return (trunk.Detail(0.7f) + arms.Detail(0.7f) + held.Detail(0.5f))
            .ToMesh("Fan's T-shirt", outline, DistantSpan);
    }

    /// <summary>A blunt rod a little in front of the body, of far fewer triangles than a limb.</summary>
    private static Shape Stick(float fromX, float fromY, float toX, float toY, float radius)
    {
        var reach = new Vector2(toX - fromX, toY - fromY);
        return Lathe(White, (radius, 0), (radius * 0.9f, reach.Length()), (0, reach.Length() + radius * 0.8f))
            .Rolled(float.RadiansToDegrees(MathF.Atan2(-reach.X, reach.Y))).At(fromX, fromY, 0.05f);
    }
}
