/*
 * Checks how the in-game music thins out after faults and fills up again, how it pauses and
 * resumes, and how it is replaced when a new level opens. Song builds a template with four
 * constant-level stems, and OpenLevel puts it into a small scene and returns the controller found
 * there. Tests then call that controller directly, read its selected mix, or listen to the
 * captured speaker output. StemsHeard and SharpnessFrom both let game time run on, so the order of
 * calls decides what is measured.
 */
using Tromboll.Content.Sound;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Run;

public sealed class GameMusicTests : IDisposable
{
    /// <summary>
    /// Each stem is a flat wave at this level, so simultaneous stems add up linearly and a peak can
    /// be turned back into a number of stems.
    /// </summary>
    private const float StemLevel = 0.1f;

    private static readonly float MusicHeadroom = Decibels.ToGain(GameMixer.MusicHeadroom);

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no music or scene carries over
    /// from one case to the next.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each character of play is one event, and the digit at the same place in mixes is the
    /// snapshot selected after it. With separate tracks, six misses give 3, 2, 1, 1, 0, 0, and the
    /// good presses that follow raise the mix at the fourth and the eighth. With the filter, each
    /// good press raises it by one until it stops at 3. Automatic movement lifts the filter but
    /// leaves the tracks at 0.
    /// </summary>
    [Theory]
    [InlineData(GameMusicControllerType.MultiTracks, "xxxxxx++++++++", "32110000011112")]
    [InlineData(GameMusicControllerType.FrequencyFilter, "xx++++x", "2012332")]
    [InlineData(GameMusicControllerType.MultiTracks, "!ffff", "00000")]
    [InlineData(GameMusicControllerType.FrequencyFilter, "!ff", "012")]
    public void Faults_and_hits_thin_the_mix_and_good_presses_fill_it(GameMusicControllerType type, string play, string mixes)
    {
        var music = OpenLevel(Song(type));

        Assert.Equal(mixes, string.Concat(play.Select(move =>
        {
            if (move == '!') music.ObstacleCollision();
            else music.TempoControllerFeedback(Verdict(move));
            return music.selectedTracksSnapshot;
        })));

        static TempoControllerFeedbacks Verdict(char move) => move switch
        {
            '+' => TempoControllerFeedbacks.Good,
            'f' => TempoControllerFeedbacks.FriendlyAutomaticMovement,
            _ => TempoControllerFeedbacks.MissingTouchOnTheBeat,
        };
    }

    /// <summary>
    /// Strict comes back in the thinned mix that the collision left, one stem, while AutoSync comes
    /// back with the four stems.
    /// </summary>
    [Theory]
    [InlineData(TempoModes.Strict, 1), InlineData(TempoModes.AutoSync, 4)]
    public void A_resume_is_heard_through_the_listener_pause_from_the_given_time_in_the_right_mix(TempoModes mode, int stems)
    {
        var music = OpenLevel(Song(GameMusicControllerType.MultiTracks));
        _game.Speakers.StartCapture();
        music.ArranqueMusica();
        Assert.Equal(4, StemsHeard());
        music.ObstacleCollision();
        Assert.Equal(1, StemsHeard());

        music.PauseMusic();
        // The listener stays paused to the end of the test, so what is heard after the resume must
        // get past that pause.
        _game.World.Audio.ListenerPaused = true;
        Assert.Equal(0, StemsHeard());

        // A fresh capture makes the first onset found below the one of the resume, not the one of
        // the first start.
        _game.Speakers.StartCapture();
        music.ResumeMusic(0.25, mode);
        Assert.Equal(stems, StemsHeard());

        // It comes back on a short rise, not at full level at once.
        var back = _game.Speakers.Onsets(0.001f)[0];
        var full = stems * StemLevel * MusicHeadroom;
        Assert.InRange(_game.Speakers.Peak(back, back + 0.01), 0, 0.5f * full);
        Assert.Equal(full, _game.Speakers.Peak(back + 0.07, back + 0.1), 0.01f);
        // StemsHeard has run one second since the resume at 0.25, hence 1.25 on each source.
        Assert.All(music.audioSources, stem => Assert.Equal(1.25, stem.PlayTime, 0.001));
    }

    [Fact]
    public void An_item_is_collected_only_on_the_lane_it_was_put_on()
    {
        // Opening the level thins the five given beats to four that lie two apart.
        var music = OpenLevel(Song(GameMusicControllerType.MultiTracks, items: [9, 10, 12, 14, 16]));
        Assert.Equal([9, 11, 13, 15], _game.Get<ParsedMidi>().Items);

        music.PutItem(carril: 0, pos: 9, ItemType.Confetti);
        music.PutItem(carril: 1, pos: 10, ItemType.Confetti);
        music.PutItem(carril: 2, pos: 13, ItemType.AppleCake);
        // The walk is on lane 1 up to beat 12 and on lane 2 from beat 13. It misses the item on
        // lane 0, and it passes beat 10 on the right lane, but that beat is not in the list. The
        // cake at beat 13 on lane 2 is the one collected.
        foreach (var pos in Enumerable.Range(0, 20)) music.CheckItemFX(carril: pos < 13 ? 1 : 2, pos);

        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(music.CollectedItem));
        Assert.Equal(ItemType.AppleCake, music.TypeCollectedItem(2));
    }

    [Fact]
    public void A_level_that_opens_while_the_last_ones_music_fades_gets_its_own()
    {
        var song = Song(GameMusicControllerType.MultiTracks);
        var first = OpenLevel(song);
        MusicController.StopInGameMusic(0.5f);
        var second = OpenLevel(song);
        // One second outlasts the half-second fade, so the first controller has had time to go and
        // the second would be gone too if the fade had caught it.
        _game.RunFor(1);

        Assert.Equal((false, true), (first.IsAlive, second.IsAlive));
    }

    [Fact]
    public void A_shipped_song_plays_from_its_address_and_thins_out_after_a_hit()
    {
        var music = OpenLevel(_game.World.Assets.Find<Template>(SongData.Tutorial)!);
        music.PreLoadAudio();
        Assert.True(music.IsAudioPreLoaded());
        Assert.NotNull(_game.World.Assets.Find<AudioClip>("GlitterParadeLOOP"));
        music.ArranqueMusica();

        var full = SharpnessFrom(seconds: 20);
        music.ObstacleCollision();
        // The lower bound rules out silence, which would also count as less sharp.
        Assert.InRange(SharpnessFrom(seconds: 20), full / 1000, full * 0.9);

        // How far the samples move from one to the next: less with fewer stems, and less behind a filter.
        double SharpnessFrom(double seconds)
        {
            // Pausing and resuming from the same second makes both measurements cover the same two
            // seconds of the song.
            music.PauseMusic();
            music.ResumeMusic(seconds, TempoModes.Strict);
            _game.Speakers.StartCapture();
            _game.RunFor(2);
            var samples = _game.Speakers.Captured.ToArray();
            // Samples of the channels are interleaved, so skipping one frame's worth compares each
            // sample with the next one of its own channel.
            return samples.Zip(samples.Skip(AudioFormat.Channels), (a, b) => Math.Abs(a - b)).Average();
        }
    }

    private static Template Song(GameMusicControllerType type, int[]? items = null) => new("Song", () =>
    {
        var clip = AudioClip.FromWave("Stem", 2, _ => StemLevel);
        var stems = GameMixer.Current.Stems.Select(group => new AudioSource { Clip = clip, Output = group }).ToArray();
        // Snapshot 0 lets one stem through and snapshot 3 lets four, which is why a higher digit
        // in the tests means a fuller mix.
        var mixes = Enumerable.Range(1, 4).Select(heard => new SongMix(heard, null)).Select(GameMixer.SnapshotOf).ToArray();
        var music = new GameMusicController { gameMusicControllerType = type, audioSources = stems, tracksSnapshots = mixes };
        return new SceneObject("Song", Tags.GameMusicController).With([.. stems, music])
            .WithChildren(new SceneObject().With(new ParsedMidi { bpm = 120, Items = items ?? [] }));
    });

    private GameMusicController OpenLevel(Template song)
    {
        var animator = new Animator().Floats("timeScaleActual");
        var countDown = new CountDownController { countdownAnimation = new SceneObject(), animator = animator };
        _game.Open("Level", scene => scene.AddAll(
            new SceneObject("Run", Tags.InGameController),
            new SceneObject("Count-down", Tags.CountDownController).With(animator, countDown),
            new SceneObject().With(new CheckGameMusicController { TestGameMusicController = song })));
        // The scene built here holds no music controller of its own, so the one found by tag was
        // made from the song template.
        return _game.World.Scenes.FindTagged<GameMusicController>(Tags.GameMusicController)!;
    }

    /// <summary>
    /// Runs the game for a second so that fades settle, then divides the peak of the last tenth by
    /// the level of one stem. Four stems peak at 0.4 times the headroom, which gives 4. A capture
    /// must already be running.
    /// </summary>
    private int StemsHeard()
    {
        _game.RunFor(1);
        return (int)Math.Round(_game.Speakers.Peak(_game.Now - 0.1, _game.Now) / (StemLevel * MusicHeadroom));
    }
}
