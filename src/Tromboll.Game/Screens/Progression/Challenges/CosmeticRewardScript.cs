namespace Tromboll.Game.Screens.Progression.Challenges;

/// <summary>Unlocks one of a character's prize cosmetics, shows it tried on, and offers to keep it on.</summary>
public sealed class CosmeticRewardScript : RewardPopUp
{
    /// <summary>The character with id n is at n − 1.</summary>
    public required Template[] CharacterPrefabsTemp;
    public required SceneObject characterEmpty;
    public required Label characterName;
    public required Image cosmeticImage;
    public required Button equipButton;

    private CharacterCosmeticScript _dresser = null!;

    /// <summary>Null when the character had none left to win.</summary>
    public CosmeticProgress? rewardedCosmetic { get; private set; }

    /// <summary>The prize has been drawn and the character stands on show.</summary>
    public Signal Revealed { get; } = new();

    /// <summary>The prize is paid as the pop-up opens, so the progress is whole all the while.</summary>
    public override bool IsOpen => false;

    /// <summary>The cosmetics that a character can still win from challenges.</summary>
    public static List<CosmeticProgress> PrizesFor(CharacterProgress character) =>
        Progress.GetChallengeUnlockableCosmetics()
            ?.FindAll(cosmetic => cosmetic.Model.Character == character.Model.CharacterShortName) ?? [];

    public void SetupReward(int characterId, Action? callback)
    {
        var character = Progress.GetCharacter(characterId)!;
        characterName.Text = character.Model.CharacterFullName;
        _dresser = CharacterPrefabsTemp.Dress(character, characterEmpty).FindInTree<CharacterCosmeticScript>()!;

        var prizes = PrizesFor(character);
        if (prizes.Count > 0) Award(World.Random.Pick(prizes), character);
        else Log.Warning("no more cosmetics");

        equipButton.Active = rewardedCosmetic is not null;
        Revealed.Raise();
        Present(callback);
    }

    /// <summary>The pop-up has opened: from now on the secondary action keeps the prize on, as the equip button does.</summary>
    public void RewardEntryAnimationFinished() => Input.On(Actions.SecondaryAction, Equip);

    /// <summary>Records the prize as worn, and closes.</summary>
    public void Equip()
    {
        if (!IsListening || rewardedCosmetic is null) return;

        _dresser.EquipCosmetic(rewardedCosmetic, save: true);
        Continue();
    }

    private void Award(CosmeticProgress prize, CharacterProgress character)
    {
        Log.Info($"rewardedCosmetic.CosmeticID: {prize.CosmeticID}");
        rewardedCosmetic = prize;
        Progress.UnlockCosmetic(prize.CosmeticID);
        character.NewHeadCosmetics |= prize.Model.Class == CosmeticsModel.HeadClass;
        character.NewBodyCosmetics |= prize.Model.Class == CosmeticsModel.BodyClass;
        cosmeticImage.Sprite = prize.Icon;
        _dresser.EquipCosmetic(prize, save: false);
    }
}
