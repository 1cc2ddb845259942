namespace Tromboll.Game.Screens.Cosmetics;

/// <summary>A character's pictures, clip, health and model, for the screens that show it.</summary>
public static class CharacterDisplay
{
    private const float LowHealth = 0.5f;

    private static readonly Color Weak = new(1, 0, 0), Healthy = new(0, 1, 0);

    private static AssetCatalog Assets => World.Current.Assets;

    extension(CharacterModel model)
    {
        public Sprite? Face => Find("CharacterFaces", model.CharacterShortName);

        public Sprite? Body => Find("CharacterBodies", model.CharacterShortName);

        /// <summary>The body's picture for lists, which show every character at once: it is held no larger than they show it.</summary>
        public Sprite? Thumbnail => Find("CharacterThumbnails", model.CharacterShortName);

        public Sprite? AbilityIcon => Find("abilitiesIcons", model.AbilityShortName);

        public VideoClip? AbilityClip => Assets.Find<VideoClip>($"Videos/Abilities/{model.AbilityShortName}clip");
    }

    extension(CosmeticProgress cosmetic)
    {
        public Sprite? Icon => Assets.Find<Sprite>($"Custom_{cosmetic.Model.Character}[{cosmetic.CosmeticID}]");
    }

    /// <summary>Fills a bar to a share of the live points, green down to a half and red below.</summary>
    public static void ShowHealth(this Image bar, float share) =>
        (bar.FillAmount, bar.Color) = (share, share < LowHealth ? Weak : Healthy);

    /// <summary>Puts a character on a stand, wearing its cosmetics. The template for id n is at n − 1.</summary>
    public static SceneObject Dress(this Template[] templates, CharacterProgress character, SceneObject stand)
    {
        var model = templates[character.CharacterId - 1].Create(stand);
        model.FindInTree<CharacterCosmeticScript>()?.SetupCharacter(character);
        return model;
    }

    private static Sprite? Find(string sheet, string name) => Assets.Find<Sprite>($"{sheet}[{sheet}_{name}]");
}
