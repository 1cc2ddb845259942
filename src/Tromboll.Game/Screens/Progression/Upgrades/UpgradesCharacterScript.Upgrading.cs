/*
 * Spends cards and coins on the character's next rank, or refuses with an alert. UpgradeAction
 * chooses the outcome and sets _upgrading, which turns further attempts away until EndAttempt
 * clears it. A refusal gets there through the alert's callback, a success through ContinueAction.
 */
namespace Tromboll.Game.Screens.Progression.Upgrades;

// The upgrade itself, with the alert that refuses it and the panel that celebrates it.
public sealed partial class UpgradesCharacterScript
{
    /// <summary>The character whose ability multiplies coins, recommended to a player who is short of them.</summary>
    private const int CoinMakerId = 7;

    public required UpgradesAlertScript AlertScript;
    public required Button AlertButton, upgradeContinueButton;

    /// <summary>Its bool "Success" shows the success panel.</summary>
    public required Animator UpgradeAnimator;

    public required Label UpgradedText, UpgradedLevelText;
    public required AbilityValues UpgradedValues;

    /// <summary>From an attempt until its alert or its success panel is closed.</summary>
    private bool _upgrading;

    public void UpgradeAction()
    {
        if (_upgrading) return;

        // Checked before _upgrading is set, since no alert or panel opens here that could clear it
        // again.
        if (_charProg.NextRank is not { } next)
        {
            Log.Info("no more levels");
            return;
        }

        _upgrading = true;
        // Coins are tested first, so a player short of both hears only of the coins; holding
        // exactly the cost is enough.
        if (Progress.Coins < next.UpgradeCost)
        {
            Log.Info("not enough coins");
            Refuse("NotEnoughCoinsTitle", "NotEnoughCoinsDesc", ModelData.GetCharacterModel(CoinMakerId)!.CharacterFullName);
        }
        else if (_charProg.Cards < next.RequiredCards)
        {
            Log.Info("not enough cards");
            Refuse("NotEnoughCardsTitle", "NotEnoughCardsDesc", _charProg.Model.NativeWorldName);
        }
        else
        {
            // Must precede Upgrade, which raises the rank: the panel's text adds 1 itself, so
            // going from rank 3 it would show 5 instead of 4.
            RefreshUpgradedView(next);
            Upgrade(next);
        }
    }

    /// <summary>Closes the success panel.</summary>
    public void ContinueAction()
    {
        if (!_upgrading) return;

        UpgradeAnimator.SetBool("Success", false);
        // Comes before EndAttempt, which focuses UpgradeButton only if this refresh has left it
        // active.
        RefreshView();
        EndAttempt(MenuFxType.Button);
    }

    private void Refuse(string titleKey, string messageKey, string name)
    {
        SoundFxManager.PlayMenuSound(MenuFxType.ErrorPopUp);
        AlertScript.SetupView(I18nManager.t(titleKey), I18nManager.t(messageKey, name), I18nManager.t("ContinueButtonKey"),
            _charProg.Model.Body, () => EndAttempt(MenuFxType.Back));
        FocusOn(AlertButton);
    }

    private void RefreshUpgradedView(CharacterRank next)
    {
        UpgradedText.Text = I18nManager.t("CharacterNameUpgraded", _charProg.Model.CharacterFullName);
        UpgradedLevelText.Text = I18nManager.t("UpgradedLevelKey", _charProg.CharacterRank + 1);
        UpgradedValues.Show(_charProg, next);
    }

    private void Upgrade(CharacterRank next)
    {
        _charProg.CharacterRank++;
        _charProg.LoadCurrentRank();
        // The rank has already risen, so the amounts come from the next that UpgradeAction
        // checked, not from a fresh look at NextRank; 15 cards less 12 leave 3.
        _charProg.Cards -= next.RequiredCards;
        Progress.Coins -= next.UpgradeCost;
        NewChallengesController.ChallengeActionDone(NewChallengeConditions.UpgradeCharacter);
        Progress.AnalyticsStatus.UpgradeCharacter(_charProg.CharacterId, _charProg.CharacterRank);
        // Saved once rank, cards and coins have all changed, so that the stored progress holds
        // both the gain and its price.
        PlayerStatus.PersistCurrentProgress(forced: true);

        SoundFxManager.PlayMenuSound(MenuFxType.Upgrade);
        CurrentCoinsValue.Show(Progress.Coins);
        UpgradeAnimator.SetBool("Success", true);
        FocusOn(upgradeContinueButton);
    }

    private void EndAttempt(MenuFxType sound)
    {
        SoundFxManager.PlayMenuSound(sound);
        _upgrading = false;
        FocusOnUpgrade();
    }
}
