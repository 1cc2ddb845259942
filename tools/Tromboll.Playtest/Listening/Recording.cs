namespace Tromboll.Playtest.Listening;

/// <summary>
/// Listens to a headless game from now on: what comes out of its speakers, which screen is up, what it asked the mixer to
/// play and how far the limiter ducked. <see cref="SoundCheck"/> takes it apart.
/// </summary>
public sealed class Recording : IDisposable
{
    private readonly HeadlessGame _game;

    public Recording(HeadlessGame game)
    {
        _game = game;
        game.Speakers.StartCapture();
        game.World.Audio.Mixer.TakeLimiterDucking();
        game.World.Audio.Started += Keep;
        game.FrameBegan += Look;
        Look();
    }

    public List<Screen> Screens { get; } = [];

    /// <summary>Each clip pinned to the timeline, the beat of the song then playing, and and whether it was meant for a beat.</summary>
    public List<(PlayedSound Sound, double SecondsPerBeat, bool OnBeat)> Sounds { get; } = [];

    /// <summary>The timeline frame of the first captured frame.</summary>
    public long FirstFrame => AudioFormat.ToFrames(_game.Speakers.CaptureStart);

    public ReadOnlySpan<float> Captured => _game.Speakers.Captured;

    public void Dispose()
    {
        Look();
        Screens[^1] = Screens[^1] with { Until = AudioFormat.ToFrames(_game.Now) };
        _game.World.Audio.Started -= Keep;
        _game.FrameBegan -= Look;
    }

    private void Look()
    {
        var name = _game.World.Scenes.Loaded[^1].Name;
        var ducking = _game.World.Audio.Mixer.TakeLimiterDucking();
        if (Screens is [.., var last])
        {
            Screens[^1] = last with { LimiterDucking = Math.Max(last.LimiterDucking, ducking) };
            if (last.Name == name) return;

            Screens[^1] = Screens[^1] with { Until = AudioFormat.ToFrames(_game.Now) };
        }

        Screens.Add(new Screen(name, AudioFormat.ToFrames(_game.Now), long.MaxValue, 0));
    }

    private void Keep(PlayedSound sound)
    {
        var song = _game.World.Scenes.FindTagged<GameMusicController>(Tags.GameMusicController);
        Sounds.Add((sound, song?.SecondsPerBeat ?? 0, sound.IsOneShot && (sound.IsCued || CountClips().Contains(sound.Clip))));
    }

    /// <summary>
    /// The count-downs' and the metronome's sounds, which are always meant for a beat. Of the pick-ups, only those that the beat
    /// clock cues are: one picked up by a magnet, or out of step, sounds at once.
    /// </summary>
    private static HashSet<AudioClip?> CountClips()
    {
        var bank = GameManager.Instance.SoundFxManager.Clips;
        return [.. bank.CountdownFreeArray, .. bank.InGameBeat, bank.CountdownOneTwoThree, bank.CountdownGo];
    }

    /// <summary>A stretch of the sitting under one top scene, in timeline frames.</summary>
    /// <param name="LimiterDucking">The deepest that the limiter went, in decibels.</param>
    public sealed record Screen(string Name, long From, long Until, float LimiterDucking);
}
