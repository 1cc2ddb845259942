namespace Tromboll.Game.Run.Clock;

// A pause freezes the pulse where it is. To resume, the music is wound back and plays alone until it is the latency
// ahead of the pulse again, as it was at the start; only then does time go on.
public sealed partial class TempoController
{
    /// <summary>The unscaled time at which the run moves again, once a resume has begun.</summary>
    private double _movesAgainAt = double.NegativeInfinity;

    /// <summary>True from a pause until its resume count-down has run out.</summary>
    public bool paused { get; private set; }

    /// <summary>Raised at the very moment from which a pause is no longer refused: the pulse's start, a resume's end.</summary>
    public Signal SetGoing { get; } = new();

    /// <summary>Freezes the run; false when it cannot be paused now.</summary>
    public bool PauseGame()
    {
        var refusal = finishLineReached ? "finishLineReached => pauseRejected"
            : paused ? "the game is already paused"
            : !initializedTempoController ? "initializedTempoController=False"
            : null;
        if (refusal is not null)
        {
            Log.Warning("*** ERROR *** " + refusal);
            return false;
        }

        paused = true;
        Time.Scale = 0;
        _gameMusicController?.PauseMusic();
        _beatSounds?.Stop();
        World.Audio.ListenerPaused = true;
        return true;
    }

    /// <summary>
    /// Counts the player back in. Paused at beat 40.2 of a 120 bpm song with 0.1 s of latency, the music starts again from
    /// beat 32.2 and the run moves 4.1 s later, with the music at beat 40.4. The count falls on beats 33 to 40, so that the
    /// player's first press, on 41, follows it as the one on 8 follows the opening count.
    /// </summary>
    public void ResumeGame()
    {
        if (!paused) return;

        latenciaSonido = ReadSoundLatency();
        ApplySettings();

        // The opening count-down is frozen with the run and needs no second one over it.
        var leadInBeats = countdownCancelsUserInteraction ? 0 : countDownNumBeats;
        var secondsPerBeat = Tempo.Beat / timeScaleActual;
        var musicBeat = PulseBeats - leadInBeats;
        _gameMusicController?.ResumeMusic(musicBeat * secondsPerBeat, tempoMode);
        _beatSounds?.ResumeWithMusic(musicBeat, PulseBeats + latenciaSonido / secondsPerBeat, countIn: leadInBeats > 0);

        _movesAgainAt = Time.UnscaledNow + latenciaSonido + leadInBeats * secondsPerBeat;
        var leadIn = After(latenciaSonido + leadInBeats * secondsPerBeat, ResumeGameNow).Unscaled();
        if (leadInBeats > 0 && _countDownController is { } countDown)
            leadIn.CallAt(latenciaSonido + UntilNextBeat() / timeScaleActual, countDown.StartResumeGameCountDown);
    }

    /// <summary>Logs all that a pause has to bring back, for whoever is hunting a fault in it.</summary>
    public void DebugPauseResumeGameStatus()
    {
        Log.Warning($"************* paused={paused} numBeat[{numBeat}] *************");
        Log.Warning($"tempoMode={tempoMode}");
        Log.Warning($"beatPlayed={beatPlayed}");
        Log.Warning($"pulsacionUsuarioEnBeat={pulsacionUsuarioEnBeat}");
        Log.Warning($"countdownCancelsUserInteraction={countdownCancelsUserInteraction}");
        Log.Warning($"photoGameActive={photoGameActive}");
        Log.Warning(FormattableString.Invariant($"secuenciaBeatFX.Elapsed()={_beatSounds?.Elapsed ?? 0}"));
        Log.Warning(new string('*', 73));
    }

    /// <summary>
    /// While a resume counts the player in, the music replays what came before the pause. A press heard in the stretch
    /// of it that belongs to the window open at the pause is that window's press, made this many tempo units after its
    /// beat; null for any other moment, and outside a resume.
    /// </summary>
    private double? OffsetInTheReplay()
    {
        var before = (_movesAgainAt - Time.UnscaledNow) * timeScaleActual;
        var atPause = CurrentTempoOffset();
        var windowOpenFor = (atPause + Tempo.Beat / 2) % Tempo.Beat;
        return paused && before >= 0 && before < windowOpenFor ? atPause - before : null;
    }

    private void ResumeGameNow()
    {
        Time.Scale = 1;
        World.Audio.ListenerPaused = false;
        paused = false;

        // Automatic rhythm was switched on after this window's beat.
        if (tempoMode == TempoModes.AutoSync && beatPlayed && !pulsacionUsuarioEnBeat) AutomaticAdvance();
        SetGoing.Raise();
    }
}
