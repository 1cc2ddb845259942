using Tromboll.Content.Art;
using Tromboll.Content.Props.Models;

namespace Tromboll.Content.Run.Abilities.Looks;

/// <summary>The colour and the two signs by which an ability is known on the floor.</summary>
/// <param name="motif">What is sewn along the edge of its range; it reaches 1 from its middle.</param>
/// <param name="wave">The shape of its ripples, as large; a circle unless given.</param>
internal sealed class AbilityStyle(Color color, Outline motif, Outline? wave = null)
{
    public static readonly Outline Circle = Outline.Oval(1, 1, 56);

    public Color Color => color;

    /// <summary>Takes the place of the one colour along the edge, by turns.</summary>
    public IReadOnlyList<Color> Trim { get; init; } = [color];

    /// <summary>Ripples a beat; negative ones run inward.</summary>
    public float RippleSpeed { get; init; } = 0.5f;

    public Sprite Sprite { get; } = ParticleSprites.Of(motif);

    public Prop Motif { get; } = new(Thread, Sewn(motif, new Vector2(1.22f)));

    public ScreenLazy<Mesh> Ripple { get; } = new(() =>
        Bands.Along(wave ?? Circle, (0.74f, 0, 0), (0.95f, 0, 0.55f), (0.96f, 0, 1), (1, 0, 1)));

    /// <summary>Under the marks of items and obstacles, which must stay readable.</summary>
    public static Material Thread { get; } = new() { Unlit = true, Blend = BlendMode.Transparent, Order = -9 };

    /// <summary>
    /// The scale of a motif on the floor. It is drawn long, like a road marking, because it is seen at a slant.
    /// </summary>
    public static Matrix4x4 Lying(float size) => Matrix4x4.CreateScale(size, 1, size * 1.5f);

    /// <summary>A white patch with a dark seam, so that it shows on any floor.</summary>
    public static Shape Sewn(Outline patch, Vector2 seam) =>
        FloorMarks.Laid(patch, Palette.Ink.WithAlpha(0.55f), lift: 0).Scaled(seam.X, 1, seam.Y)
            + FloorMarks.Laid(patch, Color.White, lift: 0);
}
