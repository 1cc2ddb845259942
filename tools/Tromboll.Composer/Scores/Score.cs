using Tromboll.Game.Run.Beats;

namespace Tromboll.Composer.Scores;

/// <summary>A song. Every score is written in C major or A minor, and sounds in its <see cref="Key"/>.</summary>
public sealed record Score
{
    /// <summary>The short name: the song's folder, and its key in the song table.</summary>
    public required string Name { get; init; }

    /// <summary>A chord symbol: "E♭" or "F#m".</summary>
    public required string Key { get; init; }

    public required int Bpm { get; init; }
    public Feel Feel { get; init; }
    public required GameMusicControllerType MusicType { get; init; }
    public required Form Form { get; init; }

    public required Passage Intro { get; init; }
    public required Passage Verse { get; init; }
    public required Passage Chorus { get; init; }

    /// <summary>The verse stands in when it is not given.</summary>
    public Passage? Break { get; init; }

    /// <summary>A second tune for the chorus, which moves where the first one rests.</summary>
    public required string CounterLine { get; init; }

    /// <summary>Semitones by which the key rises for the last chorus.</summary>
    public int Lift { get; init; }

    public required Player[] Band { get; init; }
    public Kit Kit { get; init; }
    public required DrumLine[] Drums { get; init; }

    /// <summary>The drummer's last bar of a section: s snare, c clap, h, m and l toms, t and u timbales.</summary>
    public required string Fill { get; init; }

    /// <summary>Seconds for which the room rings.</summary>
    public double Reverb { get; init; } = 1.4;

    public double SecondsPerBeat => 60.0 / Bpm;

    /// <summary>Semitones from the written key to the sounding one.</summary>
    public int Transposition => Chord.Parse(Key).Root - Note.Named(Key.EndsWith('m') ? "A" : "C");

    /// <summary>The sections in the order of playing.</summary>
    public List<Stretch> Layout()
    {
        var stretches = new List<Stretch>();
        foreach (var section in Form.Sections)
        {
            var passage = section switch
            {
                Section.Intro or Section.Outro => Intro,
                Section.FirstVerse or Section.SecondVerse => Verse,
                Section.Break => Break ?? Verse,
                _ => Chorus,
            };
            var lift = Section.Finale.HasFlag(section) ? Lift : 0;
            stretches.Add(new Stretch(section, passage, stretches.LastOrDefault()?.End ?? 0, lift));
        }

        return stretches;
    }

    public int FrameOf(double beat) => Stereo.FramesIn(beat * SecondsPerBeat);
}
