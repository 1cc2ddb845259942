using Tromboll.Game.Screens.Pause;

namespace Tromboll.Playtest.Levels;

/// <summary>Plays a level that the game is in. It may look at anything, but acts only through its controls.</summary>
public sealed class ScriptedPlayer
{
    /// <summary>A little more than nothing, so that a press is never stamped before the frame that is to deliver it.</summary>
    private const double Margin = 0.002;

    /// <summary>In automatic rhythm a move just after the clock's own step bends that step into a diagonal.</summary>
    private const double AfterAutomaticStep = 0.001;

    /// <summary>A player who cannot hit that moment keeps this many beats clear of the step, before or after it.</summary>
    private const double OffTheAutomaticStep = 0.3;

    private const double SecondsBetweenBonusTaps = 0.15;
    private const double SecondsToReadAScreen = 1;

    private readonly LevelRun _run;
    private readonly PlayerSkill _skill;
    private readonly IControls _controls;
    private readonly Random _random;
    private readonly Tactics _tactics;
    private readonly Photographer _photographer;
    private readonly InGameUIController _hud;
    private int _nextBeat;
    private double? _nextError;
    private double _lastPress;

    /// <param name="random">The player's own, so that its luck and the track's stay apart.</param>
    public ScriptedPlayer(LevelRun run, PlayerSkill skill, IControls controls, Random random, Ambition? ambition = null)
    {
        (_run, _skill, _controls, _random) = (run, skill, controls, random);
        _tactics = new Tactics(run, skill, ambition ?? new(), random);
        _photographer = new Photographer(run, skill, controls, random);
        _hud = Game.Get<InGameUIController>();
        _nextBeat = Math.Max(run.Clock.countDownNumBeats, run.Clock.numBeat + 1);
        _nextError = skill.DrawError(random);
    }

    private HeadlessGame Game => _run.Game;

    private double FrameSeconds => 1 / (Game.FramesPerSecond ?? Game.World.Application.TargetFrameRate);

    /// <summary>Plays until a condition holds or the run ends.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        var rest = (_run.Song.FinishLine - _run.Clock.PulseBeats) * _run.SecondsPerBeat;
        Game.RunUntil(IsDone, timeout: rest + 10, "the end of the run");

        bool IsDone()
        {
            if (_run.Hub.HasEnded || condition()) return true;

            PressAhead(FrameSeconds);
            return false;
        }
    }

    /// <summary>Plays to the finish line, or until the team is down.</summary>
    public LevelReport PlayRun(Disturbances? disturbances = null)
    {
        var (hits, drift) = (0, 0.0);
        _run.Hub.Hit.Subscribe(_run.Hub, _ => hits++);
        foreach (var (beat, disturb) in Schedule(disturbances ?? new()))
        {
            PlayToBeat(beat);
            if (!_run.Hub.HasEnded) disturb();
        }

        PlayToBeat(double.PositiveInfinity);
        return new LevelReport(_run.Hub.Results!, _run.Clock.numBeat, hits, drift);

        void PlayToBeat(double beat) => PlayUntil(() =>
        {
            drift = Math.Max(drift, Math.Abs(_run.Drift));
            return _run.Clock.PulseBeats >= beat;
        });
    }

    /// <summary>Goes through the results and their bonus round, until the game has left the level.</summary>
    public void PlayResults()
    {
        var scene = Game.WaitForScene(SceneNames.EndGame);
        var screen = Game.Get<EndGameScript>();
        var nextPress = Game.Now + SecondsToReadAScreen;
        Game.RunUntil(HasLeft, timeout: 60, "the end of the results");

        bool HasLeft()
        {
            if (!screen.IsAlive) return true;
            if (Game.Now < nextPress || !(screen.bonusGameActive || screen.canDoContinueAction)) return false;

            var place = screen.bonusGameActive ? [screen.BonusGameButtonActionGameObject] : scene.Roots;
            var button = place.SelectMany(root => root.SelfAndDescendants()).OfType<Button>()
                .FirstOrDefault(one => one.ActiveInHierarchy);
            if (button is not null) _controls.PressAt(Game.Now, Intent.Confirm, button);
            nextPress = Game.Now + (screen.bonusGameActive ? SecondsBetweenBonusTaps : SecondsToReadAScreen);
            return false;
        }
    }

    /// <summary>Pauses come between two presses, each at another point of its beat.</summary>
    private IEnumerable<(double Beat, Action Disturb)> Schedule(Disturbances disturbances)
    {
        var (first, last) = (_run.Clock.countDownNumBeats, _run.Song.FinishLine);
        List<(double Beat, Action Disturb)> events = [];
        for (var pause = 1; pause <= disturbances.Pauses; pause++)
            events.Add((first + (last - first) * pause / (disturbances.Pauses + 1) + _random.Between(0.3f, 0.6f), Pause));
        if (disturbances.Stall > 0) events.Add((last / 2 + 0.25, () => Stall(disturbances.Stall)));
        return events.OrderBy(one => one.Beat);
    }

    private void Stall(double seconds)
    {
        PressAhead(seconds);
        Game.Stall(seconds);
    }

    private void Pause()
    {
        _controls.PressAt(Game.Now, Intent.Pause, _hud.ExitContainerBtn);
        Game.WaitForScene(SceneNames.Pause);
        Game.RunFor(SecondsToReadAScreen);
        _controls.PressAt(Game.Now, Intent.Back, Game.Get<PauseScript>().resumeButton);
        Game.RunUntil(() => !_run.Clock.paused, what: "the run to go on");
    }

    /// <summary>Makes the presses that fall into the coming seconds. Deciding no earlier keeps the player's view fresh.</summary>
    private void PressAhead(double seconds)
    {
        var limit = Game.Now + seconds + Margin;
        _photographer.PressUpTo(limit);
        while (_nextBeat <= _run.Song.FinishLine)
        {
            var isAutomatic = _run.Clock.tempoMode == TempoModes.AutoSync;
            var clearance = isAutomatic && _skill.TimingSpread > 0 ? OffTheAutomaticStep : 0;
            var stamp = _run.StampOfBeat(_nextBeat - clearance, (_nextError ?? 0) + (isAutomatic ? AfterAutomaticStep : 0));
            if (stamp > limit) return;

            if (_nextError is not null && !_run.Clock.photoGameActive)
            {
                var intent = _tactics.Decide(_nextBeat, followsOn: _lastPress > Game.Now);
                if (_tactics.MustStepFirst) stamp += 2 * clearance * _run.SecondsPerBeat;
                _lastPress = Math.Max(stamp, Game.Now);
                if (intent != Intent.Forward || !isAutomatic) _controls.PressAt(_lastPress, intent, ButtonFor(intent));
            }

            _nextBeat++;
            _nextError = _skill.DrawError(_random);
        }
    }

    private Button ButtonFor(Intent intent) => intent switch
    {
        Intent.Left => _hud.TouchButtons.Left,
        Intent.Right => _hud.TouchButtons.Right,
        Intent.ChangeLeader => _hud.TouchButtons.Swap,
        Intent.UseAbility => _hud.TouchButtons.Ability,
        _ => _hud.TouchButtons.Down,
    };
}
