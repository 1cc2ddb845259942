/*
 * Cross-fades two sets of HUD widgets as the photo game starts and ends, telling the character
 * controller first each time. Both directions go through Fade with opposite flags, so each call
 * reverses the other's fades; the ability ended on entry is not restarted on exit. The count-down
 * and the blink keep no state here and rely on their callers for timing.
 */
namespace Tromboll.Game.Run.Hud;

// The HUD makes way for the photo game, and counts the player back in after it.
public sealed partial class InGameUIController
{
    public required IReadOnlyList<Widget> CanvasGroupsFadeOutInPhotoMode { get; init; }

    public required IReadOnlyList<Widget> CanvasGroupsFadeInInPhotoMode { get; init; }

    public required Widget PhotoGameCountDown { get; init; }

    public required Label PhotoGameCountDownText { get; init; }

    public void PhotoGameOn()
    {
        RequireTagged<InGameCharacterController>(Tags.CharacterController)?.PhotoModeActivated();
        Fade(CanvasGroupsFadeOutInPhotoMode, shown: false);
        Fade(CanvasGroupsFadeInInPhotoMode, shown: true);
        RequireTagged<AbilitiesController>(Tags.AbilitiesController)?.TurnOffCurrentAbility();
    }

    public void PhotoGameOff()
    {
        RequireTagged<InGameCharacterController>(Tags.CharacterController)?.PhotoModeDeactivated();
        Fade(CanvasGroupsFadeOutInPhotoMode, shown: true);
        Fade(CanvasGroupsFadeInInPhotoMode, shown: false);
    }

    /// <summary>Blinks the forward button on a beat for which the clock would still step by itself.</summary>
    public void AutomaticBeatAfterPhotoGameActive()
    {
        foreach (var button in (ReadOnlySpan<Widget>)[TouchButtons.Down, ControllerButtons.Down])
        {
            ShowSteadily(button);
            // Two half-beat legs, out and back, fill one beat and end at full alpha.
            button.TweenAlpha(0, Tempo.Beat / 2).Eased(Ease.InSine).Looped(2, LoopType.Yoyo).OnTempo();
        }
    }

    public void UpdatePhotoGameCountDown(int countDown)
    {
        // Zero or less hides the count and leaves its last text unchanged.
        PhotoGameCountDown.Active = countDown > 0;
        if (countDown > 0) PhotoGameCountDownText.Show(countDown);
    }

    private static void Fade(IReadOnlyList<Widget> groups, bool shown)
    {
        foreach (var group in groups)
        {
            // Ends a fade still under way, which would otherwise pull alpha the other way.
            group.KillTweens();
            // Pointer input switches at once, while the alpha takes a beat to follow.
            group.IgnoresPointer = !shown;
            group.TweenAlpha(shown ? 1 : 0, Tempo.Beat).OnTempo();
        }
    }
}
