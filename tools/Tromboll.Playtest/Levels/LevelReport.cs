namespace Tromboll.Playtest.Levels;

/// <summary>How a level went.</summary>
/// <param name="Results">They include the bonus once the results screen has been played.</param>
/// <param name="MaxDrift">In seconds: the most that the music heard was off the pulse, the latency apart.</param>
public sealed record LevelReport(LevelResults Results, int Beats, int Hits, double MaxDrift);
