/*
 * Shows the session's team as a row of slots, each with a podium above a card for name, health and
 * upgrade. Build creates only the empty row and hands it to CurrentTeamScript with the slot
 * template. BuildSlot makes one slot and gives its changeable parts to a CurrentTeamCharacterSlot.
 * The row works out its own width from the number of slots in it.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Cast;
using Tromboll.Content.Screens.NewSession;
using Tromboll.Content.Screens.Troupe;
using Tromboll.Game.Screens.Progression.CurrentTeam;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.Progression;

/// <summary>The session's team on its drums, each member over a card with its health.</summary>
public static class CurrentTeamScene
{
    /// <summary>
    /// InnerWidth is 44 less than the slot, which leaves 22 on either side of the card's contents.
    /// </summary>
    private const float SlotWidth = 288, InnerWidth = 244;

    private static readonly Template Slot = new("Member", BuildSlot);

    public static void Build(Scene scene)
    {
        // The row is empty when built, so its width can't be set once and for all; the callback
        // counts the children each time Moved fires. Two members get 880 and four get 1760, while
        // five would get 2200 and are held to 1824. Six slots of 288 with five gaps of 16 need
        // 1808, which still fits.
        var screen = Screen(Colourway.Sky,
            Header("CurrentTeamTitleKey", out var back, CoinCounter(out var coins)),
            Body(Row().Spaced(16).Set(row => row.Moved((_, _) => row.Wide(RoomFor(row.Children.Count)))).As(out var slots)),
            Footer(FooterNote("CurrentTeamNoteKey")));
        var script = screen.Add(new CurrentTeamScript
        {
            characterPrefab = Slot,
            charactersContainer = slots,
            GoldAmount = coins,
            characterPrefabs = Dancers.All,
        });
        back.OnClick(script.BackAction);
        scene.Add(screen);
    }

    /// <summary>A small team spreads out; one of six just fits the narrowest window.</summary>
    private static float RoomFor(int members) => MathF.Min(members * 440, 1824);

    /// <summary>
    /// Runs for each slot made from the template, so the widgets and the object for the character
    /// belong to that slot alone.
    /// </summary>
    private static SceneObject BuildSlot()
    {
        // Goes into the podium and also to the slot script, which knows it as
        // characterPrefabContainer.
        var stand = new SceneObject("Character");
        // The health bar, the upgrade button and the notice for a member who is down all share one
        // card, and none is hidden here; the slot script holds all three. Contents are justified
        // to the start, so the name stays at the top when others are hidden. The bar is 26
        // narrower than its box and anchored right, so the heart, 56 wide, overlaps its first 30.
        return Column(
            Box(SlotWidth, 420,
                Glow(420).At(0, 20),
                TeamCards.Podium(stand).At(0, 10),
                StarBadge(out var rank, 92).Anchored(Anchor.BottomLeft, 0, 4).As(out var star)),
            Card(
                Subheading().Set(label => label.FontSize = 42).Sized(InnerWidth, 56).As(out var name),
                Box(InnerWidth, 56,
                    Bar(out var fill, width: InnerWidth - 26, height: 38).Anchored(Anchor.Right),
                    Icon(Icons.Heart, 56).Anchored(Anchor.Left)).As(out var health),
                Button("UpgradeKey", Palette.Sun, height: 90).Wide(InnerWidth).As(out var upgrade),
                AlertBadge().At(8, 36).As(out var badge),
                Column(Icon(Icons.Night, 96).Swaying(), Text("CurrentTeamDownKey", 32).Wide(InnerWidth))
                    .Spaced(8).As(out var down))
                .Spaced(16).Justified(Justify.Start).Sized(SlotWidth, 296).Padded(0, 22))
            .Spaced(8).Growing().With(new CurrentTeamCharacterSlot
            {
                characterPrefabContainer = stand,
                characterName = name,
                characterLevel = rank,
                upgradeAvailableNotification = badge,
                ProgressBarFakeLife = health,
                StarLevel = star,
                DownNotice = down,
                ButtonUpgrade = upgrade,
                healthFill = fill,
                deadMaterial = CharacterLooks.Dead(),
            });
    }
}
