/*
 * Fills a slot of the team screen from one member's progress and, at zero health, restyles the
 * model as down. CurrentTeamScript creates the slot, runs SetUpCharacterSlot, then reads
 * ButtonUpgrade.Active to collect the buttons that can take the focus, so setup must come first.
 */
namespace Tromboll.Game.Screens.Progression.CurrentTeam;

/// <summary>One member on the team screen. One that is down turns its back and cannot be upgraded.</summary>
public sealed class CurrentTeamCharacterSlot : Component
{
    private const float TurnedAwayDegrees = 125;

    public required SceneObject characterPrefabContainer;
    public required Label characterName, characterLevel;
    public required SceneObject upgradeAvailableNotification, ProgressBarFakeLife, StarLevel, DownNotice;
    public required Button ButtonUpgrade;
    public required Image healthFill;
    public required Material deadMaterial;

    public void SetUpCharacterSlot(CharacterProgress member, CurrentTeamScript screen)
    {
        var model = screen.characterPrefabs.Dress(member, characterPrefabContainer);
        var health = member.GetCurrentLivePointsPercent();
        healthFill.ShowHealth(health);
        // Exactly 0 counts as down, so these three and DownNotice are never active together.
        ButtonUpgrade.Active = ProgressBarFakeLife.Active = StarLevel.Active = health > 0;
        DownNotice.Active = health <= 0;
        if (health <= 0) ShowDown(model.Get<CharacterPrefabAnimator>().characterAnimator);

        characterName.Text = member.Model.CharacterFullName;
        characterLevel.Show(member.CharacterRank);
        upgradeAvailableNotification.Active = member.IsUpgradeable();
        ButtonUpgrade.Clicked.Subscribe(this, () => screen.UpgradeCharacter(member));
    }

    private void ShowDown(Animator body)
    {
        // Multiplied onto the present rotation, so a second call would turn the body another 125
        // degrees.
        body.Object.LocalRotation *= Rotations.Euler(0, TurnedAwayDegrees, 0);
        body.SetBool("isDepressed", true);
        Log.Info($"animBool: {body.GetBool("isDepressed")}");
        // Keeps the number of materials: a mesh with three gets deadMaterial three times.
        foreach (var renderer in body.Object.AllInTree<MeshRenderer>())
            renderer.Materials = [.. renderer.Materials.Select(_ => deadMaterial)];
    }
}
