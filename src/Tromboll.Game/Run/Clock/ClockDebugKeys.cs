namespace Tromboll.Game.Run.Clock;

/// <summary>
/// In a debug build, keys that look inside the clock: 4 is a press that is judged and moves nobody, 5 logs what a pause
/// has to bring back, 6 logs the leader's ability, and 7 switches on or off a log of the music's drift on every beat.
/// </summary>
public sealed class ClockDebugKeys : Component
{
    private bool _measuresDrift;

    private TempoController Clock => field ??= Get<TempoController>();

    protected override void OnFirstFrame() => Clock.BeatPlayed.Subscribe(this, _ => MeasureDrift());

    protected override void OnFrame()
    {
        if (!World.Application.IsDebugBuild) return;

        if (World.Input.WasPressed(Key.Digit4)) Clock.DefaultAction();
        if (World.Input.WasPressed(Key.Digit5)) Clock.DebugPauseResumeGameStatus();
        if (World.Input.WasPressed(Key.Digit6))
            World.Scenes.FindTagged<InGameCharacterController>(Tags.CharacterController)?.CurrentCharacters.FirstOrDefault()?
                .DebugAbility();
        if (!World.Input.WasPressed(Key.Digit7)) return;

        _measuresDrift = !_measuresDrift;
        Log.Info($"Drift of the music logged on every beat: {_measuresDrift}");
    }

    private void MeasureDrift()
    {
        if (_measuresDrift) World.Scenes.FindTagged<GameMusicController>(Tags.GameMusicController)?.AuxMedirDesfaseMusica();
    }
}
