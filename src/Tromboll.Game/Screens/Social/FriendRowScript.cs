/*
 * Shows a friend's name and id, and reads the id back from its label when it asks the screen to
 * remove that friend.
 */
namespace Tromboll.Game.Screens.Social;

/// <summary>One friend on the friends screen.</summary>
public sealed class FriendRowScript : Component
{
    private ManageFriendsScript? _screen;

    public required Label nameText, idText;
    public required Button removeButton;

    public void Setup(string name, string id, ManageFriendsScript screen) =>
        (nameText.Text, idText.Text, _screen) = (name, id, screen);

    public void RemoveAction() => _screen?.RemoveFriend(idText.Text);
}
