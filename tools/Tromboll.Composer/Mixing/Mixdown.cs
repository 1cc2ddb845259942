using Tromboll.Composer.Arranging;

namespace Tromboll.Composer.Mixing;

/// <summary>Records a score. Each player is measured and set to its role's loudness, whatever its instrument's own.</summary>
public sealed class Mixdown(Score score, SoundFont font)
{
    public const double SongLufs = -16;

    // Leaves room for the overshoot that Vorbis adds to peaks.
    private const double Ceiling = -2.5;
    private const double TailSeconds = 3;
    private const double DrumLevel = -0.5;
    private const float DrumSend = 0.12f;
    private const double EchoBeats = 0.75;
    private const float EchoLevel = 0.25f;

    private readonly int _frames = score.FrameOf(score.Layout()[^1].End);

    private int FramesWithTail => _frames + Stereo.FramesIn(TailSeconds);

    /// <summary>Brings both ends of a loop to zero, so that they meet without a click. The downbeat hides the 4 ms dip.</summary>
    public static Stereo Seamless(Stereo loop) => loop.Fade(0.001, 0.003);

    /// <summary>The stems in the order of <see cref="Stem"/>, each a loop. Their sum is the mastered song.</summary>
    public Stereo[] Record()
    {
        var stems = Enum.GetValues<Stem>().Select(stem => Seamless(Record(stem).Wrapped(_frames))).ToArray();
        var mix = Stereo.Sum(stems);
        var makeUp = SongLufs - Loudness.Of(mix);
        var gains = Limiter.Gains(mix.Amplify(makeUp), Ceiling);
        return [.. stems.Select(stem => stem.Amplify(makeUp).Shape(i => gains[i]))];
    }

    private Stereo Record(Stem stem)
    {
        Stereo dry = new(FramesWithTail), send = new(FramesWithTail);
        foreach (var player in score.Band)
        {
            var strip = ChannelStrip.Of(player.Role);
            if (strip.Stem == stem) Mix(Record(player, strip), strip.Send);
        }

        if (stem is Stem.Rhythm or Stem.Extras)
        {
            // Percussion takes the kit's gain, so that a lone shaker stays a shaker.
            var kit = RecordDrums(extras: false);
            var gain = DrumLevel - Loudness.Of(kit);
            Mix((stem == Stem.Rhythm ? kit : RecordDrums(extras: true)).Amplify(gain), DrumSend);
        }

        // Cymbals and shakers on every beat tire the ear; the shelf takes their edge off.
        return dry.Add(Space.Reverb(send, score.Reverb)).Filter(Biquad.HighShelf(11_000, -2));

        void Mix(Stereo track, float share)
        {
            dry.Add(track);
            send.Add(track, share);
        }
    }

    private Stereo Record(Player player, ChannelStrip strip)
    {
        var track = player.Instrument.Play(Arranger.NotesOf(player, score), score.SecondsPerBeat, FramesWithTail, font)
            .Filter(Biquad.HighPass(strip.LowCut))
            .Filter(Biquad.Bell(2500, strip.Presence))
            .Pan(player.Pan ?? strip.Pan);
        if (player.Echoes) track.Add(Space.Echo(track, EchoBeats * score.SecondsPerBeat), EchoLevel);
        if (player.Pumps) track.Shape(Pump);
        return track.Amplify(strip.Level + player.Trim - Loudness.Of(track));
    }

    private Stereo RecordDrums(bool extras)
    {
        var track = new Stereo(FramesWithTail);
        foreach (var strokes in Drummer.StrokesOf(score).Where(stroke => stroke.Drum.IsExtra == extras).GroupBy(s => s.Drum))
        {
            var sound = strokes.Key.Stroke(score.Kit, font);
            foreach (var stroke in strokes) track.Add(sound, (float)(stroke.Force * stroke.Force), score.FrameOf(stroke.Beat));
        }

        return track;
    }

    /// <summary>Dives to a quarter just before each beat and is back half a beat later.</summary>
    private float Pump(int frame)
    {
        var phase = frame / (score.SecondsPerBeat * Stereo.Rate) % 1;
        return (float)(0.25 + 0.75 * Math.Min(1, Math.Min(phase / 0.5, (1 - phase) / 0.03)));
    }
}
