namespace Tromboll.Content.Cast;

/// <summary>The materials of the characters. Each call makes a new one.</summary>
public static class CharacterLooks
{
    private const string HurtName = "Hurt";
    private const float InkLine = 0.009f;

    /// <summary>The flash of a hit. A character whose head wears it winces.</summary>
    public static Material Hurt() =>
        new()
        {
            Name = HurtName,
            Tint = new Color(0.6f, 0.45f, 0.42f),
            Emission = new Color(0.62f, 0.04f, 0.1f),
            Outline = InkLine
        };

    /// <summary>The faded blue of a character that is down.</summary>
    public static Material Dead() =>
        new()
        {
            Name = "Dead",
            Tint = new Color(0.36f, 0.42f, 0.5f),
            Emission = new Color(0.17f, 0.19f, 0.33f),
            Outline = InkLine
        };

    internal static Material Plush(string name, Texture? cloth = null) =>
        new() { Name = name, Texture = cloth, Outline = InkLine };

    internal static bool IsHurt(MeshRenderer renderer) => renderer.Materials is [{ Name: HurtName }, ..];
}
