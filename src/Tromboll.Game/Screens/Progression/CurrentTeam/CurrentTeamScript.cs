using Tromboll.Game.Screens.Progression.Upgrades;

namespace Tromboll.Game.Screens.Progression.CurrentTeam;

/// <summary>The map's team screen: how the members of the session's team are doing, and the way to upgrade them.</summary>
public sealed class CurrentTeamScript : ScreenScript
{
    /// <summary>The template of a slot.</summary>
    public required Template characterPrefab;

    public required SceneObject charactersContainer;
    public required Label GoldAmount;

    /// <summary>The model of the character with id n is at n − 1.</summary>
    public required Template[] characterPrefabs;

    /// <summary>The slots' upgrade buttons, of the members who can be upgraded; the first takes the focus.</summary>
    private readonly List<Button> upgradeButtons = [];

    public void BackAction() => Leave(SceneController.LoadLevelSelect, MenuFxType.Back);

    public void UpgradeCharacter(CharacterProgress member) =>
        Leave(() => UpgradesCharacterScript.Load(member, fromCurrentTeam: true));

    protected override void OnFirstFrame() => WhenReady(() =>
    {
        GoldAmount.Show(Progress.Coins);
        foreach (var member in GameManager.Instance.SessionController.SelectedTeam?.TeamCharacters ?? [])
        {
            var slot = characterPrefab.Create(charactersContainer).Get<CurrentTeamCharacterSlot>();
            slot.SetUpCharacterSlot(member, this);
            if (slot.ButtonUpgrade.Active) upgradeButtons.Add(slot.ButtonUpgrade);
        }

        savedGamepadFocus = upgradeButtons.FirstOrDefault();

        Input.On(Actions.Cancel, BackAction);
        Open();
    });
}
