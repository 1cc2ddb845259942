namespace Tromboll.Game.Screens.Session.Results;

/// <summary>Reveals whether the score opened a character's padlock, and presents the character after the last one.</summary>
public sealed class CharacterUnlockScript : LevelResultsScreen
{
    private const double Suspense = 2, Filling = 2, Pause = 1, Fade = 0.2;

    /// <summary>How far the bar gets: up to the padlock, or short of it.</summary>
    private const float Reached = 0.9f, Missed = 0.6f;

    public required SceneObject UnlockedModal;
    public required Button UnlockedContinueButton;
    public required Widget Padlock2, Padlock3;
    public required Label PointsNeeded, CharacterName, Padlock1Text, UnlockedCharacterName, UnlockedAbilityName;

    /// <summary>The ability's name; <see cref="UnlockedAbilityName"/> says what it does.</summary>
    public required Label UnlockedAbilityTitle;
    public required Image ProgressBarMask, UnlockedAbilityIcon;

    /// <summary>Its trigger "isCompleted" opens the padlock.</summary>
    public required Animator Padlock1Animator;
    public required VideoPlayer VideoAbilityPlayer;

    /// <summary>The character with id n is at n − 1.</summary>
    public required Template[] characters;

    /// <summary>Where the character stands while locked, and where in the modal.</summary>
    public required SceneObject lockedStand, unlockedStand;

    /// <summary>The bar has stopped; true when the padlock opened.</summary>
    public Signal<bool> Revealed { get; } = new();

    protected override void Show(LevelResults results)
    {
        UnlockedModal.Active = UnlockedContinueButton.Active = ContinueButton.Active = false;
        var character = Progress.GetCharacter(results.unlockableChar)!;
        var (model, opens) = (character.Model, results.unlockableCharPadlockUnlocked);
        var (opened, total) = (results.unlockableCharUnlockedPadlocks, results.unlockableCharTotalPadlocks);
        var frees = opens && results.unlockableCharLastPadlock;

        ProgressBarMask.FillAmount = 0;
        PointsNeeded.Show(results.unlockableCharPadlockPoints);
        ShowOpened(opened);
        (Padlock2.Active, Padlock3.Active) = (total - opened >= 2, total - opened >= 3);
        CharacterName.Text = UnlockedCharacterName.Text = model.CharacterFullName;
        (UnlockedAbilityTitle.Text, UnlockedAbilityName.Text) = (model.AbilityFullName, model.AbilityDesc);
        UnlockedAbilityIcon.Sprite = model.AbilityIcon;
        characters.Dress(character, lockedStand);
        Progress.AnalyticsStatus.UnlockCharacterAttempt(
            opens, character.CharacterId, results.unlockableCharPadlockPoints, results.TotalGlowmer, opened, total);

        var reveal = NewSequence().Wait(Suspense).Append(ProgressBarMask.TweenFill(opens ? Reached : Missed, Filling)).Call(() =>
        {
            if (frees) Present(character);
            else if (opens) Padlock1Animator.SetTrigger("isCompleted");
            ContinueButton.Active = !frees;
            if (opens) SoundFxManager.PlayMenuSound(frees ? MenuFxType.Reward : MenuFxType.Goal);
            Revealed.Raise(opens);
        }).Wait(Pause);
        if (opens && !frees)
        {
            reveal.Call(() => ShowOpened(opened + 1));
            if (total - opened <= 3) reveal.Join((total - opened == 2 ? Padlock2 : Padlock3).TweenAlpha(0, Fade));
        }

        reveal.Wait(Pause).Call(() => UnlockedContinueButton.Active = frees);
        Open();

        void ShowOpened(int count) => Padlock1Text.Text = FormattableString.Invariant($"{count}/{total}");
    }

    protected override void GoOn() => SessionController.ShowCharacterUnlockFinished();

    private void Present(CharacterProgress character)
    {
        characters.Dress(character, unlockedStand);
        VideoAbilityPlayer.Clip = character.Model.AbilityClip;
        UnlockedModal.Active = true;
    }
}
