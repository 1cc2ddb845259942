/*
 * Builds the friends screen around one `ManageFriendsScript`. The widgets come first and are
 * collected through `out` variables, then the script receives them, and only then are the buttons
 * wired to its methods. Rows of the friends list come from a template that calls `FriendRow`,
 * where each row gets a script of its own.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Game.Screens.Social;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.DevTools.Social;

/// <summary>The friends screen: a tab for adding them and one for removing them.</summary>
internal static class FriendsScene
{
    public static void Build(Scene scene)
    {
        // The order of these pairs fixes the indices used below: `tabs[0]` is "Add" and `tabs[1]`
        // is "Remove".
        var tabRow = DevKit.PlainTabs(out var tabs, ("Add", Icons.Plus), ("Remove", Icons.Minus));
        var adding = Rows(
            Subheading().Saying("Your code"),
            Row(Well(Text().As(out var id)).High(100).Growing(),
                Button(null, Palette.Sky).Worded("Share").Wide(320).As(out var share)),
            Subheading().Saying("A friend's code"),
            Row(TextField().Growing(), Button(null).Worded("Add friend").Wide(320).As(out var add))).Spaced(30);
        var removing = Column(
            Scroll(out var list, Rows()).Sized(1000, 340),
            Button(null, Palette.Sky, Icons.Refresh).Worded("Refresh").As(out var refresh));
        // The script gets both the toggles and the two panels they stand for, so a toggle paired
        // with the wrong panel would show the wrong tab.
        var script = new ManageFriendsScript
        {
            idText = id,
            addToggle = tabs[0],
            removeToggle = tabs[1],
            addTab = adding,
            removeTab = removing,
            friendsList = list,
            rowPrefab = new Template("Friend", FriendRow),
        };
        share.OnClick(script.ShareAction);
        add.OnClick(script.AddFriend);
        refresh.OnClick(script.RefreshAction);
        // Both panels share one box of 1000 by 480. "Remove" starts inactive, which matches "Add"
        // as the first tab; with both active they would lie over each other.
        scene.Add(Screen(Colourway.Mint,
            Header(Heading().Saying("Friends"), DevKit.PlainBackButton().OnClick(script.BackAction)),
            Body(Column(tabRow, Card(Box(1000, 480, adding.Filling(), removing.Inactive()))))).With(script));
    }

    /// <summary>
    /// Runs as the template's factory, so the labels, button and script made here belong to a
    /// single row.
    /// </summary>
    private static SceneObject FriendRow()
    {
        var row = Well(Text().Aligned(TextAlign.Left).Growing().As(out var name), Note().As(out var id),
            IconButton(Icons.Trash, Palette.Berry, 84).As(out var remove));
        // `Add` hands back the script it attached, so the bin button is bound to the script of its
        // own row and not to the screen's.
        remove.OnClick(row.Add(new FriendRowScript { nameText = name, idText = id, removeButton = remove }).RemoveAction);
        return row;
    }
}
