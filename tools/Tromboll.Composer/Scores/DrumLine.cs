namespace Tromboll.Composer.Scores;

/// <summary>What one drum plays in some sections.</summary>
/// <param name="Pattern">A <see cref="Line"/> that is repeated: X hard, x plainly, o lightly.</param>
public sealed record DrumLine(Drum Drum, Section Sections, string Pattern);
