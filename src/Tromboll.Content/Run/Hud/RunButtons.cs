using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Art.Kit.Looks;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Run.Hud;

/// <summary>The five buttons of a run. Each fills the slot that it is put in.</summary>
public static class RunButtons
{
    /// <summary>The side of a square button.</summary>
    public const float Side = 136;

    private const float KeyIcon = 54;
    private const string Frost = "Waddlor", FrostFlag = "WaddlorOn";

    // The camera faces the team, so the button on the player's left sends the runners to their right.
    public static HudButtons ForTouch() => new(
        Arrow(Icons.Left, Palette.Sky).Sending(InGameButtonType.Right),
        Arrow(Icons.Down, Palette.Mint).Sending(InGameButtonType.Down),
        Arrow(Icons.Right, Palette.Sky).Sending(InGameButtonType.Left),
        Arrow(Icons.Swap, Palette.Berry).Sending(InGameButtonType.Change),
        Ability().Sending(InGameButtonType.Special));

    public static HudButtons ForController(HudButtons touch)
    {
        var ability = Ability();
        var (frost, touchFrost) = (ability.FindNamed(Frost)!.Get<Animator>(), touch.Ability.FindNamed(Frost)!.Get<Animator>());
        ability.Moved((_, _) => frost.SetBool(FrostFlag, touchFrost.GetBool(FrostFlag)));
        return new(
            Arrow(Icons.Left, Palette.Sky, KeyIcon).Showing(InGameButtonType.Right, Hint(Hints.Secondary, "A")),
            Arrow(Icons.Down, Palette.Mint, KeyIcon).Showing(InGameButtonType.Down, Hint(Hints.Submit, "S")),
            Arrow(Icons.Right, Palette.Sky, KeyIcon).Showing(InGameButtonType.Left, Hint(Hints.Cancel, "D")),
            Arrow(Icons.Swap, Palette.Berry, KeyIcon).Showing(InGameButtonType.Change, Hint(Hints.RightShoulder, "Q")),
            ability.Showing(InGameButtonType.Special, Hint(Hints.LeftShoulder, "Space")));
    }

    /// <summary>For the picture of a layout.</summary>
    public static HudButtons ForPreview()
    {
        var buttons = ForTouch();
        buttons.SetBool("FromOptions", true);
        buttons.Ability.FindInTree<AbilityGauge>()!.AbilityIcon.Sprite = Icons.Bolt;
        return buttons;
    }

    /// <summary>The coloured pad under a button's icon.</summary>
    public static Widget PadOf(Button button) => (Widget)button.FindNamed("Background")!;

    private static Button Arrow(Sprite icon, Color color, float iconSize = 84)
    {
        var button = new Button().Lipped(color, Icon(icon, iconSize).Bouncing(0.16f));
        button.Children[0].Name = "Background";
        return button.Waking();
    }

    private static Button Ability()
    {
        var dial = ((Widget)AbilityDial.Build(Side).Object).Named("Background");
        var button = new Button().WithChildren(dial, HudLooks.Aura(Frost, FrostFlag, Icons.Bolt, Palette.Sky, 260));
        return button.With(new ControlLook(button) { Body = dial, Swell = 0.08f }).Waking();
    }

    /// <summary>Pale until the count-down starts, or until the player picks a layout.</summary>
    private static Button Waking(this Button button)
    {
        var animator = new Animator { Unscaled = true }
            .State("Waiting", AnimationClip.Still(() => button.Grey = 0.7f))
            .State("Awake", AnimationClip.Over(0.3f, progress => button.Grey = 0.7f * (1 - progress)));
        animator.OnBool("FromOptions", true, "Awake", "Waiting").OnBool("CountDownActive", true, "Awake", "Waiting");
        return button.Filling().Unfocusable().With(animator);
    }

    private static Button Sending(this Button button, InGameButtonType action)
    {
        button.ActsOnPress = true;
        return button.OnClick(button.Add(new InGameButtonScript { InGameButtonType = action }).DefaultAction);
    }

    /// <summary>Wears the key that does its action, and dips when that is pressed.</summary>
    private static Button Showing(this Button button, InGameButtonType action, Widget hint) =>
        button.WithChildren(hint.Pinned(Anchor.Bottom, 0, -30)).With(new KeyEcho(action));
}
