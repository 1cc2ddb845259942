/*
 * Tests the instruments that judge the game's sound, first on a recorded sitting and then on
 * signals whose right answer is known. SoundCheck measures how much of a music's opening is lost
 * and where a sound lands, RecordedFile finds a music in a finished recording, and Meters reads
 * peak and loudness. The made-up signals put a known music or click at a chosen frame over another
 * music, so the instrument has to return that very number despite the mixture.
 */
using Tromboll.Playtest;
using Tromboll.Playtest.Listening;

namespace Tromboll.Game.Tests.Listening;

public sealed class ListeningTests
{
    [Fact]
    public void A_short_sitting_starts_its_music_whole_mixes_it_under_the_limiter_and_sounds_the_beats_on_them()
    {
        using var game = HeadlessGame.Start(new HeadlessGameOptions { Seed = 1, LeavesIntro = true, DecodesAhead = true });
        var screens = SoundCheck.Analyse(Sitting.Record(game, levels: 1, pauses: 1, seed: 1));

        Assert.Empty(ListenVerb.Faults(screens));

        // What was checked: the menu's theme, the map's first preview and the one drawn after it, the song of the level, its
        // pause and resume, the bonus round's count-down on the song's beats, and the map's preview again.
        Assert.Single(screens.Single(screen => screen.Name == SceneNames.MainMenu).LostOpenings);
        // The map is visited twice: two musics start on the first visit and one on the second.
        Assert.Equal([2, 1], screens.Where(screen => screen.Name == SceneNames.NewLevelSelect).Select(s => s.LostOpenings.Count));
        // A hyphen in the scene's name is what tells a level from the other screens. The pause
        // splits the level into two parts, and the second starts no music because the song goes
        // on.
        var level = screens.Where(screen => screen.Name.Contains('-', StringComparison.Ordinal)).ToList();
        Assert.Equal([1, 0], level.Select(part => part.LostOpenings.Count));
        // At least 20 cues must be heard in each part, though not each cue has to be, as one may
        // be masked by the music.
        Assert.All(level, part => Assert.InRange(part.CuesHeard, 20, part.Cues));
        var results = screens.Single(screen => screen.Name == SceneNames.EndGame);
        Assert.Equal(4, results.Cues);
        Assert.InRange(results.CuesHeard, 2, 4);
        Assert.Contains(screens, screen => screen.Name == SceneNames.Pause);

        // Each screen that lasts is about as loud as the others.
        Assert.All(screens.Where(screen => screen.Seconds > 3), screen => Assert.InRange(screen.Loudness!.Value, -20, -16.5));
    }

    [Theory]
    [InlineData(0), InlineData(10), InlineData(45), InlineData(120)]
    public void The_lost_opening_of_a_music_is_read_under_another_one(int lostMs)
    {
        var music = Music(seed: 1);
        var other = Music(seed: 2);
        var pinned = 10_000;
        var output = new float[pinned + 2 * music.Length];
        for (var i = 0; i < output.Length; i++) output[i] = 0.5f * other[i % other.Length];
        // The opening is left out, not delayed: with 45 ms lost, the music enters 45 ms after the
        // pinned frame and already at its own 45 ms mark. The measured loss may be off by 2 ms.
        for (var i = (int)AudioFormat.ToFrames(lostMs / 1000.0); i < music.Length; i++) output[pinned + i] += 0.8f * music[i];

        Assert.Equal(lostMs, SoundCheck.LostOpening(output, pinned, music)!.Value, 2.0);
    }

    [Theory]
    [InlineData(0), InlineData(3), InlineData(-40), InlineData(150)]
    public void A_sound_is_found_to_the_frame_where_it_lands_under_the_music(int shift)
    {
        var click = AudioClip.FromWave("Pip", 0.05, t => 0.3 * Math.Sin(Math.Tau * 1200 * t) * Math.Exp(-60 * t)).DecodeMono();
        var music = Music(seed: 3);
        var pinned = 5_000;
        var output = music.Select(sample => 0.6f * sample).ToArray();
        for (var i = 0; i < click.Length; i++) output[pinned + shift + i] += click[i];

        // The match must be exact, on either side of the pinned frame: a shift of -40 has to give
        // 4,960 and one of 150 has to give 5,150.
        Assert.Equal(pinned + shift, SoundCheck.Landing(SoundCheck.Edges(output), pinned, SoundCheck.Edges(click)));
    }

    [Fact]
    public void A_recorded_music_is_found_where_it_starts_under_another_and_its_loop_is_one_start()
    {
        var music = Music(seed: 4);
        var other = Music(seed: 5);
        var start = 23_456;
        var output = new float[start + 3 * music.Length];
        for (var i = 0; i < output.Length; i++) output[i] = 0.3f * other[i % other.Length];
        // The music plays three times in a row up to the end of the output, yet only frame 23,456
        // counts as a start, since the later passes are its loop.
        for (var i = start; i < output.Length; i++) output[i] += 0.8f * music[(i - start) % music.Length];

        var starts = RecordedFile.Starts(output, music, RecordedFile.Decimate(output));

        Assert.Equal([start], starts);
        Assert.Equal(0, SoundCheck.LostOpening(output, start, music)!.Value, 2.0);
        // The music was mixed in at 0.8, so the average gain over its first pass must come back as
        // that, give or take 0.05, although the other music plays too.
        Assert.Equal(0.8, RecordedFile.Gain(output, music, start, start, start + music.Length, loops: true).Average(), 0.05);
    }

    [Fact]
    public void The_meters_read_a_peak_between_the_samples_and_the_loudness_of_a_tone()
    {
        // A quarter of the sampling rate, a quarter of a period off: every sample is at 0.707 and the wave peaks between.
        var between = Stereo(AudioFormat.SampleRate, t => Math.Sin(Math.Tau * AudioFormat.SampleRate / 4 * t + Math.PI / 4));
        Assert.Equal(0, Meters.TruePeak(between), 0.2);

        // By the usual loudness scale a full-scale tone near 1 kHz in both channels reads about 0,
        // and an amplitude of 0.1 takes 20 dB off.
        var tone = Stereo(3 * AudioFormat.SampleRate, t => 0.1 * Math.Sin(Math.Tau * 997 * t));
        Assert.Equal(-20, Meters.Loudness(tone, AudioFormat.SampleRate)!.Value, 0.2);
    }

    /// <summary>A second of chords with a hit on every beat, a different song for each seed.</summary>
    private static float[] Music(int seed)
    {
        // The seed makes the song repeatable, so a test that fails will fail again in the same
        // way.
        var random = new Random(seed);
        // Each note lies a whole number of semitones above 110 Hz, within two octaves; a draw of
        // 12 gives 220 Hz.
        var notes = Enumerable.Range(0, 3).Select(_ => 110 * Math.Pow(2, random.Next(24) / 12.0)).ToArray();
        // The volume factor jumps to 1.4 at each quarter of a second and falls to about 0.45
        // before the next, which gives the music sharp edges to be found by.
        return AudioClip.FromWave($"Music {seed}", 1, t =>
            0.2 * notes.Sum(hertz => Math.Sin(Math.Tau * hertz * t)) * (0.4 + Math.Exp(-12 * (t % 0.25))))
            .DecodeMono();
    }

    /// <summary>
    /// Each value is written twice in a row, as left and right of one frame, so frame 3 fills
    /// samples 6 and 7.
    /// </summary>
    private static float[] Stereo(int frames, Func<double, double> wave) =>
        [.. Enumerable.Range(0, frames).SelectMany(i => Enumerable.Repeat((float)wave(AudioFormat.ToSeconds(i)), 2))];
}
