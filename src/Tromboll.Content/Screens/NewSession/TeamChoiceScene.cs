/*
 * Lays out the team choice and connects it to CharacterSelectScript. The layout comes first and
 * catches its rows, labels and buttons with As; the script is then given those along with the
 * templates of TeamCards, and the clicks are bound last because they call its methods.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Screens.Troupe;
using Tromboll.Content.Sound;
using Tromboll.Game.Screens.Session.TeamChoice;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.NewSession;

/// <summary>The team on its drums, over the row of all the characters.</summary>
public static class TeamChoiceScene
{
    public static void Build(Scene scene)
    {
        var info = new Toggle("MoreInfo").High(100)
            .Lipped(Palette.Lilac, Row(Icon(Icons.Info, 58), Caption("TeamInfoKey", 37)).Spaced(14).Padded(36, 0))
            .OnKey(Hints.Tertiary);
        // The slots and the list hold no characters yet; the script gets both rows as containers,
        // and the list starts with just the label for nobody.
        var screen = Screen(Colourway.Sky,
            Header("TeamChoiceTitleKey", out var back),
            Body(Column(
                Row().Spaced(4).High(490).As(out var slots),
                Row(Caption("TeamNobodyKey").As(out var nobody)).Spaced(12).High(230).As(out var list)).Spaced(26)),
            Footer(
                FooterNote("TeamChoiceNoteKey").As(out var prompt),
                info,
                ActionButton("MenuUpgradesKey", Hints.Secondary, Icons.Upgrade, Palette.Sun).As(out var upgrades)
                    .WithChildren(AlertBadge().As(out var badge)),
                Button("TeamGoKey", icon: Icons.Flag, height: 100).Wide(300).As(out var go)),
            AbilityPanel.Build(out var video));

        // The prompt fades out as isCharacterSelected turns true but stays in the footer, so its
        // neighbours keep their places.
        prompt.Add(new Animator().Switch("isCharacterSelected", 0.2f, amount => prompt.Alpha = 1 - amount));
        // The go button swells and settles again: its scale is 1 at amount 0, 1.15 at 0.5 and 1 at
        // the end, so it rests at normal size in either state. The info button's colour flips at
        // the first amount above 0.
        var script = screen.Add(new CharacterSelectScript
        {
            NoMoreCharacters = nobody,
            CharacterSelectContainer = list,
            CharacterSlotContainer = slots,
            CharacterSelectPrefab = TeamCards.Entry,
            CharacterSlotPrefab = TeamCards.Slot,
            CharacterSlotEmptyPrefab = TeamCards.EmptySlot,
            CharacterPrefabsTemp = Dancers.All,
            GoToUpgradeListButtonNotification = badge,
            chooseYoutTeamTitle = prompt,
            NewGoButton = go,
            GoButtonAnimator = go.Add(new Animator().Switch("Go", 0.3f, amount =>
                go.LocalScale = new Vector3(1 + 0.15f * float.SinPi(amount)))),
            moreInfoToggle = info,
            moreInfoToggleAnimator = screen.Add(new Animator().Switch("isOn", 0.01f, amount =>
                info.Coloured(amount > 0 ? Palette.Sky : Palette.Lilac))),
            VideoPanel = video,
        });
        back.OnClick(script.BackAction);
        upgrades.OnClick(script.GoToUpgradeListAction);
        go.OnClick(script.GoAction);
        video.VideoAbilityButton.OnClick(script.CloseVideoAbility);
        scene.AddAll(MusicObjects.CheckMenuMusic(), screen);
    }
}
