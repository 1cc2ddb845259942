using Tromboll.Playtest.Platform;

namespace Tromboll.Playtest.Monkeys;

/// <summary>
/// Plays at random from the launch on. Now and then it proves that the main menu can be reached, closes the game and starts it
/// again, or hands it to a veteran. An error or a dead end ends it with a <see cref="HeadlessRunException"/>.
/// </summary>
public sealed class Monkey : IDisposable
{
    private const int TrailLength = 40;
    private const float MostSecondsBetweenProofs = 300;

    /// <summary>After this long with no new scene and no beat, the game is suspected of being stuck.</summary>
    private const double SecondsOfSuspicion = 40;

    private const double ClosingsPerSecond = 1 / 400.0;
    private const double VeteransPerProof = 0.6;
    private const double PaintedShareOfFrames = 0.02;

    private readonly Random _random;
    private readonly SimulatedPlatform? _platform;
    private readonly Queue<string> _trail = new();

    /// <summary>It may own the data folder that all later games use, so it is the last to be disposed of.</summary>
    private readonly HeadlessGame _firstGame;

    private HeadlessGame _game;
    private Antics _antics;
    private int _nextLevel;
    private double _nextProof;
    private double _lastNews;
    private double _lastFrame;

    /// <param name="platform">In place of the desktop's. It also covers the game and switches its player at random.</param>
    public Monkey(HeadlessGameOptions options, SimulatedPlatform? platform = null)
    {
        (_random, _platform) = (new Random(~options.Seed), platform);
        if (platform is not null) options = options with { Platform = folder => platform.Connect(folder) };
        _firstGame = _game = HeadlessGame.Start(options with { SkipTutorials = false, LeavesIntro = true });
        _antics = Attach();
        _nextLevel = 2 * options.Seed; // So ten seeds in a row meet all twenty levels.
        _nextProof = _random.Between(0, MostSecondsBetweenProofs);
    }

    /// <summary>The names of all the scenes that have come.</summary>
    public SortedSet<string> Scenes { get; } = new(StringComparer.Ordinal);

    /// <summary>The things it has done at random.</summary>
    public int Events { get; private set; }

    /// <summary>The simulated seconds so far, over all launches, and without those that the machine slept through.</summary>
    public double Seconds { get; private set; }

    /// <summary>What happened last, oldest first.</summary>
    public IEnumerable<string> Trail => _trail;

    public string Whereabouts => string.Join(" + ", _game.Scenes);

    public void PlayUntil(double seconds)
    {
        while (Seconds < seconds)
        {
            var began = Seconds;
            Events++;
            _antics.DoOne();
            if (_game.World.Application.IsQuitting || _random.NextDouble() < (Seconds - began) * ClosingsPerSecond)
            {
                Relaunch();
            }
            else if (Seconds > _lastNews + SecondsOfSuspicion || (Seconds > _nextProof && !_antics.IsSeeingALevelThrough))
            {
                GoHome();
                if (_random.NextDouble() < VeteransPerProof) HandToVeteran();
            }
        }
    }

    /// <summary>Proves that a player with one device gets from here to a main menu that works.</summary>
    public void GoHome()
    {
        var device = _random.Pick([DeviceKind.Keyboard, DeviceKind.Mouse, DeviceKind.Gamepad]);
        Note($"goes home by {device}");
        _antics.CalmDown();
        new WayHome(_game, device, _random, Note).Walk();
        _nextProof = Seconds + _random.Between(0, MostSecondsBetweenProofs);
    }

    public void Dispose()
    {
        if (_game != _firstGame) _game.Dispose();
        _firstGame.Dispose();
    }

    private void HandToVeteran()
    {
        Note("hands the game to a veteran");
        Veteran.Take(_game, _nextLevel++, _random);
    }

    private void Relaunch()
    {
        var pullsThePlug = _random.Next(3) == 0;
        Note(pullsThePlug ? "pulls the plug" : "closes the window");
        if (!pullsThePlug) _game.Close();

        var closed = _game;
        _game = closed.Restart();
        closed.Logged.ThrowOnNewErrors();
        _antics = Attach();
    }

    private Antics Attach()
    {
        var watchdog = new Watchdog(_game);
        (_lastFrame, _lastNews) = (_game.Now, Seconds);
        Scenes.UnionWith(_game.Scenes);
        _game.World.Scenes.SceneLoaded.Subscribe(GameManager.Instance, scene =>
        {
            Note($"-> {scene.Name}");
            if (scene.Name != MapWalk.EmptyScene) Scenes.Add(scene.Name);
            _lastNews = Seconds;
        });
        _game.FrameEnded += () =>
        {
            Seconds += Math.Min(_game.Now - _lastFrame, 1);
            _lastFrame = _game.Now;
            if (Sight.MovingRun is not null) _lastNews = Seconds;
            if (_random.NextDouble() < PaintedShareOfFrames) watchdog.CheckPicture();
            watchdog.Check();
        };
        return new Antics(_game, _platform, _random, Note);
    }

    private void Note(string what)
    {
        _trail.Enqueue(FormattableString.Invariant($"{Seconds,9:0.00} {what}"));
        if (_trail.Count > TrailLength) _trail.Dequeue();
    }
}
