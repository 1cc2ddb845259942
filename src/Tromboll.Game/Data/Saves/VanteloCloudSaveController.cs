using Tromboll.Game.Data.Saves.Format;
using Tromboll.Game.Platform;
using Tromboll.Game.Platform.Blobs;
using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Data.Saves;

/// <summary>
/// Keeps the saved game in one slot of the platform's blob store. It waits for every answer on the spot, for a bounded time.
/// Its log lines are partly in Catalan.
/// </summary>
public sealed class VanteloCloudSaveController
{
    public const string DATA_SLOT_ID = "data";

    /// <summary>The seconds that must pass between unforced saves.</summary>
    public const float SaveInterval = 0;

    private static IBlobStoreApi Store => VanteloGamesSdk.Instance.BlobStoreApi;

    public static byte[]? ProgressToByteArray(Progress? progress) => progress is null ? null : SaveFormat.Write(progress);

    public static Progress ByteArrayToProgress(byte[] bytes) => SaveFormat.Read(bytes);

    /// <summary>
    /// Calls back with the stored progress, or with null for a new player. A failure is never taken for a new player, whose
    /// first save would wipe the real one: the player is asked what to do.
    /// </summary>
    public void Load(Action<Progress?> loadCallback)
    {
        VTQCSLog("[Load] Recuperem els slots de cloudsave");
        if (GetPlayerBlobs() is not { } slots)
        {
            LoadFailureNotices.OfferRetry(LoadAgain);
            return;
        }

        VTQCSLog("[Load] Mirem si hi ha el que fem anar per la partida guardada");
        if (!slots.Contains(DATA_SLOT_ID))
        {
            VTQCSLog("[Load] Generem nova partida");
            loadCallback(null);
            return;
        }

        VTQCSLog("[Load] Llegim el slot");
        var read = ReadPlayerBlob();
        switch (read.Status)
        {
            case VTQCSStatus.Conflict:
                VTQCSLog("[Load] Status Conflict");
                break;
            case VTQCSStatus.Error:
                VTQCSLog("[Load] Status error");
                LoadFailureNotices.OfferRetry(LoadAgain);
                break;
            case VTQCSStatus.Damaged:
                VTQCSLog("[Load] Status damaged");
                DamagedSaveRecovery.Offer(Store as IBlobBackups, read.DamagedBytes!, LoadAgain, () => loadCallback(null));
                break;
            case VTQCSStatus.Success:
                VTQCSLog("[Load] Status success");
                if (read.Progress is null) VTQCSLog("[Load] No hi han dades al slot, s'iniciarà una nova partida");
                VTQCSLog("[Load] Carreguem la partida");
                loadCallback(read.Progress);
                break;
        }

        void LoadAgain() => Load(loadCallback);
    }

    /// <summary>A conflict counts as a success: the device has the save, and the player settles the rest.</summary>
    public void Save(Progress progress, Action<bool> saveCallback)
    {
        VTQCSLog("[Save] Iniciem guardat");
        VTQCSLog("[Save] Guardem el slot");
        var status = WritePlayerBlob(progress).Status;
        string[] lines = status switch
        {
            VTQCSStatus.Conflict => ["Status Conflict"],
            VTQCSStatus.Success => ["Status success", "Success"],
            _ => ["Status error", "Error"],
        };
        foreach (var line in lines) VTQCSLog($"[Save] {line}");
        saveCallback(status != VTQCSStatus.Error);
    }

    /// <summary>The names of the player's slots; null when they could not be had.</summary>
    public List<string>? GetPlayerBlobs()
    {
        var slots = Ask(nameof(GetPlayerBlobs), Store.GetPlayerBlobs, answer => answer.Error)?.Data;
        if (slots is not null) VTQCSLog($"GetPlayerBlobs: slotIds: {string.Join(", ", slots)}");
        return slots;
    }

    public VTQCSResult ReadPlayerBlob()
    {
        switch (Ask(nameof(ReadPlayerBlob), () => Store.ReadPlayerBlob(DATA_SLOT_ID), answer => answer.Error))
        {
            case null:
                return new(VTQCSStatus.Error);
            case { Data.BlobContainer: { } container }:
                return Decode(container.Blob ?? []);
            case { Data.Conflict: { } conflict }:
                VTQCSLog("ReadPlayerBlob conflict");
                ManageLoadConflict(conflict);
                return new(VTQCSStatus.Conflict);
            default:
                VTQCSLog("ReadPlayerBlob neither???");
                return new(VTQCSStatus.Error);
        }
    }

    public VTQCSResult WritePlayerBlob(Progress progress)
    {
        var blob = new BlobContainer(ProgressToByteArray(progress));
        var written = Ask(nameof(WritePlayerBlob), () => Store.WritePlayerBlob(DATA_SLOT_ID, blob), answer => answer.Error);
        if (written is null) return new(VTQCSStatus.Error);
        if (written.Data?.Conflict is not { } conflict) return new(VTQCSStatus.Success);

        ManageSaveConflict(conflict);
        return new(VTQCSStatus.Conflict);
    }

    public bool ResolveConflict(ConflictResolution resolution) =>
        Ask(nameof(ResolveConflict), () => Store.ResolveConflict(DATA_SLOT_ID, resolution), answer => answer.Error) is not null;

    public void ManageLoadConflict(Conflict conflict)
    {
        LoadFailureNotices.SpeakDefaultLanguage();
        OpenConflictScreen(conflict, "[Load]", "ReadSlot");
    }

    /// <summary>Where the player must not be interrupted the conflict is left for a later save to meet.</summary>
    public void ManageSaveConflict(Conflict conflict)
    {
        if (SceneController.InSafeScene) OpenConflictScreen(conflict, "[Save]", "SaveSlot");
    }

    private void OpenConflictScreen(Conflict conflict, string tag, string step) => SceneController.LoadDataSave(scene =>
    {
        var screen = scene.RequireScript<DataSaveScript>();
        screen.SetupView(conflict, resolution =>
        {
            var resolved = ResolveConflict(resolution);
            VTQCSLog($"{tag} {step} ResolveConflict result: {resolved}");
            VTQCSLog(resolved ? $"{tag} Forcem un reload" : $"{tag} {step} ResolveConflict error");
            if (resolved) GameManager.Instance.ResetGame(() => GameManager.Instance.InitGame(newLogin: false));
            else screen.ShowFailure();
        });
    });

    private static VTQCSResult Decode(byte[] bytes)
    {
        try
        {
            // An empty slot is a new player's, unless a backup or the last save's time shows that there has been a save.
            var isNew = bytes is [] && SaveHelper.GetLocalSyncTimestamp() is null
                && (Store as IBlobBackups)?.ReadBackup(DATA_SLOT_ID) is null or { Data: null, Error: null };
            var progress = isNew ? null : ProgressRules.Read(bytes);
            VTQCSLog($"ReadPlayerBlob blob OK data: {progress}");
            return new(VTQCSStatus.Success, progress);
        }
        catch (DamagedSaveException damage)
        {
            Log.Warning($"The save is damaged. {damage.Message}");
            return new(VTQCSStatus.Damaged, DamagedBytes: bytes);
        }
    }

    /// <summary>Makes a request and waits for it. An error, an exception and silence are all logged and give null.</summary>
    private static T? Ask<T>(string operation, Func<Task<T>> request, Func<T, VanteloError?> errorOf) where T : class
    {
        VTQCSLog(operation);
        VanteloError? error;
        try
        {
            var task = request();
            var answered = task.Wait(SdkProvider.GetSdk().AnswerTimeout);
            error = answered ? errorOf(task.Result) : new(ErrorCodes.Common.Timeout, "No answer");
            if (error is null) return task.Result;
        }
        catch (Exception failure)
        {
            error = new(ErrorCodes.Common.Internal, failure.GetBaseException().Message);
        }

        // A failure may cost the player progress, so it is told even where only warnings are shown.
        Log.Warning($"[vantelo-cs] {operation}: ERROR: {error.code} {error.message}");
        return null;
    }

    private static void VTQCSLog(string text) => Log.Info($"[vantelo-cs] {text}");
}
