namespace Tromboll.Game.Screens.Progression.Challenges;

/// <summary>A row for each visible challenge, listed anew after every claim and refresh.</summary>
public abstract class ChallengeListScript : ScreenScript
{
    /// <summary>A button that carries a <see cref="GoalRowScript"/>.</summary>
    public required Template GoalPrefabNew;
    public required SceneObject GoalContent;
    public required ScrollView scrollRect;
    public required Label CurrentCoinsValue;

    /// <summary>Shown in place of an empty list.</summary>
    public required SceneObject allDoneNotice;

    /// <summary>The rows, from the top.</summary>
    public List<GoalRowScript> Goals { get; private set; } = [];

    public abstract void BackAction();

    /// <summary>Rebuilds the list, and leaves the screen deaf: a reward's pop-up may be over it.</summary>
    public virtual void UpdateView()
    {
        Suspend();
        CurrentCoinsValue.Show(Progress.Coins);
        GoalContent.DeleteAllChild();
        Goals = NewChallengesController.GetVisibleChallenges().ConvertAll(CreateRow);
        allDoneNotice.Active = Goals.Count == 0;
        savedGamepadFocus = Goals.FirstOrDefault()?.Button;
    }

    /// <summary>The last pop-up of a claim has closed, or a challenge has been swapped.</summary>
    public void ReturnFromClaimChallenge()
    {
        PlayerStatus.PersistCurrentProgress(forced: false);
        var before = Goals.ConvertAll(row => row.Challenge);
        UpdateView();

        // After a swap the player wants to see what came, not the top of the list.
        if (Goals.Find(row => !before.Contains(row.Challenge)) is { } swappedIn) savedGamepadFocus = swappedIn.Button;
        Resume();
        if (savedGamepadFocus is { } row) SnapTo(row);
    }

    /// <summary>Declares the handlers and builds the list for the first time.</summary>
    protected void SetUp()
    {
        Input.On(Actions.Cancel, BackAction).On(Actions.SecondaryAction, Refresh_performed);
        UpdateView();
    }

    /// <summary>Swaps the focused row's challenge, where it may be.</summary>
    private void Refresh_performed() => Goals.Find(row => row.Button.IsFocused)?.RefreshChallenge();

    private void SnapTo(Control target) => scrollRect.Reveal(target);

    private GoalRowScript CreateRow(NewChallengesProgress challenge)
    {
        var row = GoalPrefabNew.Create(GoalContent).Get<GoalRowScript>();
        row.SetupNewChallenge(challenge, this);
        return row;
    }
}
