namespace Tromboll.Playtest.Levels;

/// <summary>A scripted player's part in the photo game: it presses each button as its circle meets the ring.</summary>
internal sealed class Photographer(LevelRun run, PlayerSkill skill, IControls controls, Random random)
{
    /// <summary>How late each button seen so far will be pressed, in seconds; null once it is pressed or dropped.</summary>
    private readonly Dictionary<PhotoButtonScript, double?> _errors = [];

    public static Intent IntentFor(PhotoButtonScript button) =>
        button.sideOnScreen == PhotoButtonScript.Left ? Intent.LeftPhoto : Intent.RightPhoto;

    /// <summary>Makes the presses that are due by a time of the host's.</summary>
    public void PressUpTo(double limit)
    {
        foreach (var button in run.Hub.GetPhotoGameController()?.OpenButtons ?? [])
        {
            if (!_errors.TryGetValue(button, out var drawn)) drawn = _errors[button] = skill.DrawError(random);
            if (drawn is not { } error) continue;

            var stamp = run.StampOfBeat(run.Clock.PulseBeats + button.BeatsToRing, error);
            if (stamp > limit) continue;

            controls.PressAt(Math.Max(stamp, run.Game.Now), IntentFor(button), button.hotspot);
            _errors[button] = null;
        }
    }
}
