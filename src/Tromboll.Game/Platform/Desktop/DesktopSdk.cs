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
    private readonly FileStream? _lock;

    /// <exception cref="DataFolderInUseException">Another game is running on this folder.</exception>
    public DesktopSdk(DataFolder dataFolder) => (_dataFolder, _lock) = (dataFolder, Lock(dataFolder));

    public void Dispose() => _lock?.Dispose();

    protected override IAccessApi CreateAccessApi() => new NoOpAccessApi(PlayerId);

    // No preferred language: the system's decides.
    protected override IProfilesApi CreateProfilesApi() => new NoOpProfilesApi(new CurrentProfile(PlayerId, PlayerId, null));

    protected override IBlobStoreApi CreateBlobStoreApi() => new FileBlobStore(_dataFolder.PathOf("players", PlayerId));

    /// <summary>The system lets go of the lock when the process ends, however it ends, so a crash leaves none behind.</summary>
    private static FileStream? Lock(DataFolder dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder.Root);
            return new FileStream(dataFolder.PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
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
