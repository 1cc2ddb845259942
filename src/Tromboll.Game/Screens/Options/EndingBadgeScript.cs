namespace Tromboll.Game.Screens.Options;

/// <summary>An ending on the profile: its name, on a button that replays it once it has been reached.</summary>
public sealed class EndingBadgeScript : Component
{
    public required Label endingName;
    public required Button endingButton;

    public void SetUpBadge(EndingProgress ending, Action<EndingProgress> watchEnding)
    {
        endingName.Text = ending.LocalizedName;
        endingButton.Interactable = ending.Unlocked;
        endingButton.OnClick(() => watchEnding(ending));
    }
}
