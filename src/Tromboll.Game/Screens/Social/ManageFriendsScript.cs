/*
 * Switches between a tab for adding friends and one for removing them. Opening the removal tab
 * builds a row for each friend, and leaving it deletes them. RefreshAction empties the list and
 * starts a routine that builds the rows once the friend list is available.
 */
namespace Tromboll.Game.Screens.Social;

/// <summary>The screen for adding and removing friends. Without an online service it has none, and can add none.</summary>
public sealed class ManageFriendsScript : ScreenScript
{
    private const double SecondsBetweenChecks = 0.1;

    /// <summary>
    /// False stands for the adding tab, so turning that tab on at the start changes nothing.
    /// </summary>
    private bool _removing;

    public required Label idText;
    public required Toggle addToggle, removeToggle;
    public required Widget addTab, removeTab;
    public required ScrollView friendsList;

    /// <summary>Has a <see cref="FriendRowScript"/>.</summary>
    public required Template rowPrefab;

    public void ShareAction() => (BackendController.BackendId ?? "").CopyToClipboard();

    public void RefreshAction()
    {
        friendsList.Content.DeleteAllChild();
        // Ends a wait begun by an earlier refresh; otherwise each wait would add its own set of
        // rows.
        StopRoutines();
        StartRoutine(AwaitFriends());
    }

    public void ScrollToRow(int index)
    {
        // The row's share of the list, from 0 at the top: index 2 of 4 friends gives 0.5, half of
        // the scroll range. The count is taken as at least 1, so an empty or missing list causes
        // no division by zero.
        var position = (float)index / Math.Max(BackendController.FriendList?.Count ?? 0, 1);
        friendsList.ScrollTo(position * friendsList.Range);
        Log.Warning(FormattableString.Invariant($"Target: {index}"));
        Log.Warning(FormattableString.Invariant($"Pos: {position}"));
    }

    public void BackAction() => SceneController.LoadLeaderboards();

    public void ShoulderNavigation(float value)
    {
        if (value != 0) (value > 0 ? removeToggle : addToggle).IsOn = true;
    }

    // There is no service to ask.
    public void GoAction() { }
    public void AddFriend() { }
    public void RemoveFriend(string friendId) { }

    protected override void OnFirstFrame()
    {
        idText.Text = BackendController.BackendId ?? "";
        addToggle.Changed.Subscribe(this, isOn => GoToTab(removing: false, isOn));
        removeToggle.Changed.Subscribe(this, isOn => GoToTab(removing: true, isOn));
        savedGamepadFocus = addToggle;
        Open();
    }

    private void GoToTab(bool removing, bool isOn)
    {
        if (!isOn) return;

        Log.Info($"GoToTab action, IsOn {isOn}");
        if (removing == _removing) return;

        (_removing, addTab.Active, removeTab.Active) = (removing, !removing, removing);
        if (removing) BuildRows();
        else friendsList.Content.DeleteAllChild();
    }

    private IEnumerable<Wait> AwaitFriends()
    {
        // The wait comes before the first check, so even a list that is ready appears 0.1 seconds
        // after the refresh.
        do yield return Wait.Seconds(SecondsBetweenChecks);
        while (!BackendController.FriendListAvailable);
        BuildRows();
    }

    private void BuildRows()
    {
        foreach (var (index, friend) in (BackendController.FriendList ?? []).Index())
        {
            var row = rowPrefab.Create(friendsList.Content).Get<FriendRowScript>();
            row.Setup(friend.FriendDisplayName, friend.FriendBackendId, this);
            // Only the first row takes the focus; with no friends it stays where it was.
            if (index == 0) FocusOn(row.removeButton);
        }
    }
}
