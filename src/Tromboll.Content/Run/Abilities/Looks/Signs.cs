/*
 * Lists the motifs' corners in order round each edge, since neighbouring points are joined and the
 * last closes on the first. AbilityStyles uses them flat on the floor and AbilityModels extrudes
 * some into toys, so reshaping one alters both.
 */
namespace Tromboll.Content.Run.Abilities.Looks;

/// <summary>The outlines of the abilities' motifs. Each reaches about 1 from its middle.</summary>
internal static class Signs
{
    public static readonly Outline Shield = new((0, 1), (0.4f, 0.8f), (0.82f, 0.76f), (0.78f, -0.1f), (0.48f, -0.64f), (0, -1),
        (-0.48f, -0.64f), (-0.78f, -0.1f), (-0.82f, 0.76f), (-0.4f, 0.8f));

    public static readonly Outline Bolt =
        new((0.35f, 1), (-0.7f, -0.15f), (-0.1f, -0.2f), (-0.35f, -1), (0.7f, 0.2f), (0.1f, 0.25f));

    public static readonly Outline Horseshoe =
        new((-0.85f, 0.9f), (-0.85f, -0.3f), (-0.5f, -0.85f), (0.5f, -0.85f), (0.85f, -0.3f),
        (0.85f, 0.9f), (0.3f, 0.9f), (0.3f, -0.25f), (-0.3f, -0.25f), (-0.3f, 0.9f));

    public static readonly Outline Bow =
        new((0, 0.22f), (0.95f, 0.7f), (0.95f, -0.7f), (0, -0.22f), (-0.95f, -0.7f), (-0.95f, 0.7f));

    public static readonly Outline Chevron = new((0, -0.75f), (1, 0.2f), (1, 0.8f), (0, -0.05f), (-1, 0.8f), (-1, 0.2f));

    /// <summary>
    /// Half the size is 0.625 by 0.85, which puts the corners at about 1.06 before rounding trims
    /// them.
    /// </summary>
    public static readonly Outline Card = Outline.Rectangle(1.25f, 1.7f).Rounded(0.25f, 1);

    /// <summary>
    /// The arms stop at 0.95 because their corners lie farther out, at about 1.0.
    /// </summary>
    public static readonly Outline Cross = new((-0.33f, 0.95f), (0.33f, 0.95f), (0.33f, 0.33f), (0.95f, 0.33f), (0.95f, -0.33f),
        (0.33f, -0.33f), (0.33f, -0.95f), (-0.33f, -0.95f), (-0.33f, -0.33f), (-0.95f, -0.33f), (-0.95f, 0.33f), (-0.33f, 0.33f));
}
