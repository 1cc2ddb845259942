namespace Tromboll.Game.Screens.Cosmetics;

/// <summary>A character's pictures and its model, for the screens that show it.</summary>
public static class CharacterDisplay
{
    extension(CharacterModel model)
    {
        public Sprite? Face => Find("CharacterFaces", model.CharacterShortName);

        public Sprite? Body => Find("CharacterBodies", model.CharacterShortName);

        public Sprite? AbilityIcon => Find("abilitiesIcons", model.AbilityShortName);
    }

    /// <summary>Puts a character on a stand, wearing its cosmetics. The template for id n is at n − 1.</summary>
    public static SceneObject Dress(this Template[] templates, CharacterProgress character, SceneObject stand)
    {
        var model = templates[character.CharacterId - 1].Create(stand);
        model.FindInTree<CharacterCosmeticScript>()?.SetupCharacter(character);
        return model;
    }

    private static Sprite? Find(string sheet, string name) => World.Current.Assets.Find<Sprite>($"{sheet}[{sheet}_{name}]");
}
