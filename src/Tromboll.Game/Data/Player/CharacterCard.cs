namespace Tromboll.Game.Data.Player;

/// <summary>A number of upgrade cards of one character.</summary>
[Serializable]
public sealed class CharacterCard(int id, int quantity)
{
    /// <summary>The character's id.</summary>
    public int id = id;

    public int quantity = quantity;
}
