using Tromboll.Content.Sound;
using Tromboll.Playtest;
using Tromboll.Playtest.Levels;

namespace Tromboll.Game.Tests.Run;

/// <summary>A real level played to a made-up song: a click on every beat, and whatever beat data the test asks for.</summary>
public sealed class TestRun : IDisposable
{
    private const string SongName = "Clicks";

    private readonly Dictionary<int, List<TempoControllerFeedbacks>> _verdicts = [];

    private TestRun(HeadlessGame game, Setup setup)
    {
        Game = game;
        Enter(setup);
    }

    public HeadlessGame Game { get; }

    public LevelRun Level { get; private set; } = null!;

    public TempoController Clock => Level.Clock;

    public GlowmerController Score => Level.Hub.Score;

    /// <summary>The cells of the team, the leader's first.</summary>
    public Vector2Int[] Cells => [.. Level.Team.CurrentCharacters.Select(runner => runner.CurrentPos)];

    public static TestRun Start(Setup? setup = null)
    {
        setup ??= new Setup();
        var game = HeadlessGame.Start(new HeadlessGameOptions { FramesPerSecond = setup.FramesPerSecond, Seed = setup.Seed });
        foreach (var error in setup.ExpectedErrors) game.Logged.Allow(error);
        return new TestRun(game, setup);
    }

    public static IControls ControlsOf(string device, HeadlessGame game) => device switch
    {
        "mouse" => new MouseControls(game),
        "gamepad" => new GamepadControls(game),
        _ => new KeyboardControls(game),
    };

    /// <summary>Goes on to another level in the same game.</summary>
    public void Enter(Setup setup)
    {
        Game.World.Assets.Register(SongName, () => new Template(SongName, () => Song(setup)));
        Level = LevelRun.Enter(Game, setup.Options with { Song = SongName });
        if (setup.EmptyTrack) Game.World.Scenes.FindTagged(Tags.PatternGenerator)?.Destroy();

        _verdicts.Clear();
        Clock.Judged.Subscribe(Clock, verdict => VerdictsOf((int)Math.Round(Clock.PulseBeats - 1e-6)).Add(verdict));
    }

    public List<TempoControllerFeedbacks> VerdictsOf(int beat) =>
        _verdicts.TryGetValue(beat, out var list) ? list : _verdicts[beat] = [];

    /// <summary>Presses the keys one after the other, each exactly on its beat, from the next beat open to the player.</summary>
    public void Play(params Key[] keys)
    {
        var beat = Math.Max((int)Math.Round(Clock.PulseBeats), Clock.countDownNumBeats);
        foreach (var key in keys) Level.Press(key, beat++);
    }

    public void Step(int beats) => Play([.. Enumerable.Repeat(Key.Down, beats)]);

    public void Dispose() => Game.Dispose();

    private static SceneObject Song(Setup setup)
    {
        var beat = 60.0 / setup.Bpm;
        var clicks = AudioClip.FromWave(SongName, (setup.Beats.FinishLine + 8) * beat, time => time % beat < 0.002 ? 0.5 : 0);
        var stem = new AudioSource { Clip = clicks, Output = GameMixer.Current.Stems[0] };
        var song = ParsedMidi.From(setup.Beats);
        song.bpm = setup.Bpm;
        return new SceneObject(SongName, Tags.GameMusicController).WithChildren(new SceneObject("Beats").With(song)).With(stem,
            new GameMusicController
            {
                gameMusicControllerType = GameMusicControllerType.MultiTracks,
                audioSources = [stem],
                tracksSnapshots = [.. Enumerable.Repeat(GameMixer.Open, 4)],
            });
    }

    public sealed record Setup
    {
        public int Bpm { get; init; } = 120;

        public double FramesPerSecond { get; init; } = 30;

        public BakedBeats Beats { get; init; } = new(120, 0, [], [], [], FinishLine: 100, [[], [], [], [], [], [], [], []]);

        /// <summary>Leaves out the patterns, so that only what the test puts on the track is there.</summary>
        public bool EmptyTrack { get; init; } = true;

        public int Seed { get; init; }

        /// <summary>Texts of errors that may be logged.</summary>
        public string[] ExpectedErrors { get; init; } = [];

        public LevelOptions Options { get; init; } = new();
    }
}
