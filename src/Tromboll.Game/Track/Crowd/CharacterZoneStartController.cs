namespace Tromboll.Game.Track.Crowd;

/// <summary>Marks where a character zone begins, with the face of the one who is wanted.</summary>
public sealed class CharacterZoneStartController : Component
{
    public required IReadOnlyList<SpriteRenderer> characterSpriteRenderers { get; init; }

    /// <summary>The face that the banners show of a character.</summary>
    public static Sprite? PosterOf(int characterId) => ModelData.GetCharacterModel(characterId) is { } model
        ? InGameUIController.AddressableSpriteDict.GetValueOrDefault(InGameUIController.PosterAddress(model))
        : null;

    public void ApplyCharacterZoneBanner(int characterId)
    {
        var poster = PosterOf(characterId);
        foreach (var face in characterSpriteRenderers) face.Sprite = poster;
    }
}
