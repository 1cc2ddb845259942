using System.Runtime.CompilerServices;
using SkiaSharp;
using Tromboll.Content.Cast.Sewing;

namespace Tromboll.Content.Cast.Wardrobe;

/// <summary>
/// Something to wear, tailored to whoever wears it. Its name is the one that the cosmetics table looks it up by.
/// </summary>
internal sealed record Cosmetic(string Name, Wearing Wearing)
{
    /// <summary>About the centre of the head or of the torso; a print has no shape of its own.</summary>
    public Func<PlushDesign, Shape> Tailor { get; private init; } = _ => Shape.Empty;

    public Texture? Cloth { get; private init; }

    /// <summary>A hat that stands on the origin and is sized for a head of radius 0.3.</summary>
    public static Cosmetic Hat(Shape hat, float tilt = 0, [CallerMemberName] string name = "") =>
        OnHead(wearer => hat.Scaled(wearer.HatSize).Rolled(tilt).Pitched(-4).At(wearer.HatSeat), name);

    public static Cosmetic OnHead(Func<PlushDesign, Shape> tailor, [CallerMemberName] string name = "") =>
        new(name, Wearing.HeadPiece) { Tailor = tailor };

    public static Cosmetic OnBody(Func<PlushDesign, Shape> tailor, [CallerMemberName] string name = "") =>
        new(name, Wearing.BodyPiece) { Tailor = tailor };

    public static Cosmetic Outfit(Func<PlushDesign, Shape> tailor, [CallerMemberName] string name = "") =>
        new(name, Wearing.Outfit) { Tailor = tailor };

    public static Cosmetic Print(Action<SKCanvas> paint, [CallerMemberName] string name = "") =>
        new(name, Wearing.Print) { Cloth = Fabric.Weave(name, paint) };
}
