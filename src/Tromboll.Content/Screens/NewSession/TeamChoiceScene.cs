using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Cast;
using Tromboll.Content.Screens.Troupe;
using Tromboll.Content.Sound;
using Tromboll.Game.Screens.Session.TeamChoice;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.NewSession;

/// <summary>The team on its drums, over the row of all the characters.</summary>
public static class TeamChoiceScene
{
    private const float PanelClosingSeconds = 0.2f;

    public static void Build(Scene scene)
    {
        var info = new Toggle("MoreInfo").High(100)
            .Lipped(Palette.Lilac, Row(Icon(Icons.Info, 58), Caption("TeamInfoKey", 37)).Spaced(14).Padded(36, 0))
            .OnKey(Hints.Tertiary);
        var video = new VideoPlayer(960, 540) { Loop = true, PlaysWhenShown = true };
        var screen = Screen(Colourway.Sky,
            Header("TeamChoiceTitleKey", out var back),
            Body(Column(
                Row().Spaced(4).High(490).As(out var slots),
                Row(Caption("TeamNobodyKey").As(out var nobody)).Spaced(12).High(230).As(out var list)).Spaced(26)),
            Footer(
                Caption("TeamChoiceNoteKey", 34).Aligned(TextAlign.Left).Growing().As(out var prompt),
                info,
                ActionButton("MenuUpgradesKey", Hints.Secondary, Icons.Upgrade, Palette.Sun).As(out var upgrades)
                    .WithChildren(AlertBadge().As(out var badge)),
                Button("TeamGoKey", icon: Icons.Flag, height: 100).Wide(300).As(out var go)),
            Group(Dimmer(), Box(0, 0, Card(
                Ribbon(Heading().As(out var name)).Pinned(Anchor.Top, 0, 66),
                Row(Picture(420, 420).As(out var body), AbilityScreen(video, out var icon)),
                Paragraph().Sized(1200, 100).As(out var description),
                Button("ContinueKey").Hinted(Hints.Submit).As(out var close))
                .Padded(new Insets(56, 96, 56, 64))).At(0, -24).PopsIn()).Modal().As(out var panel));

        prompt.Add(new Animator().Switch("isCharacterSelected", 0.2f, amount => prompt.Alpha = 1 - amount));
        var script = screen.Add(new CharacterSelectScript
        {
            NoMoreCharacters = nobody,
            CharacterSelectContainer = list,
            CharacterSlotContainer = slots,
            CharacterSelectPrefab = TeamCards.Entry,
            CharacterSlotPrefab = TeamCards.Slot,
            CharacterSlotEmptyPrefab = TeamCards.EmptySlot,
            CharacterPrefabsTemp =
                [.. CharacterTemplates.All.Select((model, i) => new Template(model.Name, () => Dancers.Of(i + 1)))],
            GoToUpgradeListButtonNotification = badge,
            chooseYoutTeamTitle = prompt,
            NewGoButton = go,
            GoButtonAnimator = go.Add(new Animator().Switch("Go", 0.3f, amount =>
                go.LocalScale = new Vector3(1 + 0.15f * float.SinPi(amount)))),
            moreInfoToggle = info,
            moreInfoToggleAnimator = screen.Add(new Animator().Switch("isOn", 0.01f, amount =>
                info.Coloured(amount > 0 ? Palette.Sky : Palette.Lilac))),
            VideoAbilityObject = panel.With(video),
            VideoAbilityContinueButton = close,
            VideoAbilityAnimator = screen.Add(
                new Animator().Switch("NotiActive", PanelClosingSeconds, amount => panel.Alpha = amount)),
            VideoAbilityAnimationDuration = PanelClosingSeconds,
            VideoAbilityName = name,
            VideoAbilityDesc = description,
            VideoAbilityIcon = icon,
            VideoAbilityCharacter = body,
            VideoAbilityPlayer = video,
        });
        back.OnClick(script.BackAction);
        upgrades.OnClick(script.GoToUpgradeListAction);
        go.OnClick(script.GoAction);
        close.OnClick(script.CloseVideoAbility);
        scene.AddAll(MusicObjects.CheckMenuMusic(), screen);
    }

    /// <summary>The clip with the ability's icon on its corner; without a clip the icon takes the middle.</summary>
    private static Widget AbilityScreen(VideoPlayer video, out Image icon)
    {
        var badge = icon = Icon(size: 130);
        return Monitors.Showing(video, 800, Sunburst(1100, Palette.Cream.WithAlpha(0.4f))).WithChildren(badge).Moved((_, _) =>
            badge.Scaled(video.Clip is null ? 2.4f : 1).At(video.Clip is null ? 0 : -380, video.Clip is null ? 0 : -190));
    }
}
