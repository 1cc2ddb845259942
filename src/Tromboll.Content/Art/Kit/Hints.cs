using SkiaSharp;
using Tromboll.Content.Art.Kit.Drawing;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Game.Services.Input.ControllerLabelController;

namespace Tromboll.Content.Art.Kit;

/// <summary>The key caps and gamepad buttons that stand for the screens' actions.</summary>
public static class Hints
{
    public const ControllerButton Submit = ControllerButton.South, Cancel = ControllerButton.East;
    public const ControllerButton Secondary = ControllerButton.West, Tertiary = ControllerButton.North;
    public const ControllerButton LeftShoulder = ControllerButton.LeftShoulder, RightShoulder = ControllerButton.RightShoulder;
    public const ControllerButton Start = ControllerButton.Start;

    private const float Side = 48;

    /// <summary>Stretches to the width of the name on it.</summary>
    public static readonly Sprite KeyCap = Pictures.Paint(new(Side), sketch => sketch
        .Flat(Ink, Slab(0, 0, Side, Side, 15)).Flat(Lilac, Slab(4, 4, 40, 40, 11))
        .Flat(Color.White, Slab(4, 4, 40, 34, 11)), border: 21);

    /// <summary>
    /// In the order of <see cref="ControllerButton"/>. A face button shows its place, which all makes of gamepad share.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> GamepadButtons =
    [
        FaceButton(0, Sun), FaceButton(90, Berry), FaceButton(180, Mint), FaceButton(270, Sky),
        Pad(Svg("M12 22H52Q88 22 88 56V80H12Z").Plump(), _ => { }),
        Pad(Svg("M88 22H48Q12 22 12 56V80H88Z").Plump(), _ => { }),
        Pad(Disc(50, 50, 42), sketch => sketch.Line("M33 34H67M33 48H67M33 62H67", 8)),
    ];

    /// <summary>A hint that shows while keys or a gamepad are in use, and follows whichever was used last.</summary>
    /// <param name="keyName">The name on the key cap, where it is not the key that the screens bind to this action.</param>
    public static Widget Build(ControllerButton button, string? keyName = null)
    {
        var name = new Label { FontSize = 24, Color = Ink }.At(0, 3);
        var picture = new Image().High(Side).Padded(14, 0).WithChildren(new Widget().Wide(Side - 28), name);
        return new Widget("Hint") { IgnoresPointer = true }.WithChildren(picture).With(new ControllerLabelController
        {
            controllerButton = button,
            keyName = keyName,
            labelImage = picture,
            labelText = name,
            controllerSprites = GamepadButtons,
            keyCapSprite = KeyCap,
        });
    }

    private static Sprite FaceButton(float degrees, Color color) => Pictures.Paint(new(100), sketch => sketch
        .Flat(Ink, Disc(50, 50, 50)).Flat(Color.White, Disc(50, 50, 43)).Flat(Lilac, Disc(50, 26, 10).Spoked(4))
        .Outline(Ink, Disc(50, 25, 14).Turned(degrees), 6).Flat(color, Disc(50, 25, 14).Turned(degrees)), density: 1.5f);

    private static Sprite Pad(SKPath shape, Action<Sketch> mark) =>
        Pictures.Paint(new(100), sketch => mark(sketch.Solid(Color.White, shape, 7, 10)), density: 1.5f);
}
