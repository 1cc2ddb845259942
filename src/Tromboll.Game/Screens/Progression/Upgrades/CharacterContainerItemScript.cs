namespace Tromboll.Game.Screens.Progression.Upgrades;

/// <summary>One card of the upgrades list.</summary>
public sealed class CharacterContainerItemScript : Component
{
    public required Button Button;
    public required Label LevelValue, NameText, AbilityName, AbilityDesc;
    public required Image CharacterImage, AbilityIcon;
    public required CardsBar ProgressBar;
    public required SceneObject UpgradeAvailableAlert, LockedElement, LevelStar;

    public CharacterProgress CharacterProgress { get; private set; } = null!;

    public void SetupCharacter(CharacterProgress character)
    {
        CharacterProgress = character;
        LevelValue.Show(character.CharacterRank);
        NameText.Text = character.Model.CharacterFullName;
        AbilityName.Text = character.Model.AbilityFullName;
        AbilityDesc.Text = character.Model.AbilityDesc;
        CharacterImage.Sprite = character.Model.Body;
        AbilityIcon.Sprite = character.Model.AbilityIcon;
        ProgressBar.Show(character);
        UpgradeAvailableAlert.Active = character.IsUpgradeable();
        LevelStar.Active = ProgressBar.Object.Active = character.Unlocked;
        LockedElement.Active = !character.Unlocked;
    }
}
