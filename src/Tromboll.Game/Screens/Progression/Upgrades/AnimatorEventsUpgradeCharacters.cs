namespace Tromboll.Game.Screens.Progression.Upgrades;

/// <summary>Hears the success panel's animation events, so that the model cheers as it opens but not as it closes.</summary>
public sealed class AnimatorEventsUpgradeCharacters : Component
{
    public required UpgradesCharacterScript upgradesCharacterScript;

    private bool isTransitionBackwards;

    public void UpgradeTransitionStarted() => isTransitionBackwards = false;

    public void CharacterUpgradeCelebration()
    {
        if (!isTransitionBackwards) upgradesCharacterScript.Celebrate();
    }

    /// <summary>The upgrade's transition has finished.</summary>
    public void UpgradeTansitionFinished() => isTransitionBackwards = true;
}
