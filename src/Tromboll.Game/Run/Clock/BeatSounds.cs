namespace Tromboll.Game.Run.Clock;

/// <summary>
/// The sounds that must fall on the song's beats: the count-down, the metronome and the items picked up. They follow the
/// music rather than the pulse, and are cued ahead so that the mixer can place them to the sample.
/// </summary>
internal sealed class BeatSounds(TempoController clock, GameMusicController music, ParsedMidi song)
{
    private readonly double _timeScale = Tempo.TimeScaleOf(song.bpm);
    private Sequence? _secuenciaBeatFX;
    private Sequence? _secuenciaCountDownSoundFX;
    private int _nextMusicBeat;
    private int _nextIndexItemFX;

    /// <summary>The tempo units for which the beats have been sounded since the music last started.</summary>
    public double Elapsed => _secuenciaBeatFX?.Elapsed ?? 0;

    private static bool MetronomeActive => PlayerStatus.CurrentProgress.Settings.metronomeActive;

    public void StartWithMusic()
    {
        Follow(musicBeat: 0, heardUpTo: 0);
        CountDown(overFrozenRun: false, closingTicks: 2);
    }

    /// <summary>Falls in with music that starts again now.</summary>
    /// <param name="musicBeat">Where the music starts, in beats.</param>
    /// <param name="heardUpTo">Where it will be when the run moves again; the beats before that are not sounded twice.</param>
    public void ResumeWithMusic(double musicBeat, double heardUpTo, bool countIn)
    {
        Follow(musicBeat, heardUpTo);
        if (!countIn) return;

        // The count starts on the song's next beat. Its last tick is the metronome's own if that is back by then.
        var firstBeat = (int)Math.Floor(musicBeat) + 1;
        var closingTicks = firstBeat + clock.countDownNumBeats < _nextMusicBeat ? 2 : 1;
        CountDown(overFrozenRun: true, closingTicks).Delayed(Tempo.Beats(firstBeat - musicBeat));
    }

    public void Stop()
    {
        _secuenciaBeatFX?.Kill();
        if (!clock.countdownCancelsUserInteraction) _secuenciaCountDownSoundFX?.Kill();
    }

    private void Follow(double musicBeat, double heardUpTo)
    {
        _nextMusicBeat = (int)Math.Floor(heardUpTo) + 1;
        _secuenciaBeatFX = NewCue(unscaled: true).Call(PlayBeatFX).Wait(Tempo.Beat).Looped()
            .Delayed(Tempo.Beats(_nextMusicBeat - musicBeat));
    }

    private void PlayBeatFX()
    {
        // An item is picked up a beat before its sound, so that the sound can be on time however late the press was.
        var numBeatFX = _nextMusicBeat++ - 1;
        while (_nextIndexItemFX < song.Items.Length && song.Items[_nextIndexItemFX] <= numBeatFX)
        {
            var item = _nextIndexItemFX++;
            if (song.Items[item] == numBeatFX && music.CollectedItem(item))
                SoundFxManager.PlayInGameItemPick(music.TypeCollectedItem(item));
        }

        var playerKeepsTime = clock is { tempoMode: not TempoModes.AutoSync, photoGameActive: false, finishLineReached: false };
        var ticks = playerKeepsTime && MetronomeActive && numBeatFX >= clock.countDownNumBeats;
        if (ticks || clock.automaticBeatsAfterPhotoGameActive >= 0) SoundFxManager.PlayInGameBeat();
    }

    /// <summary>Of eight beats, automatic rhythm sounds 0, 2, 4 and "go" on 6; otherwise 0 to 6 count and 7 and 8 tick.</summary>
    private Sequence CountDown(bool overFrozenRun, int closingTicks)
    {
        _secuenciaCountDownSoundFX?.Kill();
        var sounds = _secuenciaCountDownSoundFX = NewCue(overFrozenRun);
        if (clock.tempoMode == TempoModes.AutoSync)
        {
            for (var i = 0; i < (clock.countDownNumBeats - 2) / 2; i++)
                sounds.Call(SoundFxManager.PlayInGameCountdownOneTwoThree).Wait(Tempo.Beats(2));
            return sounds.Call(SoundFxManager.PlayInGameCountdownGo);
        }

        SoundFxManager.ResetCountdownFreeArrayIndex();
        for (var i = 0; i < clock.countDownNumBeats - 1; i++)
            sounds.Call(SoundFxManager.PlayInGameCountdownFreeArray).Wait(Tempo.Beat);

        // The metronome cannot be heard while the listener is paused; the count-down can.
        Action tick = overFrozenRun ? SoundFxManager.PlayInGameCountdownFreeArray : SoundFxManager.PlayInGameBeat;
        for (var i = 0; i < closingTicks && MetronomeActive; i++) sounds.Call(tick).Wait(Tempo.Beat);
        return sounds;
    }

    private Sequence NewCue(bool unscaled) => clock.NewSequence().Unscaled(unscaled).AtTimeScale(_timeScale).AsSoundCue();
}
