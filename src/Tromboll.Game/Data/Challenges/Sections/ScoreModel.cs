namespace Tromboll.Game.Data.Challenges.Sections;

/// <summary>Asks for points, or for a score multiplier.</summary>
public sealed class ScoreModel(SectionValues values)
{
    public int Score { get; } = values.Number(0);

    /// <summary>Which points count: "any", "classic", "autodance", "photo" or "bonus".</summary>
    public string Mode { get; } = values.Text(1);

    /// <summary>Below 1 when none is asked for.</summary>
    public int Multiplier { get; } = values.Number(2);

    public bool MatchesMode(NewChallengeConditions condition, bool autoRhythm) => condition switch
    {
        NewChallengeConditions.ScorePhotoMode => Mode == "photo",
        NewChallengeConditions.ScoreBonusMode => Mode == "bonus",
        _ => Mode == NewChallengeModel.Any || Mode == (autoRhythm ? "autodance" : "classic"),
    };
}
