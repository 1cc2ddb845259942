/*
 * Holds the sprite handles by address in a static WorldLocal, so that the lookups need no screen
 * instance. LoadSprites fills it, and destroying the screen releases the handles.
 */
namespace Tromboll.Game.Screens.Session.TeamChoice;

// The characters' pictures, loaded together before the screen is built.
public sealed partial class CharacterSelectScript
{
    private static readonly WorldLocal<Dictionary<string, AssetHandle<Sprite>>> Sprites = new(() => []);

    /// <summary>Null for a picture that failed to load.</summary>
    internal static Sprite? BodyOf(CharacterProgress character) => Sprites.Value[BodyAddress(character)].Result;

    internal static Sprite? AbilityIconOf(CharacterProgress character) => Sprites.Value[AbilityAddress(character)].Result;

    protected override void OnDestroyed()
    {
        foreach (var load in Sprites.Value.Values) load.Release();
    }

    private static string BodyAddress(CharacterProgress character) =>
        $"CharacterBodies[CharacterBodies_{character.Model.CharacterShortName}]";

    private static string AbilityAddress(CharacterProgress character) =>
        $"abilitiesIcons[abilitiesIcons_{character.Model.AbilityShortName}]";

    private Wait LoadSprites(CharacterProgress[] characters)
    {
        // Characters may share an ability picture, and ToDictionary throws on a duplicate key,
        // hence Distinct.
        var loads = Sprites.Value = characters.Select(AbilityAddress).Concat(characters.Select(BodyAddress)).Distinct()
            .ToDictionary(address => address, World.Assets.Load<Sprite>);
        return Wait.Until(() => loads.Values.All(load => load.IsDone));
    }
}
