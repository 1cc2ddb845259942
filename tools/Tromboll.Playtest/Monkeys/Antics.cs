using Tromboll.Playtest.Levels;
using Tromboll.Playtest.Platform;

namespace Tromboll.Playtest.Monkeys;

/// <summary>
/// Chooses what the monkey does next. Blind chance would never get past the first screens, so it has moods: wild, it does
/// anything; curious, it tries the controls that it has used least; keen, it presses on and dances its levels to the end.
/// </summary>
internal sealed class Antics
{
    private const double MostSecondsBetweenDeeds = 0.7;
    private const float MostSecondsOfADance = 6;

    private readonly HeadlessGame _game;
    private readonly Random _random;
    private readonly Action<string> _note;
    private readonly Dictionary<(string? Scene, string Name, int Place), int> _uses = [];

    /// <summary>Each with its weight in each mood.</summary>
    private readonly (double[] Weights, Func<string> Do)[] _deeds;

    private Mood _mood;
    private double _nextMood;

    public Antics(HeadlessGame game, SimulatedPlatform? platform, Random random, Action<string> note)
    {
        (_game, _random, _note) = (game, random, note);
        var (fingers, mishaps) = (new Fingers(game, random), new Mishaps(game, platform, random));
        _deeds =
        [
            ([60, 10, 3], fingers.PressKey),
            ([40, 6, 2], fingers.PressButton),
            ([10, 2, 1], fingers.FlickAxis),
            ([10, 4, 2], () => fingers.Click(null)),
            ([40, 100, 100], () => fingers.Click(ChooseControl())),
            ([10, 4, 1], () => fingers.Drag(random.Next(2) == 0 ? ChooseControl() : null)),
            ([8, 8, 1], fingers.TurnWheel),
            ([4, 1, 1], mishaps.PlugGamepad),
            ([2, 1, 1], mishaps.ChangeOutput),
            ([4, 1, 1], mishaps.Resize),
            ([2, 1, 1], mishaps.ChangeFrameRate),
            ([4, 2, 2], mishaps.LoseFocus),
            ([3, 1, 1], mishaps.Stall),
        ];
        if (platform is not null)
            _deeds = [.. _deeds, ([2, 1, 1], mishaps.CoverWithOverlay), ([1, 0.3, 0.3], mishaps.SwitchPlayer)];
    }

    private enum Mood { Wild, Curious, Keen }

    public bool IsSeeingALevelThrough => _mood == Mood.Keen && SceneController.InGame;

    /// <summary>Does one thing, and lets a moment pass.</summary>
    public void DoOne()
    {
        if (_game.Now > _nextMood && !IsSeeingALevelThrough) ChangeMood();

        if (_mood == Mood.Keen && Sight.MovingRun is not null && _random.Next(8) > 0) Dance();
        else _note(Draw(_deeds, deed => deed.Weights[(int)_mood]).Do());

        // Many deeds fall into one frame, or into frames next to each other: that is where two of them collide.
        var end = _game.Now + Math.Pow(_random.NextDouble(), 3) * MostSecondsBetweenDeeds - 0.005;
        while (_game.Now < end && !_game.World.Application.IsQuitting) _game.RunFrame();
    }

    /// <summary>Lets go of everything, and gives the window a shape that a player would.</summary>
    public void CalmDown()
    {
        _game.World.Application.WindowSize = WindowSize.Default;
        _game.RunFor(Fingers.LongestHold);
    }

    private void ChangeMood()
    {
        _mood = _random.Pick(Enum.GetValues<Mood>());
        _nextMood = _game.Now + _random.Between(10, 50);
        _note($"is {_mood}");
    }

    private void Dance()
    {
        _note("dances");
        var device = _random.Pick([DeviceKind.Keyboard, DeviceKind.Gamepad]);
        var skill = PlayerSkill.Perfect with { UsesTeam = true, TimingSpread = 0.03 };
        var end = _game.Now + _random.Between(0, MostSecondsOfADance);
        new ScriptedPlayer(new LevelRun(_game), skill, new Hands(_game, device).Controls, _random)
            .PlayUntil(() => _game.Now > end || Sight.MovingRun is null);
    }

    private Control? ChooseControl()
    {
        if (Sight.Controls() is not [_, ..] controls) return null;

        var chosen = Draw(controls, control => _mood switch
        {
            Mood.Curious => 1.0 / (1 + _uses.GetValueOrDefault(KeyOf(control))) / (Sight.LeadsBack(control) ? 3 : 1),
            Mood.Keen when Sight.LeadsOn(control) => 40,
            Mood.Keen when Sight.LeadsBack(control) => IsOnTheWayToALevel(control) ? 0.1 : 10,
            _ => 1,
        });
        _uses[KeyOf(chosen)] = _uses.GetValueOrDefault(KeyOf(chosen)) + 1;
        return chosen;

        static bool IsOnTheWayToALevel(Control control) =>
            control.Scene?.Name is SceneNames.ModeChoice or SceneNames.CharacterSelect or SceneNames.NewLevelSelect;

        static (string?, string, int) KeyOf(Control control) => (control.Scene?.Name, control.Name, control.SiblingIndex);
    }

    private T Draw<T>(IReadOnlyList<T> choices, Func<T, double> weightOf)
    {
        var rest = _random.NextDouble() * choices.Sum(weightOf);
        return choices.FirstOrDefault(choice => (rest -= weightOf(choice)) < 0, choices[^1]);
    }
}
