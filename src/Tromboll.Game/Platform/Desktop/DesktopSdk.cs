using Tromboll.Game.Data.Saves;
using Tromboll.Game.Data.Saves.Format;
using Tromboll.Game.Platform.Access;
using Tromboll.Game.Platform.Blobs;
using Tromboll.Game.Platform.Profiles;

namespace Tromboll.Game.Platform.Desktop;

/// <summary>
/// The desktop's platform: one local player whose blobs are files. Whatever the game asks of it is answered at once on the
/// calling thread, so headless runs repeat exactly. It has the data folder to itself until it is disposed.
/// </summary>
public sealed class DesktopSdk : PlatformSdk, IDisposable
{
    public const string PlayerId = "local";

    private readonly DataFolder _dataFolder;
    private readonly Lock _guard = new();
    private FileStream? _lock;

    /// <exception cref="DataFolderInUseException">Another game is running on this folder.</exception>
    public DesktopSdk(DataFolder dataFolder) => (_dataFolder, _lock) = (dataFolder, Lock(dataFolder));

    public void Dispose()
    {
        lock (_guard) _lock?.Dispose();
    }

    protected override IAccessApi CreateAccessApi() => new NoOpAccessApi(PlayerId);

    // No preferred language: the system's decides.
    protected override IProfilesApi CreateProfilesApi() => new NoOpProfilesApi(new CurrentProfile(PlayerId, PlayerId, null));

    protected override IBlobStoreApi CreateBlobStoreApi() => new FileBlobStore(_dataFolder.PathOf("players", PlayerId), new()
    {
        AsideFolder = _dataFolder.PathOf(DamagedSaveRecovery.KeptFolder),
        IsSound = IsLoadable,
        Owner = OtherOwner,
    });

    private static bool IsLoadable(byte[] bytes)
    {
        try
        {
            ProgressRules.Read(bytes);
            return true;
        }
        catch (DamagedSaveException)
        {
            return false;
        }
    }

    /// <summary>
    /// Null while this game holds the folder's lock. Should the folder have been deleted under it, the lock goes with it, so it is
    /// taken again, unless a second game has taken it meanwhile: that one's saves are then left alone.
    /// </summary>
    private string? OtherOwner()
    {
        lock (_guard)
        {
            if (_lock is null || !IsLost(_lock)) return null;

            try
            {
                var renewed = Lock(_dataFolder);
                _lock.Dispose();
                _lock = renewed;
                Log.Warning($"The data folder {_dataFolder.Root} had gone; it is this game's again.");
                return null;
            }
            catch (DataFolderInUseException taken)
            {
                return taken.Message;
            }
        }
    }

    /// <summary>The lock file that is held is no longer the one at its path.</summary>
    private bool IsLost(FileStream held)
    {
        if (!File.Exists(_dataFolder.PathOf("lock"))) return true;

        // Where the system shows what an open file has become: a file deleted and made anew is another file.
        var shown = new FileInfo($"/proc/self/fd/{held.SafeFileHandle.DangerousGetHandle()}");
        return shown.Exists && shown.LinkTarget is { } target && target.EndsWith(" (deleted)", StringComparison.Ordinal);
    }

    /// <summary>The system lets go of the lock when the process ends, however it ends, so a crash leaves none behind.</summary>
    private static FileStream? Lock(DataFolder dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder.Root);

            // The lock is this game's own file, never one that a link leads to.
            var path = dataFolder.PathOf("lock");
            if (new FileInfo(path).LinkTarget is not null) File.Delete(path);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            throw new DataFolderInUseException(dataFolder.Root);
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            // The game can still be played from a folder it cannot write; each save that fails says so.
            Log.Warning($"The data folder cannot be locked. {failure.Message}");
            return null;
        }
    }

    private static bool IsHeldElsewhere(IOException failure)
    {
        const int LinuxWouldBlock = 11, MacWouldBlock = 35, WindowsSharingViolation = unchecked((int)0x80070020);
        return failure.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation;
    }
}
