namespace Tromboll.Game.Run.Beats;

/// <summary>One state of a song's mix, from which a mixer snapshot is made.</summary>
/// <param name="StemsHeard">How many stems sound, counted from the first; the others are muted.</param>
/// <param name="LowPassHz">The cut-off of the music's low-pass filter; null leaves it open.</param>
public sealed record SongMix(int StemsHeard, float? LowPassHz);
