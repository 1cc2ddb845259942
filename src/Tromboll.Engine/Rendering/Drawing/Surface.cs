using System.Runtime.CompilerServices;

namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>The part of a material that all instances of one draw call must share.</summary>
public readonly record struct Surface(
    Texture? Texture, BlendMode Blend, bool Unlit, bool DoubleSided, bool IgnoresFog, float Gloss, float Rim, float Outline,
    Color OutlineColor, int Order, float Grey = 0)
{
    public bool IsBlended => Blend >= BlendMode.Transparent;

    /// <summary>
    /// Field by field, and the picture by reference: every copy drawn compares its surface with a batch's, and the generated
    /// comparison would ask the picture, whose class may be derived from, to compare itself.
    /// </summary>
    public bool Equals(Surface other) =>
        ReferenceEquals(Texture, other.Texture) && Blend == other.Blend && Unlit == other.Unlit &&
        DoubleSided == other.DoubleSided && IgnoresFog == other.IgnoresFog && Gloss.Equals(other.Gloss) &&
        Rim.Equals(other.Rim) && Outline.Equals(other.Outline) && OutlineColor.Equals(other.OutlineColor) &&
        Order == other.Order && Grey.Equals(other.Grey);

    public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Texture), Blend, Order);

    public static Surface Of(Material m) =>
        new(m.Texture, m.Blend, m.Unlit, m.DoubleSided, m.IgnoresFog, m.Gloss, m.Rim, m.Outline, m.OutlineColor, m.Order, m.Grey);

    /// <summary>An unlit, two-sided picture: a particle or a sprite.</summary>
    public static Surface Picture(Texture? texture, BlendMode blend, int order = 0) =>
        new(texture, blend, Unlit: true, DoubleSided: true, IgnoresFog: false, 0, 0, 0, default, order);
}
