using Tromboll.Game.Data.Saves.Format;
using Tromboll.Game.Platform.Blobs;
using Tromboll.Game.Platform.Desktop;

namespace Tromboll.Game.Data.Saves;

/// <summary>Offers the way on from a damaged save: the last good copy when there is one, else a fresh start.</summary>
internal static class DamagedSaveRecovery
{
    public const string KeptFolder = "damaged-saves";

    private const string Slot = VanteloCloudSaveController.DATA_SLOT_ID;

    public static void Offer(IBlobBackups? backups, byte[] damaged, Action loadAgain, Action startAfresh)
    {
        var backup = backups?.ReadBackup(Slot);
        if (backup?.Error is { } error)
        {
            // A copy that cannot be read just now may well be good, and a fresh start would overwrite it.
            Log.Warning($"The save's backup cannot be read. {error.message}");
            LoadFailureNotices.OfferRetry(loadAgain);
        }
        else if (backup?.Data is { } previous && IsUsable(previous))
        {
            LoadFailureNotices.OfferBackup(() => Then(Keep(damaged) && backups!.RestoreBackup(Slot).Error is null, loadAgain));
        }
        else
        {
            LoadFailureNotices.OfferFreshStart(() => Then(Keep(damaged) && Keep(backup?.Data), startAfresh));
        }

        void Then(bool prepared, Action goOn)
        {
            if (prepared) goOn();
            else LoadFailureNotices.OfferRetry(loadAgain);
        }
    }

    private static bool IsUsable(byte[] bytes)
    {
        try
        {
            ProgressRules.Read(bytes);
            return true;
        }
        catch (DamagedSaveException damage)
        {
            Log.Warning($"The save's backup is damaged too. {damage.Message}");
            return false;
        }
    }

    /// <summary>Sets bytes aside before anything overwrites them: someone may yet mend them.</summary>
    private static bool Keep(byte[]? bytes)
    {
        if (bytes is null or [] || World.Current.DataFolder is not { } folder) return true;

        try
        {
            var path = Path.Combine(AtomicFile.MakeFolder(folder.PathOf(KeptFolder)), FileBlobStore.AsideName(Slot, bytes));
            AtomicFile.Write(path, bytes);
            Log.Info($"[Load] The damaged save is kept as {path}");
            return true;
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            Log.Warning($"The damaged save cannot be set aside. {failure.Message}");
            return false;
        }
    }
}
