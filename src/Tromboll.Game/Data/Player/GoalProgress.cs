namespace Tromboll.Game.Data.Player;

/// <summary>Never created: saved games name this class as the element type of a list that is always null.</summary>
[Serializable]
public sealed class GoalProgress
{
#pragma warning disable CS0169, IDE0051 // Members of the saved record only.
    private int GoalId;
    private int Count;
    private GoalType GoalTypeEnum;
    private RewardType RewardTypeEnum;
    private DateTime? _dateUpdated;
    private DateTime? _dateLastCompleted;
    private DateTime? _dateLastClaimed;
#pragma warning restore CS0169, IDE0051
}
