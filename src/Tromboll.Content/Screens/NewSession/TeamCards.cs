/*
 * Supplies the templates from which the team choice makes its list entries, filled slots and empty
 * slots. Each builder lays out blank pictures and labels, catches them with As, and hands them to
 * a script on the same object, which has the references it needs to fill them. Both kinds of slot
 * stand on the same Podium.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Screens.Troupe;
using Tromboll.Game.Screens.Session.TeamChoice;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.NewSession;

/// <summary>The team choice's list entries and slots.</summary>
public static class TeamCards
{
    /// <summary>
    /// Filled and empty slots share this size, so swapping one for the other doesn't shift the row.
    /// TeamChoiceScene gives that row the same height of 490.
    /// </summary>
    private const float SlotWidth = 300, SlotHeight = 490;

    private static readonly Framing OnDrum = new() { Height = 2, Center = new(0, 0.56f, 0), Pitch = 12 };

    /// <summary>
    /// The templates hold the builder methods and not finished objects.
    /// </summary>
    public static readonly Template Entry = new("Character", BuildEntry);
    public static readonly Template Slot = new("Slot", BuildSlot);
    public static readonly Template EmptySlot = new("Empty slot", BuildEmptySlot);

    private static SceneObject BuildEntry()
    {
        var toggle = new Toggle().Sized(141, 216).Carded(Group(
            new Image(Skins.Panel(Color.White)) { DetailScale = 0.8f }.Behind().As(out var background),
            Picture(150, 150).At(0, 26).As(out var body),
            Icon(size: 56).At(-30, -62).As(out var ability),
            StarBadge(out var rank, 66).At(31, -60).As(out var star),
            Icon(Icons.Padlock, 70).At(0, -58).As(out var padlock),
            Icon(Icons.Done, 62).Pinned(Anchor.TopRight, 10, 16).As(out var tick)), swell: 0.08f);
        var script = toggle.Add(new CharacterSelectItemScript
        {
            CheckSelected = tick,
            CharacterIcon = body,
            AbilityIcon = ability,
            BackgroundImage = background,
            CharacterLevelVaue = rank,
            CharacterItemToggle = toggle,
            SelectedBGColor = Palette.Sun.Lighter(0.35f),
            UnselectedBGColor = Palette.Cream,
        });
        // The new value is ignored, so switching on and switching off both end in DefaultAction.
        toggle.Changed.Subscribe(script, _ => script.DefaultAction());
        // The look is derived from Interactable whenever this runs, so locking an entry takes no
        // more than setting that. A body colour or toggle alpha set elsewhere is overwritten here.
        return toggle.Moved((_, _) =>
        {
            // A locked entry shows the padlock in place of ability and star, with its body as an
            // ink silhouette at 0.6 alpha.
            var isLocked = !toggle.Interactable;
            (padlock.Active, ability.Active, star.Active) = (isLocked, !isLocked, !isLocked);
            (body.Color, toggle.Alpha) = isLocked ? (Palette.Ink, 0.6f) : (Color.White, 1);
        });
    }

    private static SceneObject BuildSlot()
    {
        // The same empty object goes onto the podium and to the script as its container, so a
        // character put into it appears on the drum.
        var stand = new SceneObject("Character");
        return Box(SlotWidth, SlotHeight,
            Glow(420).At(0, 50),
            Podium(stand),
            Pill(Caption(size: 34).As(out var name)).Anchored(Anchor.Bottom),
            Card(
                Icon(size: 90).As(out var icon),
                Subheading().Set(label => label.FontSize = 31).Wide(256).As(out var ability),
                Paragraph(size: 26).Sized(256, 200).As(out var description))
                .Spaced(6).Padded(18, 24).Anchored(Anchor.Top).PopsIn().As(out var info))
            .PopsIn()
            .With(new CharacterSlotScript
            {
                CharacterContainer = stand,
                AbilityInfo = info,
                characterName = name,
                abilityName = ability,
                abilityDesc = description,
                abilityIcon = icon,
            });
    }

    /// <summary>
    /// The plus and the question mark overlap in the middle, so they are handed over as two views
    /// that the script can show separately.
    /// </summary>
    private static SceneObject BuildEmptySlot() =>
        Box(SlotWidth, SlotHeight,
            Podium(),
            Group(Glow(380).At(0, 50), Icon(Icons.Plus, 130).Tinted(Palette.Sun).At(0, 50).Bobbing(12, 1.11f)).As(out var next),
            Icon(Icons.Question, 110).At(0, 40).Faded(0.5f).As(out var later))
        .With(new CharacterSlotEmptyScript { SelectedView = next, NoSelectedView = later });

    /// <summary>A drum, and whoever dances on it.</summary>
    public static ModelView Podium(params SceneObject[] dancer) =>
        Model(400, 480, [Dancers.Drum(0.52f, 0.6f), .. dancer]).Pinned(Anchor.Centre, 0, 40)
            .Set(view => view.Stage.Framing = OnDrum);
}
