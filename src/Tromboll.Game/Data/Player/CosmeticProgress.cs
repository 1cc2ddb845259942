namespace Tromboll.Game.Data.Player;

/// <summary>The player's record of one cosmetic.</summary>
[Serializable]
public sealed class CosmeticProgress
{
    public string CosmeticID = "";
    public bool unlocked;

    /// <summary>Unset for a cosmetic that has left the tables; the look-ups never hand such a record out.</summary>
    [NonSerialized] public CosmeticsModel Model = null!;
}
