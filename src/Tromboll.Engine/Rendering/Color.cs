namespace Tromboll.Engine.Rendering;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>A fully saturated colour: a hue of 0 or 1 is red, 1/3 green and 2/3 blue.</summary>
    public static Color OfHue(float hue, float value = 1)
    {
        return new Color(Channel(1), Channel(2f / 3), Channel(1f / 3));

        float Channel(float shift) => value * Math.Clamp(MathF.Abs((hue + shift) % 1 * 6 - 3) - 1, 0, 1);
    }

    public static Color Lerp(Color from, Color to, float amount) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), amount));

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Moves toward another colour and keeps the alpha.</summary>
    public Color Mix(Color other, float amount) => Lerp(this, other.WithAlpha(A), amount);

    public Color Lighter(float amount) => Mix(White, amount);

    public Color Darker(float amount) => Mix(Black, amount);

    public Vector4 ToVector() => new(R, G, B, A);
}
