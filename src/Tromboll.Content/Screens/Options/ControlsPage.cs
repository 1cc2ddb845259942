/*
 * Builds the controls settings: a layout selector, a flip switch, and a shrunken picture of the
 * run's buttons beside the hints for each action. Build makes the preview buttons first and passes
 * them to ButtonLayouts.Touch, which gives back the widget to draw and the layouts to choose from.
 * The panel then receives the same buttons and layouts together with the two inputs, so all of
 * them must come from one call. The options screen and the pause menu each call Build for a page
 * of their own.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Run.Hud;
using Tromboll.Game.Screens.Options;
using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Game.Services.Input.ControllerLabelController;

namespace Tromboll.Content.Screens.Options;

/// <summary>The controls tab: the layout's two settings over a picture of it, and the keys of a run.</summary>
public static class ControlsPage
{
    /// <summary>The picture is a screen of this size, shrunk.</summary>
    private static readonly Vector2 Pictured = new(1320, 660);

    /// <summary>
    /// Applies to both sides, so the picture of 1320 by 660 takes up 660 by 330 in the row.
    /// </summary>
    private const float Shrinking = 0.5f;

    public static ControlsSettingsPanel Build()
    {
        var buttons = RunButtons.ForPreview();
        // The out variables are filled while the rows are being built, which happens before the
        // chained Add evaluates its initializer. The panel can therefore read them in the same
        // expression.
        return Rows(
                SelectorRow("ButtonLayoutKey", out var layout, Icons.Target, "LayoutDefaultKey", "LayoutWidescreenKey",
                    "LayoutWidescreenFlippedKey", "LayoutOneHandKey", "LayoutOneHandFlippedKey"),
                ToggleRow("FlipButtonsKey", out var flip, Icons.Swap),
                Row(Preview(ButtonLayouts.Touch(buttons, out var layouts)), Keys().As(out var keys)).Spaced(70).Growing())
            .Add(new ControlsSettingsPanel
            {
                LayoutSnapScroll = layout,
                flipButtonsToggle = flip,
                previewLayouts = layouts,
                previewButtons = buttons,
                controllerControls = keys,
            });
    }

    /// <summary>
    /// The outer box has the shrunken size, so the row reserves only what is seen. The inner box
    /// keeps the full size and is scaled as a whole, which lets the button layouts use the measures
    /// of a real screen. The picture ignores the pointer, so its buttons can't be pressed.
    /// </summary>
    private static Widget Preview(Widget buttons) => Box(Pictured.X * Shrinking, Pictured.Y * Shrinking,
            new Image(Skins.Panel(Palette.Grape)).Behind(),
            Box(Pictured.X, Pictured.Y, Lanes(), Group(buttons).Padded(new Insets(50, 50, 50, 66)))
                .Pinned(Anchor.Centre).Scaled(Shrinking))
        .Unmirrored().Set(picture => picture.IgnoresPointer = true);

    /// <summary>
    /// Twelve cells in three columns make four rows, 412 wide and 552 high with the gaps, which
    /// fits the pictured 660. Because the column count is odd, alternating by index gives a
    /// chequered pattern. Cell 1, the second one, carries the person.
    /// </summary>
    private static Widget Lanes() => Grid(3, 132, 132, Enumerable.Range(0, 12).Select(cell =>
            new Image(Skins.Round).Tinted(cell % 2 == 0 ? Palette.Lilac : Palette.Cream).Filling()
                .WithChildren(cell == 1 ? [Icon(Icons.Person, 120)] : [])))
        .Set(grid => grid.Spacing = new Vector2(8)).At(0, 10);

    private static Widget Keys() => Rows(
        KeyRow("ControlLanesKey", (Hints.Secondary, "A"), (Hints.Cancel, "D")),
        KeyRow("ControlStepKey", (Hints.Submit, "S")),
        KeyRow("ControlSwapKey", (Hints.RightShoulder, "Q")),
        KeyRow("ControlAbilityKey", (Hints.LeftShoulder, "Space")),
        KeyRow("ControlPauseKey", (Hints.Start, "Esc"))).Wide(700);

    /// <summary>
    /// The hints take a fixed width of 130, so the texts of all rows start at the same place
    /// whether a row has one hint or two.
    /// </summary>
    private static Widget KeyRow(string key, params (ControllerButton Button, string Key)[] controls) => Row(
        Row(controls.Select(control => Hint(control.Button, control.Key))).Spaced(8).Wide(130).Unmirrored(),
        Text(key, 32).Aligned(TextAlign.Left).Growing()).High(52);
}
