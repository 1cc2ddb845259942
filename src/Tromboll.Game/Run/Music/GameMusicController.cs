namespace Tromboll.Game.Run.Music;

/// <summary>
/// A level's music: stems that loop in step, in a mix that thins out with faults and fills again with good presses.
/// </summary>
public sealed partial class GameMusicController : MusicObject
{
    // Seconds between the timeline and the first stem beyond which the drift log speaks.
    private const double DriftWorthLogging = 0.015;

    // Seconds over which the music rises again after a pause, from wherever in the bar it comes back.
    private const double ResumeFadeIn = 0.06;

    public required GameMusicControllerType gameMusicControllerType;

    /// <summary>The stems.</summary>
    public required AudioSource[] audioSources;

    /// <summary>The states of the mix, from the poorest to the full one.</summary>
    public required MixerSnapshot[] tracksSnapshots;

    private ParsedMidi? _parsedMidi;
    private double? _offsetPrimeraMedicionDesfaseMusica;

    /// <summary>True when a stem cannot be read, so that <see cref="IsAudioPreLoaded"/> will never hold.</summary>
    public bool HasFailedToLoad => audioSources.Any(stem => stem.LoadState == ClipLoadState.Failed);

    protected override IReadOnlyList<AudioSource> Sources => audioSources;

    public void PreLoadAudio()
    {
        foreach (var stem in audioSources) Log.Info($"{stem.Clip?.Name} -> LoadAudioData={stem.Preload()}");
    }

    public bool IsAudioPreLoaded()
    {
        foreach (var stem in audioSources) Log.Info($"{stem.Clip?.Name} -> {stem.LoadState}");
        return audioSources.All(stem => stem.LoadState == ClipLoadState.Loaded);
    }

    /// <summary>Starts the music. Called from a sound cue it is heard from its very first sample.</summary>
    public void ArranqueMusica()
    {
        foreach (var stem in audioSources)
        {
            (stem.IgnoreListenerPause, stem.Loop) = (true, true);
            stem.Play();
        }

        Log.Info(FormattableString.Invariant($"AudioSource(Play Time) {Math.Round(Time.Now, 2)}"));
    }

    public void PauseMusic()
    {
        foreach (var stem in audioSources) stem.Pause();
        selectedTracksSnapshotBeforePause = selectedTracksSnapshot;
        BlendTo(FullMix, InstantBlend);
    }

    /// <param name="timeResumeMusic">Seconds into the song; a negative time is that much silence before its start.</param>
    public void ResumeMusic(double timeResumeMusic, TempoModes tempoMode)
    {
        if (tempoMode == TempoModes.AutoSync) RestoreFullMix();
        else SelectInitialTracksSnapshot(selectedTracksSnapshotBeforePause);

        foreach (var stem in audioSources)
        {
            stem.Pause();
            stem.PlayTime = timeResumeMusic;
            stem.Play(ResumeFadeIn);
        }
    }

    public void DestroyGameMusicController(float fadeDuration) => FadeOutAndDestroy(fadeDuration);

    /// <summary>The seconds from now to the song's next beat, as it is heard; 0 when it is not playing.</summary>
    public double SecondsToNextBeat()
    {
        var stem = audioSources.FirstOrDefault(source => source.IsPlaying);
        if (stem is null || _parsedMidi is not { bpm: > 0 } song) return 0;

        var beat = 60.0 / song.bpm;
        var sincePrevious = (stem.PlayTime % beat + beat) % beat;
        return sincePrevious < 1e-6 ? 0 : beat - sincePrevious;
    }

    /// <summary>The length of the song's beat in seconds.</summary>
    public double SecondsPerBeat => 60.0 / (_parsedMidi is { bpm: > 0 } song ? song.bpm : 120);

    /// <summary>Measures the music's drift from game time since the first call, and logs any worth noting.</summary>
    public void AuxMedirDesfaseMusica()
    {
        var position = audioSources[0].PlayTime;
        _offsetPrimeraMedicionDesfaseMusica ??= Time.Now - position;
        var drift = Time.Now - _offsetPrimeraMedicionDesfaseMusica - position;
        if (drift <= DriftWorthLogging) return;

        Log.Info(FormattableString.Invariant(
            $"Time [Beat] ={Math.Round(Time.Now, 2)}  audioSources[0].time ={Math.Round(position, 2)} desfase={drift}"));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _parsedMidi = Object.FindInTree<ParsedMidi>();
        if (_parsedMidi is null) Log.Error("*** ERROR *** 'ParsedMidi' not found");

        if (World.Scenes.FindTagged<CountDownController>(Tags.CountDownController) is { } countDown)
        {
            countDownNumBeats = countDown.GetCountDownNumBeats();
        }
        else
        {
            Log.Error("*** ERROR *** 'CountDownController' not found");
        }

        if (_parsedMidi is not null) InitializeInfoToImproveItemFX(_parsedMidi);
    }

    protected override void OnFirstFrame() => RestoreFullMix();
}
