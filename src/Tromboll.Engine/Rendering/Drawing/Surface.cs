namespace Tromboll.Engine.Rendering.Drawing;

/// <summary>The part of a material that all instances of one draw call must share.</summary>
public readonly record struct Surface(
    Texture? Texture, BlendMode Blend, bool Unlit, bool DoubleSided, bool IgnoresFog, float Gloss, float Rim, float Outline,
    Color OutlineColor, int Order, float Grey = 0)
{
    public bool IsBlended => Blend >= BlendMode.Transparent;

    public static Surface Of(Material m) =>
        new(m.Texture, m.Blend, m.Unlit, m.DoubleSided, m.IgnoresFog, m.Gloss, m.Rim, m.Outline, m.OutlineColor, m.Order, m.Grey);

    /// <summary>An unlit, two-sided picture: a particle or a sprite.</summary>
    public static Surface Picture(Texture? texture, BlendMode blend, int order = 0) =>
        new(texture, blend, Unlit: true, DoubleSided: true, IgnoresFog: false, 0, 0, 0, default, order);
}
