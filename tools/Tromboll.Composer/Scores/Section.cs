namespace Tromboll.Composer.Scores;

/// <summary>The sections of a song's form, as a set: a player names those in which it plays.</summary>
[Flags]
public enum Section
{
    Intro = 1,
    FirstVerse = 2,
    SecondVerse = 4,
    Chorus = 8,
    Break = 16,
    LastChorus = 32,

    /// <summary>The intro's music with the whole band. It starts at the finish line and leads back to the intro.</summary>
    Outro = 64,

    Verses = FirstVerse | SecondVerse,
    Choruses = Chorus | LastChorus,
    Ends = Intro | Outro,
    Calm = Intro | Verses,
    Loud = Choruses | Outro,
    Finale = LastChorus | Outro,
    Groove = Calm | Loud,
    Always = Groove | Break,
}
