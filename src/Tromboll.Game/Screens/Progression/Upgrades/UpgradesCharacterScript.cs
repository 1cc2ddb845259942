using Tromboll.Game.Screens.Progression.Cabinet;

namespace Tromboll.Game.Screens.Progression.Upgrades;

/// <summary>One character, its ability and what its next rank would bring and cost; also the way to its cabinet.</summary>
public sealed partial class UpgradesCharacterScript : ScreenScript
{
    private static readonly WorldLocal<bool> CameFromTeam = new();

    public required SceneObject CharacterContainer;

    /// <summary>The model of the character with id n is at n − 1.</summary>
    public required Template[] CharacterPrefabsTemp;

    public required Label CharacterName, CurrentCoinsValue, AbilityName, AbilityDesc, LvlLevelValue, NxtLvlLevelValue;
    public required AbilityValues CurrentValues;
    public required CardsBar ProgressBar;
    public required Label UpgradeCoins;
    public required SceneObject NextLevelObject, UpgradeCostObject, CustomizeAlert;
    public required Button UpgradeButton, CustomizeButton;

    /// <summary>Its bool "isLevelUpDisp" is set while the upgrade can be paid for.</summary>
    public required Animator UpgradeButtonAnimator;

    public required Image AbilityIcon;
    public required AbilityVideoPanel VideoPanel;

    private CharacterProgress _charProg = null!;
    private Animator _characterAnimator = null!;

    /// <summary>Back leads to the map's team screen instead of the upgrades list.</summary>
    public static bool openedFromCurrentTeam { get => CameFromTeam.Value; private set => CameFromTeam.Value = value; }

    public static void Load(CharacterProgress character, bool fromCurrentTeam) => SceneController.LoadUpgradesCharacter(
        scene => scene.RequireScript<UpgradesCharacterScript>().SetupView(character, fromCurrentTeam));

    public void SetupView(CharacterProgress charProg, bool fromCurrentTeam)
    {
        (_charProg, openedFromCurrentTeam) = (charProg, fromCurrentTeam);
        CustomizeAlert.Active = charProg.NewBodyCosmetics || charProg.NewHeadCosmetics;
        var model = CharacterPrefabsTemp.Dress(charProg, CharacterContainer);
        _characterAnimator = model.Get<CharacterPrefabAnimator>().characterAnimator;
        AbilityIcon.Sprite = charProg.Model.AbilityIcon;
        RefreshView();
        FocusOnUpgrade();
        Input.On(Actions.Cancel, Cancel)
            .On(Actions.SecondaryAction, () => UnlessAlerted(ShowVideoAbility))
            .On(Actions.TerciaryAction, () => UnlessAlerted(LoadCabinet));
        Open();
    }

    public void Celebrate() => _characterAnimator.SetTrigger("success");

    public void ShowVideoAbility()
    {
        if (VideoPanel.IsClosing) return;

        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        VideoPanel.Show(_charProg.Model);
        FocusOn(VideoPanel.VideoAbilityButton);
    }

    public void CloseVideoAbility() => VideoPanel.Close(FocusOnUpgrade);

    public void LoadCabinet()
    {
        Leave(() => SceneController.LoadCabinet(scene => scene.RequireScript<CabinetScript>().SetupCharacter(_charProg)));
    }

    public void BackAction() => Leave(() =>
    {
        if (openedFromCurrentTeam) SceneController.LoadMapCurrentTeam(null);
        else SceneController.LoadUpgradesList(null);
    }, MenuFxType.Back);

    /// <summary>The clip and the alert close on Cancel; over the success panel, as anywhere else, it leaves.</summary>
    private void Cancel()
    {
        if (AlertScript.IsShowing) AlertScript.DefaultAction();
        else if (VideoPanel.IsShowing) CloseVideoAbility();
        else BackAction();
    }

    /// <summary>The alert holds the screen's other keys until it is closed.</summary>
    private void UnlessAlerted(Action action)
    {
        if (!AlertScript.IsShowing) action();
    }

    /// <summary>At the top rank there is no upgrade button, and the cabinet's stands in.</summary>
    private void FocusOnUpgrade() => FocusOn(UpgradeButton.Active ? UpgradeButton : CustomizeButton);

    private void RefreshView()
    {
        CurrentCoinsValue.Show(Progress.Coins);
        CharacterName.Text = _charProg.Model.CharacterFullName;
        AbilityName.Text = _charProg.Model.AbilityFullName;
        AbilityDesc.Text = _charProg.Model.AbilityDesc;
        LvlLevelValue.Show(_charProg.CharacterRank);
        UpgradeButtonAnimator.SetBool("isLevelUpDisp", _charProg.IsUpgradeable());
        CurrentValues.Show(_charProg, _charProg.CurrentRank);
        ProgressBar.Show(_charProg);

        var next = _charProg.NextRank;
        NextLevelObject.Active = UpgradeButton.Active = UpgradeCostObject.Active = next is not null;
        if (next is null) return;

        UpgradeCoins.Show(next.UpgradeCost);
        NxtLvlLevelValue.Show(_charProg.CharacterRank + 1);
    }
}
