namespace Tromboll.Game.Screens.Session.TeamChoice;

/// <summary>An open place in the team; the one that will be filled next is highlighted.</summary>
public sealed class CharacterSlotEmptyScript : Component
{
    public required SceneObject SelectedView, NoSelectedView;

    public void SetupEmpty(bool selected) => (SelectedView.Active, NoSelectedView.Active) = (selected, !selected);
}
