using SkiaSharp;
using Tromboll.Content.Art;
using Tromboll.Content.Cast.Wardrobe;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Cast.Sewing;

/// <summary>
/// The sewing pattern of one character. What belongs to the head is placed about the head's centre and what belongs to the
/// torso about the torso's; an ear, an arm, a leg and the tail are placed about the joint they swing on.
/// </summary>
internal abstract class PlushDesign
{
    /// <summary>The height of the hips, on which the torso rocks.</summary>
    public const float HipHeight = 0.16f;

    public string Name => GetType().Name;

    public abstract Color Fur { get; }

    /// <summary>The colour of the belly, the paws and the linings.</summary>
    public virtual Color Trim => Palette.Cream;

    public abstract Face Face { get; }

    public virtual Cushion Head => new(0.31f, 0.265f, 0.27f, 2.3f, -0.25f);

    public virtual Cushion Torso => new(0.2f, 0.21f, 0.18f, 2.2f, -0.6f);

    /// <summary>What the mouth is sewn on.</summary>
    public virtual Cushion Snout => Head;

    /// <summary>How far the chin lies below the top of the torso; negative for a long neck.</summary>
    public virtual float HeadSink => 0.06f;

    /// <summary>The whole head but for face, ears and crest.</summary>
    public abstract Shape HeadShape { get; }

    /// <summary>The right ear, or whatever else flops on the head; the left is its mirror image.</summary>
    public abstract Shape Ear { get; }

    public abstract Vector3 EarJoint { get; }

    /// <summary>What swings on the back: a tail, wings, a shell.</summary>
    public abstract Shape Tail { get; }

    public virtual Vector3 TailJoint => Torso.Girth(180, -0.08f);

    /// <summary>The default head cosmetic, which makes way for a hat.</summary>
    public abstract Shape Crest { get; }

    /// <summary>The default body cosmetic, which makes way for an outfit.</summary>
    public abstract Shape Garment { get; }

    /// <summary>Everything else it can wear.</summary>
    public abstract IReadOnlyList<Cosmetic> Wardrobe { get; }

    /// <summary>Hangs straight down, and serves both sides.</summary>
    public virtual Shape Arm =>
        Limb(Vector3.Zero, new(0, -0.16f, 0), 0.048f, 0.06f, Fur).Patched(Paws, Regions.Below(-0.145f)).Detail(1.15f);

    public virtual Shape Leg =>
        Limb(Vector3.Zero, new(0, -0.08f, 0), 0.066f, 0.048f, Fur).Detail(0.9f)
        + Superellipsoid(0.08f, 0.058f, 0.108f, 2.4f, Paws).At(0, 0.058f - HipHeight, 0.025f);

    public virtual Color Paws => Trim;

    /// <summary>Where a hat sits.</summary>
    public virtual Vector3 HatSeat => new(0, Head.Y - 0.045f, 0);

    public virtual float HatSize => 1;

    /// <summary>The height on the torso at which a collar shows under the chin.</summary>
    public virtual float Neckline => Torso.Y - HeadSink - 0.015f;

    /// <summary>Multiplies the height of its hops.</summary>
    public virtual float Spring => 1;

    /// <summary>Multiplies how far it rocks from side to side.</summary>
    public virtual float Waddle => 1;

    /// <summary>Multiplies how far its ears flop.</summary>
    public virtual float Floppiness => 1;

    /// <summary>The head in plain fur, with the mend that every well-loved toy has.</summary>
    protected Shape Skull =>
        Head.Stuffed(Fur).Detail(1.45f) + Head.Pin(Felt.Mend(Fur.Shade(0.4f)).Rolled(25).At(0, 0, 0.004f), -24, 60);

    /// <summary>Paints the torso's own cloth; see <see cref="Fabric"/> for the layout.</summary>
    public virtual void PaintTorso(SKCanvas cloth) => cloth.Fill(Fur).Belly(Trim);

    /// <summary>A button nose at a height of the snout.</summary>
    protected Shape Nose(float y, float radius, Color color) =>
        Ellipsoid(radius, radius * 0.72f, radius * 0.7f, color).Tapered(0.3f / radius).Detail(1.4f).At(Snout.Front(0, y));
}
