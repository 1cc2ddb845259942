using Tromboll.Game.Services.Calibration;

namespace Tromboll.Playtest.Levels;

/// <summary>A level of a session, entered without the screens before it, and the means to press on its beats.</summary>
public sealed class LevelRun
{
    /// <summary>Takes up the level that the game is in.</summary>
    public LevelRun(HeadlessGame game)
    {
        Game = game;
        Clock = game.Get<TempoController>();
        Hub = game.Get<InGameController>();
        Team = game.Get<InGameCharacterController>();
        Music = game.Get<GameMusicController>();
        Song = game.Get<ParsedMidi>();
    }

    public HeadlessGame Game { get; }

    public TempoController Clock { get; }

    public InGameController Hub { get; }

    public InGameCharacterController Team { get; }

    public GameMusicController Music { get; }

    public ParsedMidi Song { get; }

    public InGameCharacterScript Leader => Team.CurrentCharacters[0];

    public double SecondsPerBeat => 60.0 / Song.bpm;

    /// <summary>The seconds by which the music that the speakers play is ahead of the pulse, beyond the latency.</summary>
    public double Drift
    {
        get
        {
            var speakersLead = Game.Now * (1 + Game.Speakers.Skew) - Game.World.Time.UnscaledNow;
            return Music.audioSources[0].PlayTime + speakersLead - Clock.PulseBeats * SecondsPerBeat - Clock.latenciaSonido;
        }
    }

    /// <summary>Opens a session with the options' team, loads the level and runs until its pulse has started.</summary>
    public static LevelRun Enter(HeadlessGame game, LevelOptions options)
    {
        var (progress, session) = (PlayerStatus.CurrentProgress, GameManager.Instance.SessionController);
        progress.Settings.autoRhythmActive = options.AutoRhythm;
        if (options.Latency is { } latency) game.World.Preferences.SetFloat(CalibrateSoundLatency.Preference, latency);
        options.Prepare?.Invoke(game.World);

        var level = progress.GetLevelProgress(options.Level)
            ?? throw new HeadlessRunException($"There is no level {options.Level}.");
        var song = options.Song ?? progress.GetUnlockedSongs()?.FirstOrDefault()?.SongShortName
            ?? throw new HeadlessRunException("No song is unlocked, so one must be named.");
        session.ResetSession();
        session.CreatePlaylists();
        session.SelectedTeam = new Team { TeamCharacterIds = options.Team };
        session.SelectedTeam.PopulateTeamCharacters();
        session.SelectedTeam.ResetCharacters(sessionReset: true);
        (session.CurrentLevel, session.currentLevelSong) = (level, progress.GetSong(song));
        SessionController.CurrentLevelMusicPrefab =
            game.World.Assets.Find<Template>(song) ?? throw new HeadlessRunException($"There is no song '{song}'.");
        NewChallengesController.GetVisibleChallenges();
        NewChallengesController.LevelStarted(level, session.currentLevelSong);

        game.Open(level.Model.SceneName);
        return AwaitPulse(game);
    }

    /// <summary>Takes up the level that the game has just loaded, and runs until its pulse has started.</summary>
    public static LevelRun AwaitPulse(HeadlessGame game)
    {
        var run = new LevelRun(game);
        game.RunUntil(() => run.Clock.initializedTempoController, what: "the pulse");
        return run;
    }

    /// <summary>The host's time at which a beat of the pulse will come, if the run is not paused before it.</summary>
    public double StampOfBeat(double beat, double offset = 0) =>
        Game.StampOf(Game.World.Time.UnscaledNow + (beat - Clock.PulseBeats) * SecondsPerBeat + offset);

    /// <summary>
    /// Runs to shortly before a beat, presses a key some seconds off it, and runs until the beat's window has closed.
    /// </summary>
    public void Press(Key key, int beat, double offset = 0)
    {
        RunToBeat(beat - 1);
        Game.PressAt(StampOfBeat(beat, offset), key);
        RunToBeat(beat + 0.5);
    }

    /// <summary>Presses the next photo button some beats off its ring, and runs until the press has landed.</summary>
    public PhotoButtonScript TakePhoto(IControls controls, double beatsLate = 0)
    {
        var open = Hub.GetPhotoGameController()!.OpenButtons;
        Game.RunUntil(() => open.Count > 0, what: "a photo button");
        var button = open[0];
        controls.PressAt(StampOfBeat(Clock.PulseBeats + button.BeatsToRing + beatsLate), Photographer.IntentFor(button),
            button.hotspot);
        Game.RunUntil(() => !button.isPhotoTime);
        return button;
    }

    public void RunToBeat(double beat) => Game.RunUntil(() => Clock.PulseBeats > beat, timeout: 600, $"beat {beat}");
}
