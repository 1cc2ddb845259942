namespace Tromboll.Game.Track.Items;

/// <summary>Makes a card that of one of the player's characters, and gives it that face.</summary>
public sealed class CharacterCardAssignment : Component
{
    private const int NotChosen = -1;

    public int characterCardId { get; set; } = NotChosen;

    /// <summary>The face of every character's card, by its id − 1.</summary>
    public required IReadOnlyList<Template> characterCardSkinsPrefabs { get; init; }

    protected override void OnFirstFrame()
    {
        if (characterCardId == NotChosen)
        {
            characterCardId = World.Random.Pick(PlayerStatus.CurrentProgress.GetUnlockedCharacterIds());
        }
        characterCardSkinsPrefabs[characterCardId - 1].Create(Get<ItemControl>().itemSkin);
    }
}
