using Tromboll.Content.Art;

namespace Tromboll.Content.Cast;

/// <summary>The materials of the characters. Each call makes a new one.</summary>
public static class CharacterLooks
{
    private const string HurtName = "Hurt";

    /// <summary>The flash of a hit. A character whose head wears it winces.</summary>
    public static Material Hurt() =>
        new() { Name = HurtName, Tint = new Color(1, 0.42f, 0.36f), Emission = Palette.Hazard.Darker(0.62f), Outline = InkLine };

    /// <summary>The faded blue of a character that is down.</summary>
    public static Material Dead() =>
        new()
        {
            Name = "Dead",
            Tint = new Color(0.26f, 0.29f, 0.4f),
            Emission = new Color(0.24f, 0.25f, 0.36f),
            Outline = InkLine
        };

    internal static Material Plush(string name, Texture? cloth = null) =>
        new() { Name = name, Texture = cloth, Outline = InkLine };

    internal static bool IsHurt(MeshRenderer renderer) => renderer.Materials is [{ Name: HurtName }, ..];

    private const float InkLine = 0.011f;
}
