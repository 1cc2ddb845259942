using SkiaSharp;

namespace Tromboll.Engine.Text;

/// <summary>A choice among the system's typefaces. Characters that the face lacks fall back one by one.</summary>
public sealed class Font(params string[] families)
{
    /// <summary>The game's rounded face.</summary>
    public static readonly Font Display = new("Comfortaa", "Arial Rounded MT Bold", "SF Pro Rounded", "Segoe UI");

    private readonly Lazy<SKTypeface> _typeface = new(() => FirstInstalled(families));

    /// <summary>The bold face of the first family that is installed, else the system's own.</summary>
    public SKTypeface Typeface => _typeface.Value;

    private static SKTypeface FirstInstalled(string[] families) =>
        families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).FirstOrDefault(face => face != null)
        ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold);
}
