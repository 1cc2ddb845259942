using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Content.Run.Hud.RunButtons;

namespace Tromboll.Content.Run.Hud;

/// <summary>Where the buttons stand: in the bottom corners, at most two wide, which leaves the lanes clear even at 4:3.</summary>
public static class ButtonLayouts
{
    private const float Gap = 12, Pair = 2 * Side + Gap, KeySide = 90;

    /// <summary>The slots of all touch layouts, with the buttons in the default one.</summary>
    public static Widget Touch(HudButtons buttons, out TouchLayouts layouts)
    {
        layouts = new TouchLayouts(Default(), Widescreen(), OneHand());
        foreach (var (button, slot) in buttons.All.Zip(layouts.Default.All)) slot.AddChild(button);
        return Group(layouts.Default.Sides, layouts.Widescreen.Sides, layouts.OneHand.Sides);
    }

    /// <summary>Moves under the left hand and actions under the right. It is only there to be read.</summary>
    public static Widget Controller(HudButtons buttons) => Group(
        Keys(Key(buttons.Left), Key(buttons.Down), Key(buttons.Right)).Anchored(Anchor.BottomLeft, -Gap, -Gap),
        Keys(Key(buttons.Swap), Box(Side, Side, buttons.Ability)).Anchored(Anchor.BottomRight, Gap, -Gap))
        .Set(group => group.IgnoresPointer = true);

    /// <summary>A lane under each thumb, with an action above it.</summary>
    private static ButtonSlots Default()
    {
        var actions = Group(Slot(out var swap).Anchored(Anchor.BottomLeft), Slot(out var ability).Anchored(Anchor.BottomRight));
        var sides = Group(
            actions.At(0, Side + Gap),
            Slot(out var left).Anchored(Anchor.BottomLeft),
            Row(Slot(out var down), Slot(out var right)).Spaced(Gap).Anchored(Anchor.BottomRight));
        return new ButtonSlots(sides, actions, left, down, right, swap, ability);
    }

    /// <summary>Both lanes under one thumb, and the rest under the other.</summary>
    private static ButtonSlots Widescreen()
    {
        var sides = Group(
            Two(out var left, out var right).Anchored(Anchor.BottomLeft),
            Column(Two(out var swap, out var ability).As(out var actions), Slot(out var down).Wide(Pair)).Spaced(Gap)
                .Anchored(Anchor.BottomRight));
        return new ButtonSlots(sides, actions, left, down, right, swap, ability);
    }

    /// <summary>All five in one corner, which also suits a mouse.</summary>
    private static ButtonSlots OneHand()
    {
        var sides = Group(
            Column(
                Two(out var swap, out var ability).As(out var actions),
                Two(out var left, out var right),
                Slot(out var down).Wide(Pair)).Spaced(Gap).Anchored(Anchor.BottomRight));
        return new ButtonSlots(sides, actions, left, down, right, swap, ability);
    }

    private static Stack Two(out Widget first, out Widget second) => Row(Slot(out first), Slot(out second)).Spaced(Gap);

    private static Widget Slot(out Widget slot) => slot = Box(Side, Side);

    private static Stack Keys(params IEnumerable<SceneObject> keys) =>
        Row([HudLooks.Backing(), .. keys]).Spaced(6).Padded(new Insets(Gap, Gap, Gap, 42));

    private static Widget Key(Button button) => Box(KeySide, KeySide, button).Anchored(Anchor.Bottom);
}
