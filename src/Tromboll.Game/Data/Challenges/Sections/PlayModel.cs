namespace Tromboll.Game.Data.Challenges.Sections;

/// <summary>Where a challenge must be met, and within what: a level, a session, or any time.</summary>
public sealed class PlayModel(SectionValues values)
{
    /// <summary>"any", or the scene names of levels joined by "+".</summary>
    public string Level { get; } = values.Text(0);

    /// <summary>The levels to play, in order; empty when any will do.</summary>
    public string[] Levels { get; } = values.Names(0);

    public bool InOneLevel { get; } = values.Flag(1);
    public bool InOneGame { get; } = values.Flag(2);

    /// <summary>Negative when any song will do.</summary>
    public int SongDifficulty { get; } = values.Number(3);

    /// <summary>The challenge is judged only when its level or session is won.</summary>
    public bool NeedsToWin { get; } = values.Flag(4);

    /// <summary>Whether an event ends the level or session that the challenge must be met within.</summary>
    public bool IsEndedBy(NewChallengeConditions condition) => condition switch
    {
        NewChallengeConditions.InOneLevelOK or NewChallengeConditions.InOneLevelKO => InOneLevel,
        NewChallengeConditions.InOneGameOK or NewChallengeConditions.InOneGameKO => InOneLevel || InOneGame,
        _ => false,
    };
}
