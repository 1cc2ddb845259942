namespace Tromboll.Playtest.Monkeys;

/// <summary>Fails a game that logs nothing, but is in a state that must not last.</summary>
internal sealed class Watchdog(HeadlessGame game)
{
    private static readonly (string Fault, double Patience, Func<World, bool> Holds)[] Faults =
    [
        ("The curtain stays shut", 10, _ => !IsAway && !HeadlessGame.IsSettled),
        ("A menu is frozen", 2, world => !IsAway && !SceneController.InGame && IsFrozen(world)),
        ("The run is frozen without a pause", 2, world => Sight.MovingRun is not null && IsFrozen(world)),
        ("The run goes on in the background", 0.2, _ => Sight.MovingRun is not null && IsAway),
        ("The run goes on under a menu", 0.2, world => Sight.MovingRun is not null && world.Scenes.Loaded.Count > 1),
        ("The run has missed its finish line", 1, world => Sight.MovingRun is { } clock && clock.numBeat > FinishLine(world) + 4),
        ("The player is in debt", 0, _ => PlayerStatus.Ready && PlayerStatus.CurrentProgress.Coins < 0),
    ];

    /// <summary>For how long each fault has held, in seconds.</summary>
    private readonly double[] _lasted = new double[Faults.Length];

    private double _lastFrame = game.Now;

    private static bool IsAway => GameManager.Instance.IsPlayerAway;

    /// <summary>To be called after every frame.</summary>
    public void Check()
    {
        // A state that is first seen after a long frame has not lasted that long.
        var seconds = Math.Min(game.Now - _lastFrame, 0.1);
        _lastFrame = game.Now;
        for (var i = 0; i < Faults.Length; i++)
        {
            _lasted[i] = Faults[i].Holds(game.World) ? _lasted[i] + seconds : 0;
            if (_lasted[i] > Faults[i].Patience) Fail(Faults[i].Fault);
        }
    }

    /// <summary>Paints the frame as a window would.</summary>
    public void CheckPicture()
    {
        foreach (var vertex in game.World.Graphics.Paint().Vertices)
        {
            if (!float.IsFinite(vertex.Position.X + vertex.Position.Y)) Fail("A picture is drawn at no place");
        }
    }

    private static bool IsFrozen(World world) => world.Time.Scale == 0 || world.Audio.ListenerPaused;

    private static int FinishLine(World world) =>
        world.Scenes.FindTagged(Tags.GameMusicController)!.FindInTree<ParsedMidi>()!.FinishLine;

    private void Fail(string fault) => throw new HeadlessRunException($"{fault}. Scenes: {string.Join(", ", game.Scenes)}.");
}
