/*
 * Prepares the player's progress and then opens the upgrade, cabinet and team screens to picture
 * them. All of these go through Show, which sets coins and cards to fixed amounts before it loads
 * the screen. Whatever else a screen should display must be changed in the progress before Show is
 * called.
 */
using Tromboll.Game.Screens.Progression.Cabinet;
using Tromboll.Game.Screens.Progression.Upgrades;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>The screens on which characters are upgraded and dressed.</summary>
public sealed class UpgradeShots : IShotList
{
    /// <summary>
    /// Read anew at each use and not kept, because every shot starts a game of its own.
    /// </summary>
    private static Progress Progress => PlayerStatus.CurrentProgress;

    public IEnumerable<Shot> Shots() =>
    [
        new(SceneNames.UpgradesList, List),
        new(SceneNames.UpgradesCharacter, Character),
        new(SceneNames.Cabinet, Cabinet),
        new(SceneNames.CurrentTeam, Team),
    ];

    /// <summary>Opens a screen with the hints showing, for a player who has saved up a little.</summary>
    private static void Show(ShotSession session, Action load)
    {
        (Progress.Coins, Progress.GetCharacter(1)!.Cards, Progress.GetCharacter(2)!.Cards) = (380, 1, 4);
        session.Game.Press(Key.Tab);
        load();
        session.Game.RunFor(2.2);
    }

    private static void List(ShotSession session)
    {
        Show(session, () => UpgradesListScript.Load(fromCharacterSelect: false));
        // Three steps right and two back leave the final picture one step to the right of where
        // the list opened.
        session.Game.PressInTurn(Key.Right, Key.Right, Key.Right);
        session.Snap("locked");
        session.Game.PressInTurn(Key.Left, Key.Left);
    }

    private static void Character(ShotSession session)
    {
        var veteran = Progress.GetCharacter(7)!;
        veteran.CharacterRank = 10;
        // Setting the rank is not enough by itself: this call has to follow it, and come before
        // the screen loads.
        veteran.LoadCurrentRank();
        Show(session, () => UpgradesCharacterScript.Load(veteran, fromCurrentTeam: false));
        session.Snap("top");

        Progress.GetCharacter(2)!.NewHeadCosmetics = true;
        // Show puts the coins back to 380 and this character's cards to 4, so the upgrade below
        // starts from known amounts.
        Show(session, () => UpgradesCharacterScript.Load(Progress.GetCharacter(2)!, fromCurrentTeam: false));
        session.Game.PressInTurn(Key.Enter);
        session.Snap("success");
        session.Game.PressInTurn(Key.Enter, Key.Enter);
        session.Snap("alert");
        session.Game.PressInTurn(Key.Escape, Key.F);
        session.Snap("clip");
        Show(session, () => UpgradesCharacterScript.Load(Progress.GetCharacter(1)!, fromCurrentTeam: false));
    }

    private static void Cabinet(ShotSession session)
    {
        Progress.UnlockCosmetic("Custom_Brindy_SleepMask");
        Show(session, () => SceneController.LoadCabinet(
            scene => scene.RequireScript<CabinetScript>().SetupCharacter(Progress.GetCharacter(2)!)));
        // In a right-to-left language the screen is mirrored, so the key that leads onward is
        // Left.
        var onward = session.World.UI.RightToLeft ? Key.Left : Key.Right;
        session.Game.PressInTurn(Key.E, onward);
        session.Snap("body");
        session.Game.PressInTurn(Key.Q, onward, onward);
    }

    private static void Team(ShotSession session)
    {
        var team = GameManager.Instance.SessionController.SelectedTeam = MapWalk.TeamOf(1, 2, 3);
        team.ResetCharacters(sessionReset: true);
        Show(session, () => SceneController.LoadMapCurrentTeam(null));
        session.Snap("three");

        team = GameManager.Instance.SessionController.SelectedTeam = MapWalk.TeamOf(5, 2, 8, 4, 7, 3);
        team.ResetCharacters(sessionReset: true);
        // Zip stops at the shorter side, so of the six members only the first four are touched,
        // losing 999, 0, 30 and 70 points. It comes after the reset, so that the damage is done to
        // fresh characters.
        foreach (var (member, damage) in team.TeamCharacters.Zip([999, 0, 30, 70])) member.UpdateLivePoints(-damage);
        Show(session, () => SceneController.LoadMapCurrentTeam(null));
    }
}
