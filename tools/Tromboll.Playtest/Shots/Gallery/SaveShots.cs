/*
 * Brings the game to what it shows when a save is in conflict, out of reach or damaged. Each shot
 * first sets up the trouble, in the simulated platform or in the stored blob, and then calls
 * Reload, because the game has already loaded the player's data when a shot begins.
 */
using Tromboll.Game.Data.Saves;
using Tromboll.Game.Data.Saves.Format;
using Tromboll.Game.Platform;
using Tromboll.Game.Platform.Results;
using Tromboll.Playtest.Platform;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>The save conflict, and what is asked when the save does not load.</summary>
public sealed class SaveShots : IShotList
{
    private static readonly byte[] Damaged = [1, 2, 3];

    public IEnumerable<Shot> Shots() =>
    [
        OnSimulatedPlatform(SceneNames.DataSave, (session, platform) =>
        {
            var save = SaveFormat.Write(PlayerStatus.CurrentProgress);
            platform.Cloud.StageConflict(platform.PlayerId!, VanteloCloudSaveController.DATA_SLOT_ID, save);
            Reload(session);
            session.Game.Press(Key.Right);
            session.Game.RunFor(0.6);
            session.Snap("undecided");

            var screen = session.Game.Get<DataSaveScript>();
            // Must be set before Continue is clicked. Only the next attempt fails, so the local
            // choice is refused and the cloud button can then be chosen on the same screen.
            platform.FailNext("resolveConflict", ErrorCodes.Common.Network);
            Choose(screen.LocalButton);
            Choose(screen.ContinueButton);
            session.Snap("refused");
            Choose(screen.CloudButton);

            void Choose(Button button)
            {
                session.Game.Click(button.ScreenRect.Center);
                session.Game.RunFor(0.6);
            }
        }),
        OnSimulatedPlatform("save-unreachable", (session, platform) =>
        {
            platform.FailNext("getBlobs", ErrorCodes.Common.Network);
            Reload(session);
        }),
        new("save-damaged", session => Damage(session, times: 1)),
        new("save-damaged-no-backup", session => Damage(session, times: 2)),
    ];

    /// <summary>
    /// The platform does not exist until the game starts: Options only hands over a factory, which
    /// fills the captured variable when it is called. The arrange step runs after that start, so it
    /// finds the platform there, and disposes of it when it ends.
    /// </summary>
    private static Shot OnSimulatedPlatform(string name, Action<ShotSession, SimulatedPlatform> arrange)
    {
        SimulatedPlatform? platform = null;
        return new Shot(name, session =>
        {
            using (platform) arrange(session, platform!);
        })
        {
            Options = options => options with { Platform = folder => (platform = new SimulatedPlatform()).Connect(folder) },
        };
    }

    /// <summary>The second write pushes the good save out of the backup too.</summary>
    private static void Damage(ShotSession session, int times)
    {
        // The first pass writes 1, 2, 3 and the second 2, 3, so the two blobs differ.
        for (var i = 0; i < times; i++)
            VanteloGamesSdk.Instance.BlobStoreApi.WritePlayerBlob(VanteloCloudSaveController.DATA_SLOT_ID, new(Damaged[i..]));
        Reload(session);
    }

    private static void Reload(ShotSession session)
    {
        // Loading starts from the callback of the reset, not beside it, and the five seconds give
        // both time to finish.
        GameManager.Instance.ResetGame(() => GameManager.Instance.InitGame(newLogin: false));
        session.Game.RunFor(5);
    }
}
