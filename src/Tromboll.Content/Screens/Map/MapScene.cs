/*
 * Puts together the level map and hands its parts to NewLevelSelectScript, which runs it. Build
 * makes the camera, the card and the script with its cells, then wires the buttons and fills the
 * scene; Board lays out the sea, islands and bridges, and Controls the buttons along the edge. One
 * MapCamera is shared: the animators write their amounts into its Entry, Zoom and Card. Board and
 * Controls read cells, buttons and badges back from the script, so it must be filled in before
 * they are called.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Cast;
using Tromboll.Content.Sound;
using Tromboll.Game.Screens.Session.Map;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.Map;

/// <summary>The level map: islands in the sea, with the team, the challenges and the level card around them.</summary>
public static class MapScene
{
    private const float EntrySeconds = 1.5f, ZoomSeconds = 0.6f, CardSeconds = 0.25f, Margin = 40;

    public static void Build(Scene scene)
    {
        // The view starts a little beyond the first island, at (0, 0.5, -1.974), which is the
        // start's -4.7 plus 0.58 of a row.
        var closeView = new MoveOrtoCamScript { InitialPosition = MapLayout.ViewFrom(MapLayout.Start) };
        var lens = new Camera { Backdrop = Backdrop.Color, BackdropColor = MapSea.Water };
        var camera = new MapCamera { closeSpot = new SceneObject("Close view").With(closeView) };
        var pins = Group().Unmirrored();
        var card = new LevelCardView();
        var strip = Row().Spaced(8);
        var script = new NewLevelSelectScript
        {
            Hexagons = [.. MapLayout.LevelIds.Select(id => MapCell.Build(id, pins, camera))],
            CardDetail = card.Details,
            Proposal = card.Song,
            ZoomAnimator = new Animator(),
            cardDetailAnimator = new Animator().Switch(NewLevelSelectScript.IsDetailShow, CardSeconds, amount =>
            {
                (camera.Card, card.Widget.Active) = (amount, amount > 0);
                // The card and the camera follow the same amount and so move together. The widget
                // is switched off only at exactly 0, which keeps it visible until it has finished
                // closing.
                card.Widget.ShowPopped(amount);
            }),
            songButton = card.Shuffle,
            playButton = card.Play,
            closeIcon = card.Close,
            zoomButton = IconButton(Icons.Zoom).Named("Zoom").OnKey(Hints.Tertiary),
            mapCamera = lens,
            zoomInCamera = closeView,
            mapCharacters = CharacterTemplates.All,
            startEmpty = MapCell.Stand(0, -0.45f),
            currentTeamContainer = strip,
            teamCharacterMapPrefab = new Template("Member", TeamIcon),
            teamUpgradeAvailableImg = Icon(Icons.Upgrade, 72).Pinned(Anchor.TopRight, 20, 26).Bobbing(5, 1),
            challengesNotification = AlertBadge(),
        };
        // Set up after the script exists, because the entry's end calls back into it. Entry runs
        // down from 1 to 0, so at a progress of 0.25 the camera still has 0.75 of the way to go.
        script.ZoomAnimator
            .State("Entry", AnimationClip.Over(EntrySeconds, progress => camera.Entry = 1 - progress).AtEnd(script.ZoomHasEnded))
            .Switch(NewLevelSelectScript.Zoom, ZoomSeconds, amount => camera.Zoom = amount);
        // The script holds these same three buttons as fields, but their clicks are bound here;
        // those of the other buttons are bound in Controls.
        card.Shuffle.OnClick(script.SelectShuffledSong);
        card.Play.OnClick(script.PlayAction);
        card.Close.OnClick(script.HideLevelDetail);

        scene.Add(MusicObjects.SelectedMusic());
        scene.Add(Board(script));
        scene.Add(camera.closeSpot);
        scene.Add(new SceneObject("Camera").With(lens, script.ZoomAnimator, script.cardDetailAnimator, camera));
        scene.Add(Menu(ScreenOrder, pins, Bunting(), Controls(script, strip), card.Widget.Anchored(Anchor.Right, 0, -10)
            .Set(widget => widget.Margin = new Insets(Margin, 0))));
        scene.Add(new SceneObject(nameof(NewLevelSelectScript)).With(script));
    }

    /// <summary>
    /// Hexagons[0] has to be the first row's single level, 101, which PlaceOf puts at the origin.
    /// That holds because LevelIds starts there and Build keeps its order.
    /// </summary>
    private static SceneObject Board(NewLevelSelectScript script)
    {
        // The first island is small, so its bridge lies a little nearer to it.
        var (start, first) = (MapLayout.Start - Vector3.UnitZ * 0.6f, MapLayout.PlaceOf(script.Hexagons[0].LevelId));
        var wayIn = MapCell.Way(start, first);
        // Read once, while the board is built: the way from the start is marked only if no row is
        // done yet. The session controller must exist by then.
        wayIn.Active = GameManager.Instance.SessionController.RowsDone.Count == 0;
        // A cell gets one bridge for each level it requires, so two required levels make two
        // bridges that meet at its island.
        return new SceneObject("Board")
            .WithChildren(MapSea.Build(), MapIsland.Start().WithChildren(script.startEmpty), MapCell.Bridge(start, first), wayIn)
            .WithChildren(script.Hexagons.Select(cell => cell.Object))
            .WithChildren(script.Hexagons.SelectMany(cell => cell.RequiredLevelIds,
                (cell, from) => MapCell.Bridge(MapLayout.PlaceOf(from), MapLayout.PlaceOf(cell.LevelId))));
    }

    /// <summary>
    /// The strip inside the team button is the very object the script knows as
    /// currentTeamContainer, so it must not be replaced by a new one here.
    /// </summary>
    private static Widget Controls(NewLevelSelectScript script, Stack strip) => Group(
        ActionButton("SaveQuitKey", Hints.Cancel, Icons.Home, Palette.Lilac).OnClick(script.BackAction)
            .Anchored(Anchor.TopLeft).SlidesIn(0, 200),
        Row(new Button("Team").High(150).Lipped(Palette.Grape, Row(Icon(Icons.Team, 76), strip).Spaced(12).Padded(22, 0))
                .OnKey(Hints.LeftShoulder).OnClick(script.ShowCurrentTeam).WithChildren(script.teamUpgradeAvailableImg),
            IconButton(Icons.Trophy, Palette.Berry).Named("Challenges").OnKey(Hints.RightShoulder).Anchored(Anchor.Bottom)
                .OnClick(script.ShowChallenges).WithChildren(script.challengesNotification),
            script.zoomButton.OnClick(script.ZoomAction).Anchored(Anchor.Bottom))
            .Spaced(24).Anchored(Anchor.BottomLeft).SlidesIn(0, -220)).Padded(Margin);

    /// <summary>
    /// The health background is picked out by position: the bar's second child must stay an Image,
    /// or the cast fails when the icon is built.
    /// </summary>
    private static SceneObject TeamIcon() =>
        Box(96, 108, Medallion(out var face, out var plate, 92).Anchored(Anchor.Top),
                Bar(out var health, width: 88, height: 24).Anchored(Anchor.Bottom).As(out var bar))
            .With(new CharacterIconScript
            {
                CharacterIcon = face,
                Background = plate,
                remainingHealth = health,
                healthBackground = (Image)bar.Children[1],
            });
}
