namespace Tromboll.Game.Screens.Progression.Upgrades;

/// <summary>Hears the success panel's animation events, so that the model cheers as it opens but not as it closes.</summary>
public sealed class AnimatorEventsUpgradeCharacters : Component
{
    public required UpgradesCharacterScript upgradesCharacterScript;

    private bool _isTransitionBackwards;

    public void UpgradeTransitionStarted() => _isTransitionBackwards = false;

    public void CharacterUpgradeCelebration()
    {
        if (!_isTransitionBackwards) upgradesCharacterScript.Celebrate();
    }

    /// <summary>The upgrade's transition has finished.</summary>
    public void UpgradeTansitionFinished() => _isTransitionBackwards = true;
}
