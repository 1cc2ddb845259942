using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Cast.Wardrobe;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Cast.Sewing.Felt;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Cast.Characters;

/// <summary>A shy hedgehog, who believes that all spikes should be soft.</summary>
internal sealed class Quillip : PlushDesign
{
    /// <summary>The degrees from the top within which a hat covers the crown's quills.</summary>
    private const float HatReach = 45;

    private static readonly Color Quill = Color.Hex(0x1E8F9E);

    public override Color Fur => Color.Hex(0xF6CFA0);
    public override Color Paws => Cocoa;
    public override float Spring => 0.9f;
    public override float Floppiness => 0.6f;
    public override Cushion Head => new(0.28f, 0.245f, 0.26f, 2.1f, -0.35f);
    public override Cushion Torso => new(0.2f, 0.185f, 0.185f, 2.1f, -0.5f);
    public override Vector3 EarJoint => Head.Toward(66, 30);
    public override Vector3 TailJoint => Torso.Girth(180, 0);
    public override Vector3 HatSeat => new(0, 0.215f, 0.06f);

    public override Face Face => new(Cocoa)
    {
        Eye = new(0.115f, 0.005f),
        EyeSize = new(0.06f, 0.074f),
        Brows = -14,
        MouthHeight = -0.115f,
        MouthWidth = 0.036f,
    };

    public override Shape HeadShape => Group(
        Skull.Patched(Quill, p => p.Z - 0.02f - 0.55f * Math.Max(p.Y, 0)),
        Limb(new(0, -0.058f, 0.22f), new(0, -0.045f, 0.3f), 0.05f, 0.03f, Trim),
        Ball(0.026f, Ink).At(0, -0.036f, 0.325f),
        Quills(9, 105, 0.02f, 0.25f, 0.15f, roll => !UnderHat(roll)),
        Quills(6, 95, -0.11f, 0.21f, 0.17f, roll => !UnderHat(roll)),
        Quills(3, 120, -0.21f, 0.1f, 0.15f));

    public override Shape Ear => Lobe(Outline.Oval(0.05f, 0.05f), 0.05f, Fur, Blush).At(0.025f, 0.015f, 0.015f);

    public override Shape Tail => (Ellipsoid(0.17f, 0.16f, 0.1f, Quill) + Quills(4, 125, -0.02f, 0.1f, 0.12f)).At(0, 0, 0.04f);

    /// <summary>The berry, and the quills on the crown, which a hat lies flat.</summary>
    public override Shape Crest => Group(
        (Ball(0.055f, Berry) + Frond(0.05f, 0.08f, Leaf).Rolled(-50).At(0, 0.045f, 0))
            .At(Head.Toward(25, 58) + new Vector3(0, 0.04f, 0.02f)),
        Quills(9, 105, 0.02f, 0.25f, 0.15f, UnderHat),
        Quills(6, 95, -0.11f, 0.21f, 0.17f, UnderHat));

    public override Shape Garment => Neckwear.Neckerchief(this, Sun);

    public override IReadOnlyList<Cosmetic> Wardrobe =>
        [Hats.Toadstool, Hats.BobbleHat, Eyewear.RoundGlasses, Outfits.Dungarees, Outfits.Medal, Prints.WinterJumper];

    /// <summary>
    /// A fan of quills that reaches <paramref name="spread"/> degrees to both sides of the top and leans backward; only
    /// those at the angles that <paramref name="keeps"/> allows, if given.
    /// </summary>
    private static Shape Quills(int count, float spread, float z, float radius, float length, Func<float, bool>? keeps = null) =>
        Group(Enumerable.Range(0, count)
            .Select(i => spread * (2f * i / (count - 1) - 1))
            .Where(roll => keeps?.Invoke(roll) ?? true)
            .Select(roll => Spike(0.075f, length, Quill, Mint.Lighter(0.3f)).Detail(0.7f)
                .Facing(new(0, radius * 4, z * 3 - 0.25f)).At(0, radius * 0.95f, z).Rolled(roll)));

    private static bool UnderHat(float roll) => MathF.Abs(roll) < HatReach;
}
