namespace Tromboll.Game.Data.Player;

/// <summary>The player's record of one level.</summary>
[Serializable]
public sealed class LevelProgress
{
    public int LevelId;

    /// <summary>The level is still in the tables; only then is <see cref="Model"/> set.</summary>
    public bool Active;

#pragma warning disable CS0169, IDE0051 // A member of the saved record only.
    private int HiScore;
#pragma warning restore CS0169, IDE0051

    [NonSerialized] public LevelModel Model = null!;
}
