using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.DevTools;
using Tromboll.Content.Run.Photo;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Run.Hud;

/// <summary>
/// The HUD. It keeps to the four corners, because the team runs down the middle of the screen, and it never mirrors,
/// because its sides are those of the track.
/// </summary>
public static class HudScene
{
    /// <summary>From the edges of the screen.</summary>
    public const float Margin = 36;

    private const float PauseSize = 96, Gap = 26;

    public static SceneObject Build()
    {
        var touch = RunButtons.ForTouch();
        var controller = RunButtons.ForController(touch);
        var score = ScorePanel.Build();
        var leader = TeamCards.Leader();
        var pause = IconButton(Icons.Pause, Palette.Lilac, PauseSize).Named("Pause").Unfocusable()
            .WithChildren(Hint(Hints.Start, "Esc").Pinned(Anchor.Bottom, 0, -30));

        return new Canvas(Tags.InGameUIController) { Tag = Tags.InGameUIController }
            .WithChildren(
                FloatingNumbers.Layer(),
                Group(
                    Column(leader.Object, TeamCards.Tray(out var others)).Spaced(10).Anchored(Anchor.TopLeft).As(out var team),
                    ((Widget)score.Object).Anchored(Anchor.TopRight, -PauseSize - Gap, 0))
                    .Padded(Margin, Margin - 10).As(out var upper),
                // The track is widest at the bottom edge, so on a tall screen the buttons stand higher up.
                Group(
                    ButtonLayouts.Touch(touch, out var layouts).As(out var touchGroup),
                    ButtonLayouts.Controller(controller).As(out var controllerGroup))
                    .Anchored(Anchor.Across).High(Canvas.ReferenceSize.Y).Padded(22, 56).As(out var controls),
                DeveloperPanel.Build(),
                PhotoOverlay.Build().Faded(0).Set(group => group.IgnoresPointer = true).As(out var photoMode),

                // It stays through the photo game, and above that game's wide buttons: a mouse has no other way to pause.
                Group(pause.Anchored(Anchor.TopRight, 0, -14)).Padded(Margin, Margin - 10),
                CountDown.Rosette(out var countDown, out _).Bouncing(0.18f).Inactive().As(out var countDownBadge))
            .With(new InGameUIController
            {
                TouchButtons = touch,
                ControllerButtons = controller,
                Layouts = layouts,
                HotSpots = new(RunButtons.PadOf(touch.Right), RunButtons.PadOf(touch.Left), RunButtons.PadOf(touch.Down)),
                touchLayoutGroup = touchGroup,
                controllerLayourGroup = controllerGroup,
                GlowmerContainerScript = score,
                ExitContainerBtn = pause,
                CharactersContainer = team,
                MiniCharacterContainer = others,
                InGameUICharacterItemLitePrefab = TeamCards.Follower,
                FirstCharacterItemScript = leader,
                AbilityGauges = [touch.Ability.FindInTree<AbilityGauge>()!, controller.Ability.FindInTree<AbilityGauge>()!],
                missingSprite = Icons.Question,
                CanvasGroupsFadeOutInPhotoMode = [upper, controls],
                CanvasGroupsFadeInInPhotoMode = [photoMode],
                PhotoGameCountDown = countDownBadge,
                PhotoGameCountDownText = countDown,
            });
    }
}
