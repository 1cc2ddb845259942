/*
 * Builds the leader's large card and the small ones of the followers. Both pass their own widgets
 * to Script, which makes the component that holds them, so a new field there must be supplied by
 * both. Only the leader's card has a name and a healing aura, and reacts here to the script's
 * Changed event.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Run.Hud;

/// <summary>The cards of the team: a face, a life bar and the ability's dial.</summary>
public static class TeamCards
{
    public static readonly Template Follower = new("Team card", () => Box(96, 116,
            Medallion(out var face, out var plate, 96).Anchored(Anchor.Top),
            Bar(out var life, width: 92, height: 26).Anchored(Anchor.Bottom),
            Gauge(42, out var ability).Pinned(Anchor.TopRight, 10, 6))
        .PopsIn().With(Script(face, plate, life, ability)));

    public static InGameUICharacterItemScript Leader()
    {
        var healing = HudLooks.Aura("HealingEffect", "HealingEffectOn", Icons.Heart, Palette.Mint, 320);
        var card = Box(470, 176, Group(
            Bar(out var life, width: 310, height: 54, over: healing).Named("LifeProgressBar").Anchored(Anchor.Left, 146, -22),
            Icon(Icons.Heart, 76).Anchored(Anchor.Right, 6, -22).Bouncing(0.14f),
            Caption().Sized(240, 56).Aligned(TextAlign.Left).Anchored(Anchor.Left, 190, 36).As(out var name),
            Medallion(out var face, out var plate, 176).Anchored(Anchor.Left).As(out var portrait),
            Gauge(64, out var ability).Anchored(Anchor.BottomLeft, -6, -2)).Named("Background")).Anchored(Anchor.Left);

        // The face swells on the beat while the tween below scales the portrait around it. They
        // need separate widgets, since the beat keeps overwriting the face's scale.
        var script = card.Add(Script(face.Bouncing(0.05f), plate, life, ability));
        script.Changed.Subscribe(card, () => portrait.Scaled(0.6f).TweenScale(1, 0.3).Eased(Ease.OutBack));
        script.Changed.Subscribe(card, ShowName);
        return script;

        // Runs on each Changed, and empties the label when the card has no character progress.
        void ShowName() => name.Text = script.CharacterProgress?.Model.CharacterFullName ?? "";
    }

    /// <summary>Holds the followers' cards, and is seen only while there are any.</summary>
    public static Widget Tray(out Widget cards)
    {
        // The backing is a sibling of the row and not a child, so it doesn't count as a card. The
        // check hangs on the box around them, which stays active when the backing is switched off
        // and can switch it on again.
        var (backing, row) = (HudLooks.Backing(), Row().Spaced(14));
        cards = row;
        return Box(0, 0, backing, row).Padded(new Insets(14, 14, 20, 12)).Anchored(Anchor.Left)
            .Moved((_, _) => backing.Active = new ShownChildren(row, withFloating: false).Count > 0);
    }

    /// <summary>
    /// Gives the caller both halves of a dial: the widget to place, and the gauge to hand to
    /// Script.
    /// </summary>
    private static Widget Gauge(float size, out AbilityGauge gauge) => (Widget)(gauge = AbilityDial.Build(size)).Object;

    private static InGameUICharacterItemScript Script(Image face, Image plate, Image life, AbilityGauge ability) => new()
    {
        CharacterIcon = face,
        Background = plate,
        LifeProgressBar = life,
        ColorLife = (Palette.Mint, Palette.Cherry),
        Ability = ability,
    };
}
