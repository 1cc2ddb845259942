namespace Tromboll.Game.Data.Player;

/// <summary>The player's record of one song.</summary>
[Serializable]
public sealed class SongProgress
{
    public string SongShortName = "";
    public bool Unlocked;
    public int timesPlayed;

    [NonSerialized] public SongModel Model = null!;
}
