namespace Tromboll.Game.Screens.Progression.Upgrades;

/// <summary>One card of the upgrades list, which tells the list what is done to it.</summary>
public sealed class CharacterContainerItemScript : Component
{
    public required Button Button;
    public required Label LevelValue, NameText, AbilityName, AbilityDesc;
    public required Image CharacterImage, AbilityIcon;
    public required CardsBar ProgressBar;
    public required SceneObject UpgradeAvailableAlert, LockedElement, LevelStar;

    /// <summary>Set by the list: the submit key on the card, a tap on it, and the card taking the focus.</summary>
    public Action<CharacterContainerItemScript>? ItemPressedCallback, ItemClickedCallback, ItemSelectedCallback;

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

    /// <summary>A tap on the card.</summary>
    public void DefaultAction() => ItemClickedCallback?.Invoke(this);

    protected override void OnCreated()
    {
        Button.Tapped.Subscribe(this, DefaultAction);
        Button.Submitted.Subscribe(this, () => ItemPressedCallback?.Invoke(this));
        Button.Focused.Subscribe(this, () => ItemSelectedCallback?.Invoke(this));
    }
}
