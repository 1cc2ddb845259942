/*
 * Plays sounds through the mixer and judges them by the samples that come out. Most tests set up a
 * source on an AudioRig, run frames and then examine the captured samples, their onsets or the
 * level against a peak of 0.5. Tests of background decoding and of allocation attach a
 * HandPulledDevice instead and call its feed themselves. Captured samples are interleaved in two
 * channels, so a frame number is doubled to index them.
 */
using System.Runtime.CompilerServices;

namespace Tromboll.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no sound carries over.
    /// Disposing the rig also asserts that no error was logged, which every test here thereby
    /// checks.
    /// </summary>
    private readonly AudioRig _rig = new();

    private AudioMixer Mixer => _rig.World.Audio.Mixer;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// A volume of 0.1 is -20 dB, and the -6 dB of the parent group makes -26. The first level
    /// after the transition looks at 0.15 to 0.2 s of a 0.3 s fade. Its loudest sample lies at the
    /// half-way point, where half the gain takes off 6 dB more, giving -32. The second looks at
    /// 0.35 to 0.4 s, when the fade is over.
    /// </summary>
    [Fact]
    public void Group_volumes_snapshots_and_source_volume_add_up_in_decibels_also_while_time_is_frozen()
    {
        var stem = Mixer.AddGroup("Stem", Mixer.AddGroup("Music", volumeParameter: "MusicVolume"));
        var source = Hum(stem);
        _rig.World.Time.Scale = 0;
        Assert.Equal(0, _rig.Level(), 0.1);

        Mixer.SetVolume("MusicVolume", -6);
        source.Volume = 0.1f;
        Assert.Equal(-26, _rig.Level(), 0.1);

        Mixer.TransitionTo(new MixerSnapshot("Muted", new MixerSnapshot.Setting("Stem", Decibels.Silence)), 0.3);
        Assert.Equal(-32, _rig.Level(), 0.6);
        Assert.Equal(Decibels.Silence, _rig.Level());
    }

    /// <summary>
    /// At the cutoff itself 3 dB are lost. 4000 Hz lies three octaves above 500 Hz, and at about 12
    /// dB an octave that comes to roughly 36.
    /// </summary>
    [Theory]
    [InlineData(100, 0), InlineData(500, -3), InlineData(4000, -36.6)]
    public void A_snapshots_low_pass_takes_off_what_lies_above_its_cutoff(double hertz, double decibels)
    {
        _rig.Add(new AudioSource { Clip = AudioRig.Tone(hertz), PlayOnEnable = true });
        Mixer.TransitionTo(new MixerSnapshot("Dull", new MixerSnapshot.Setting("Master", Cutoff: 500)), 0.01);
        Assert.Equal(decibels, _rig.Level(), 0.5);
    }

    [Theory]
    [InlineData(SimulatedAudioDevice.BufferFrames), InlineData(8192), InlineData(16384)]
    public void A_music_played_from_its_start_is_heard_from_its_first_sample_however_long_the_devices_buffers(int queuedFrames)
    {
        // Its samples tell how far into it the output is: 0.1 at its start, rising by 1 a second.
        var rising = AudioClip.FromWave("Rising", 0.5, t => 0.1 + t);
        using var rig = new AudioRig(queuedFrames: queuedFrames);
        var source = new AudioSource { Clip = rising };
        rig.Add(source);
        rig.Run(1);

        source.PlayFromStart();
        rig.Run(1);

        // Only silence came before, so the first sample above 0.01 is the clip's. The range allows
        // 1 ms of error, while a start cut by 20 ms would read 0.12.
        var first = rig.Device.Captured.ToArray().First(sample => sample > 0.01f);
        Assert.InRange(first, 0.099f, 0.101f);
    }

    /// <summary>
    /// If all 101 hums line up they peak at 50.5, about 34 dB above full scale, and holding them
    /// under 0.841 takes some 1.5 dB more. The one-shots last a second, so after three only the
    /// looping hum is left and has to be back at its full level.
    /// </summary>
    [Fact]
    public void A_pile_of_sounds_is_limited_without_cutting_the_music()
    {
        var source = Hum();
        for (var i = 0; i < 100; i++) source.PlayOneShot(AudioRig.Hum);
        _rig.Run(3);
        Assert.InRange(_rig.Device.Peak(0, _rig.Stamp), 0.8f, 0.841f);
        Assert.InRange(Mixer.TakeLimiterDucking(), 30, 40);
        Assert.Equal(0, _rig.Level(), 0.1);
        // Taking the ducking also resets it: the first call still told of the pile that ended two
        // seconds earlier, this one only of the time since.
        Assert.InRange(Mixer.TakeLimiterDucking(), 0, 0.01f);
    }

    [Fact]
    public void A_fade_is_drawn_to_the_sample_however_long_the_frames_that_ask_for_it()
    {
        var source = Hum();
        _rig.Run(0.2);
        source.Stop(0.5, FadeCurve.OutQuad);
        var stop = _rig.Device.Captured.Length / 2; // What has been mixed is heard as it was.
        // One frame spans most of the 0.5 s fade, so a gain set once a frame would miss the curve.
        _rig.Frame(0.4);
        _rig.Run(0.4);

        // The loudest sample of each 20 ms against the tween's curve, (1 - x)² of the hum's 0.5.
        var samples = _rig.Device.Captured.ToArray();
        foreach (var x in (double[])[0.1, 0.3, 0.5, 0.7, 0.9])
        {
            // The window of 882 frames is centred on the moment x: for x = 0.5 it runs from 0.24
            // to 0.26 s after the stop, where 0.125 is expected.
            var from = stop + (int)AudioFormat.ToFrames(0.5 * x - 0.01);
            var peak = samples[(2 * from)..(2 * (from + 882))].Max(Math.Abs);
            Assert.Equal(0.5 * (1 - x) * (1 - x), (double)peak, 0.02);
        }

        Assert.Equal(0f, _rig.Device.Peak(_rig.Stamp - 0.2, _rig.Stamp));

        source.Play(fadeInSeconds: 0.1);
        _rig.Run(0.3);
        // The low threshold catches the quiet beginning of the fade. The loudest sample between 40
        // and 50 ms after it lies half way through the 0.1 s, where a sine curve has reached
        // sin(π/4), or 0.354 for the hum.
        var rise = _rig.Device.Onsets(0.001f)[^1];
        Assert.Equal(0.5 * Math.Sin(Math.PI / 4), (double)_rig.Device.Peak(rise + 0.04, rise + 0.05), 0.01);
    }

    [Fact]
    public void A_whole_start_is_heard_from_its_first_sample_and_what_played_before_dies_away_into_it()
    {
        var level = AudioClip.FromWave("Level", 1, _ => 0.7); // Louder than the hum ever is.
        var source = Hum();
        _rig.Run(0.2);
        source.PlayWhole(level, fadeOutSeconds: 0.15);
        _rig.Run(0.6);

        // The hum falls for 0.15 s and ends where the new clip's first sample begins; from there on only that is heard.
        var samples = _rig.Device.Captured.ToArray();
        // The hum peaks at 0.5, so only the new clip can exceed 0.6.
        var start = Array.FindIndex(samples, sample => sample > 0.6f) / 2;
        var fadeFrames = (int)AudioFormat.ToFrames(0.15);
        Assert.All(samples[(2 * start)..], sample => Assert.Equal(0.7f, sample, 1e-4f));
        // The 400 frames before the fade hold about two waves of the 220 Hz hum, enough to meet
        // its full peak. The next check takes the last 50 frames of the fade, where almost nothing
        // may be left.
        Assert.InRange(samples[(2 * (start - fadeFrames - 400))..(2 * (start - fadeFrames))].Max(), 0.45f, 0.5f);
        Assert.InRange(samples[(2 * (start - 50))..(2 * start)].Max(Math.Abs), 0, 0.01f);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Starting_and_mixing_sounds_allocates_nothing()
    {
        var source = Hum();
        _rig.Run(0.1);
        // Pulling by hand puts the mixing inside the measured action.
        var device = new HandPulledDevice();
        _rig.World.Audio.Attach(device);
        var buffer = new float[2048];

        Assert.Equal(0, Allocations.Of(() =>
        {
            source.PlayOneShot(AudioRig.Hum);
            device.Feed.Fill(buffer, 0, _rig.Stamp);
        }));
        // Shows that the measured call really mixed something, as a silent one would prove
        // nothing.
        Assert.Contains(buffer, sample => sample > 0.1f);
    }

    [Theory]
    [InlineData(1, false), InlineData(25, false), InlineData(25, true)]
    public void Stems_stay_locked_to_the_sample_through_a_late_start_a_seek_and_their_loops(int seconds, bool decodesAhead)
    {
        // A stem and its negative cancel only while they are at the very same sample. Long ones are decoded as they play.
        using var rig = new AudioRig(decodesAhead: decodesAhead);
        AudioSource[] stems =
        [
            Stem(AudioClip.FromWave("Positive", seconds, t => 0.5 * Math.Sin(Math.Tau * 220 * t))),
            Stem(AudioClip.FromWave("Negative", seconds, t => -0.5 * Math.Sin(Math.Tau * 220 * t))),
        ];
        rig.Run(0.1);
        Array.ForEach(stems, stem => stem.Play());
        rig.Run(1.5);
        Array.ForEach(stems, stem => stem.Pause());
        rig.Run(0.3);
        // A clip of 1 s has gone round once and stands at 0.5, one of 25 s stands at 1.5.
        Assert.Equal(1.5 % seconds, stems[0].PlayTime, 0.001);

        // Just before the end, so that they go round to their start.
        var seek = seconds - 0.1877;
        foreach (var stem in stems)
        {
            stem.PlayTime = seek;
            stem.Play();
        }

        rig.Run(1.5);
        Assert.Equal((seek + 1.5) % seconds, stems[1].PlayTime, 0.001);
        Assert.Equal(0, rig.Device.Peak(0, rig.Stamp), 1e-6);

        // With its opposite gone the other stem must be heard in full, which proves that the
        // silence came from cancelling and not from stems that never played.
        stems[1].Object.Destroy();
        Assert.Equal(0, rig.Level(), 0.1);

        AudioSource Stem(AudioClip clip) => rig.Add(new AudioSource { Clip = clip, Loop = true });
    }

    /// <summary>
    /// The wave function counts its own calls, and atomically, since the decoder runs in the
    /// background. Preloading may cost at most a fifth of the clip. The whole run may cost half,
    /// because the jump from 1 s to 28.5 s must not decode what lies between.
    /// </summary>
    [Fact]
    public void A_long_clip_is_decoded_a_little_ahead_of_where_it_plays_and_found_where_it_is_moved_to()
    {
        using var rig = new AudioRig(decodesAhead: true);
        var decoded = 0;
        var song = AudioClip.FromWave("Clicks at 0.5 and 29 s", 30, t =>
        {
            Interlocked.Increment(ref decoded);
            return t is >= 0.5 and < 0.51 or >= 29 and < 29.01 ? 0.5 : 0;
        });
        var source = rig.Add(new AudioSource { Clip = song, Loop = true });
        Assert.True(source.Preload());
        rig.Run(0.1);
        Assert.Equal(ClipLoadState.Loaded, source.LoadState);
        Assert.InRange(decoded, 1, song.Frames / 5);

        source.Play();
        rig.Run(1);
        source.PlayTime = 28.5;
        rig.Run(3);

        // Times count from Play, at 0.1 s. After the jump at 1 s the click at 29 s is half a
        // second away, hence 1.5. The clip ends at 2.5 and its first click returns at 3.
        var onsets = rig.Device.Onsets().Select(stamp => Math.Round(stamp - 0.1, 2));
        Assert.Equal([0.5, 1.5, 3], onsets);
        Assert.InRange(decoded, 1, song.Frames / 2);
    }

    /// <summary>
    /// Neither 0.333 nor 0.666 falls on a 20 ms frame, so a cue started at the frame would miss its
    /// time. The late one-shot may begin up to 50 ms after it is asked for. The sample count, over
    /// three clicks and two channels, shows that none lost its beginning.
    /// </summary>
    [Fact]
    public void A_cue_sounds_at_its_exact_time_and_a_late_one_shot_is_heard_whole()
    {
        var source = _rig.Add(new AudioSource());
        source.NewSequence().Wait(0.333).Call(() => source.PlayOneShot(AudioRig.Click)).Looped(2).AsSoundCue();
        _rig.Run(1);
        source.PlayOneShot(AudioRig.Click);
        _rig.Run(0.2);

        var onsets = _rig.Device.Onsets();
        Assert.Equal([0.333, 0.666], onsets.Take(2).Select(stamp => Math.Round(stamp, 4)));
        Assert.InRange(onsets[2], 1, 1.05);
        Assert.Equal(3 * AudioRig.Click.Frames * 2, _rig.Device.Captured.ToArray().Count(sample => sample > 0.49f));
    }

    [Fact]
    public void The_listener_pause_holds_sounds_where_they_are_unless_they_ignore_it()
    {
        var lateClick = AudioClip.FromWave("Late click", 0.6, t => t is >= 0.5 and < 0.51 ? 0.5 : 0);
        var held = _rig.Add(new AudioSource { Clip = lateClick, PlayOnEnable = true });
        var menu = _rig.Add(new AudioSource { IgnoreListenerPause = true });
        _rig.Run(0.2);

        _rig.World.Audio.ListenerPaused = true;
        held.PlayOneShot(AudioRig.Click);
        _rig.Run(0.6);
        menu.PlayOneShot(AudioRig.Click);
        _rig.Run(0.4);
        Assert.Equal(0.2, held.PlayTime, 0.001);

        _rig.World.Audio.ListenerPaused = false;
        _rig.Run(0.5);
        // The menu's click sounds at 0.8, during the pause. The held clip had 0.3 s to go to its
        // click when paused, and so reaches it at 1.5 once released at 1.2. The one-shot asked of
        // the held source during the pause has no onset at all.
        Assert.Equal([0.8, 1.5], _rig.Device.Onsets().Select(stamp => Math.Round(stamp, 1)));
        Assert.False(held.IsPlaying);
    }

    /// <summary>
    /// The three cases are no file, an empty file and one with unusable content. The failure shows
    /// only in the result and the load state, and must not be logged as an error, or disposing the
    /// rig would fail the test.
    /// </summary>
    [Theory]
    [InlineData(null), InlineData(""), InlineData("OggS and then nothing that a decoder could use")]
    public void A_missing_or_damaged_file_fails_to_load_instead_of_throwing(string? content)
    {
        var path = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid()}.ogg");
        if (content is not null) File.WriteAllText(path, content);
        var source = _rig.Add(new AudioSource { Clip = AudioClip.FromFile(path) });

        var started = source.Preload();
        File.Delete(path);

        Assert.Equal((false, ClipLoadState.Failed), (started, source.LoadState));
    }

    [Fact]
    public void Behind_a_real_device_a_clip_decodes_in_the_background_and_is_joined_where_the_timeline_has_got_to()
    {
        using var decoderMayGoOn = new ManualResetEventSlim();
        // Each sample equals its time in the clip, so the output tells the position. The decoder
        // is blocked until the event is set, and the timeout keeps a failing test from hanging.
        var ramp = AudioClip.FromWave("Ramp", 1, t => decoderMayGoOn.Wait(TimeSpan.FromSeconds(30)) ? t : 0);
        var device = new HandPulledDevice();
        _rig.World.Audio.Attach(device);
        var source = _rig.Add(new AudioSource { Clip = ramp, PlayOnEnable = true });
        var halfSecond = new float[AudioFormat.SampleRate];

        device.Feed.Fill(halfSecond, 0, stamp: 0);
        Assert.Equal((ClipLoadState.Loading, 0), (source.LoadState, halfSecond.Max()));

        decoderMayGoOn.Set();
        Assert.True(SpinWait.SpinUntil(() => source.LoadState == ClipLoadState.Loaded, TimeSpan.FromSeconds(30)));
        device.Feed.Fill(halfSecond, 0, stamp: 0.5);
        // The buffer covers 0.5 to 1 s, so its middle is 0.75. A clip started from its beginning
        // would give 0.25 there.
        Assert.Equal(0.75, halfSecond[halfSecond.Length / 2], 0.001);
    }

    [Fact]
    public void A_long_clip_is_decoded_once_while_a_source_holds_it_and_forgotten_when_none_does()
    {
        var decodes = 0;
        // Only the sample at time zero raises the count, so it tells how often decoding began at
        // the start.
        var song = AudioClip.FromWave("Song", 20, t => (t == 0 ? ++decodes : 0) * 0.01);
        _rig.World.Audio.Attach(new HandPulledDevice());
        PlayTwiceAndDrop(song);
        Assert.Equal(1, decodes);

        _rig.Run(0.1);
        GC.Collect();
        Load(song);
        Assert.Equal(2, decodes);
    }

    [MethodImpl(MethodImplOptions.NoInlining)] // So that nothing here holds the sources once they are gone.
    private void PlayTwiceAndDrop(AudioClip clip)
    {
        // The second source loads while the first still holds the clip, so both must share one
        // decoding.
        var (first, second) = (Load(clip), Load(clip));
        first.Object.Destroy();
        second.Object.Destroy();
    }

    private AudioSource Load(AudioClip clip)
    {
        var source = _rig.Add(new AudioSource { Clip = clip });
        source.Preload();
        // Loading ends on another thread, so this waits for it, at most 30 s.
        Assert.True(SpinWait.SpinUntil(() => source.LoadState == ClipLoadState.Loaded, TimeSpan.FromSeconds(30)));
        return source;
    }

    private AudioSource Hum(MixerGroup? group = null) =>
        _rig.Add(new AudioSource { Clip = AudioRig.Hum, Output = group, Loop = true, PlayOnEnable = true });
}
