using static Tromboll.Composer.Scores.Section;

namespace Tromboll.Composer.Scores;

/// <summary>The order of a song's sections. The faster the song, the more of them fit in a run.</summary>
/// <param name="Zones">Which of the sections, by position, start with a character zone.</param>
public sealed record Form(Section[] Sections, int[] Zones, int ZoneBeats)
{
    public static readonly Form Lesson = new([Intro, FirstVerse, Chorus, LastChorus, Outro], [2], 24);

    public static readonly Form Short = new([Intro, FirstVerse, Chorus, SecondVerse, Break, LastChorus, Outro], [2], 32);

    public static readonly Form Standard =
        new([Intro, FirstVerse, Chorus, SecondVerse, Chorus, Break, LastChorus, Outro], [2, 4], 24);

    public static readonly Form Long =
        new([Intro, FirstVerse, Chorus, SecondVerse, Chorus, Break, Chorus, LastChorus, Outro], [2, 6], 28);
}
