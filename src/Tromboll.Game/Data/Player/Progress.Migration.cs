namespace Tromboll.Game.Data.Player;

// The steps of a migration that reach into the lists of records.
public sealed partial class Progress
{
    /// <summary>The cosmetics that version 16 replaced: by the id of their character, from the old id to the new one.</summary>
    public static readonly IReadOnlyDictionary<(int CharacterId, string OldId), string> RenamedCosmetics =
        new Dictionary<(int, string), string>
        {
            [(1, "Custom_Pomella_HeadYellowRibbon")] = "Custom_Pomella_HeadBlueRibbon",
            [(1, "Custom_Pomella_HeadFlower")] = "Custom_Pomella_HeadPurpleRibbon",
            [(1, "Custom_Pomella_HeadPurpleFlower")] = "Custom_Pomella_HeadAppleRibbon",
            [(2, "Custom_Brindy_BlueFlower")] = "Custom_Brindy_Butterfly",
            [(2, "Custom_Brindy_HippieFlower")] = "Custom_Brindy_Strawberry",
            [(2, "Custom_Brindy_PinkFlower")] = "Custom_Brindy_SummerHat",
            [(2, "Custom_Brindy_Sunflower")] = "Custom_Brindy_Sunglasses",
            [(2, "Custom_Brindy_WhiteFlower")] = "Custom_Brindy_SleepMask",
        };

    public void MigrateSongs() => SongsProgress = [];

    public void MigrateEndings() => UnlockedEndings = [];

    public void MigrateCosmetics() => CosmeticProgresses = [];

    /// <summary>Renames the cosmetics that the third content update replaced, where they are owned and where worn.</summary>
    public void MigrateCU3Cosmetics()
    {
        foreach (var ((characterId, oldId), newId) in RenamedCosmetics)
        {
            foreach (var cosmetic in CosmeticProgresses.Where(c => c.CosmeticID == oldId)) cosmetic.CosmeticID = newId;
            foreach (var character in CharactersProgress.Where(c => c.CharacterId == characterId))
            {
                if (character.bodyCosmeticEquipped == oldId) character.bodyCosmeticEquipped = newId;
                if (character.headCosmeticEquipped == oldId) character.headCosmeticEquipped = newId;
            }
        }
    }
}
