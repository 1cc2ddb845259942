using static Tromboll.Game.Data.Challenges.NewChallengeConditions;

namespace Tromboll.Game.Data.Challenges.Sections;

/// <summary>Asks for obstacles to be destroyed. A total of −1 asks to neither destroy nor hit any.</summary>
public sealed class ObstaclesModel(SectionValues values) : CountingModel(
    values, [ObstacleFences, ObstacleSpikes, ObstacleHammers, ObstacleGum, ObstaclePotholes, ObstacleBananas, ObstacleBalloons])
{
    /// <summary>A column of the table that no rule reads.</summary>
    public bool SingleUse { get; } = values.Flag(9);
}
