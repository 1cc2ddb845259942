using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Tromboll.Game.Platform.Blobs;
using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Desktop;

/// <summary>One file a blob, with what it held before its last change beside it. There are never conflicts.</summary>
/// <remarks>
/// A folder or an oversized file in a blob's place reads as an empty blob, and is moved aside before anything is written
/// there. A backup is only ever made of bytes that <see cref="Guards.IsSound"/> takes, so it is never a damaged copy.
/// </remarks>
public sealed partial class FileBlobStore(string folder, FileBlobStore.Guards guards) : IBlobStoreApi, IBlobBackups
{
    public const int MaxBlobBytes = 8 << 20;

    private const string BackupSuffix = ".bak";

    private static readonly VanteloError NotFound = new(ErrorCodes.BlobStore.BlobNameNotFound, "There is no such blob");
    private static readonly VanteloError TooLarge = new(ErrorCodes.BlobStore.BlobSizeLimitExceeded, "The blob is too large");
    private static readonly VanteloError InvalidName = new(ErrorCodes.BlobStore.BlobNameInvalid, "The blob name is not valid");

    private readonly Lock _lock = new();

    /// <summary>A blob whose file has gone while its backup remains is still listed, and reads as empty.</summary>
    public Task<VanteloResult<List<string>>> GetPlayerBlobs() => Task.FromResult(OnDisk<List<string>>(() =>
    {
        try
        {
            var names = Directory.GetFileSystemEntries(folder)
                .Select(path => Path.GetFileName(path.EndsWith(BackupSuffix) ? path[..^BackupSuffix.Length] : path));
            return new([.. names.Where(name => ValidName().IsMatch(name)).Distinct().Order(StringComparer.Ordinal)]);
        }
        catch (DirectoryNotFoundException)
        {
            // Only this means "no blobs": asking whether the folder exists would also say no when it is forbidden.
            return new([]);
        }
    }));

    public Task<VanteloResult<WritePlayerBlobResult>> WritePlayerBlob(string name, BlobContainer blobContainer) =>
        Task.FromResult(OnFile<WritePlayerBlobResult>(name, path =>
        {
            var bytes = blobContainer.Blob ?? [];
            if (bytes.Length > MaxBlobBytes) return new(TooLarge);

            if (guards.Owner() is { } owner) return new(ErrorCodes.Common.DiskAccess, owner);

            // The blob's own file is replaced last and in one step, so there is no moment without a whole one.
            var previous = ReadIfPresent(path);
            if (previous is { Length: > 0 } && !previous.SequenceEqual(bytes))
            {
                if (guards.IsSound(previous)) Replace(path + BackupSuffix, previous);
                else KeepAside(name, previous);
            }

            Replace(path, bytes);
            return new(new WritePlayerBlobResult());
        }));

    public Task<VanteloResult<ReadPlayerBlobResult>> ReadPlayerBlob(string name) =>
        Task.FromResult(OnFile<ReadPlayerBlobResult>(name, path =>
        {
            var bytes = ReadIfPresent(path) ?? (File.Exists(path + BackupSuffix) ? [] : null);
            return bytes is null ? new(NotFound) : new(new ReadPlayerBlobResult(new BlobContainer(bytes)));
        }));

    public Task<VanteloResult<DeletePlayerBlobResult>> DeletePlayerBlob(string name) =>
        Task.FromResult(OnFile<DeletePlayerBlobResult>(name, path =>
        {
            if (!Path.Exists(path) && !Path.Exists(path + BackupSuffix)) return new(NotFound);

            File.Delete(path + BackupSuffix);
            File.Delete(path);
            return new(new DeletePlayerBlobResult());
        }));

    public Task<VanteloResult> ResolveConflict(string name, ConflictResolution resolution) =>
        Task.FromResult(new VanteloResult(ValidName().IsMatch(name) ? null : InvalidName));

    public VanteloResult<byte[]> ReadBackup(string name) => OnFile<byte[]>(name, path => new(ReadIfPresent(path + BackupSuffix)));

    public VanteloResult RestoreBackup(string name) => new(OnFile<bool>(name, path =>
    {
        if (guards.Owner() is { } owner) return new(ErrorCodes.Common.DiskAccess, owner);
        if (ReadIfPresent(path + BackupSuffix) is not { Length: > 0 } bytes) return new(NotFound);

        Replace(path, bytes);
        return new(true);
    }).Error);

    /// <summary>The name under which bytes are kept aside: the same bytes are kept once.</summary>
    public static string AsideName(string name, byte[] bytes) =>
        $"{name}-{Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 8)}";

    private static byte[]? ReadIfPresent(string path)
    {
        try
        {
            return AtomicFile.Read(path, MaxBlobBytes);
        }
        catch (UnfitFileException unfit)
        {
            Log.Warning($"A blob is damaged. {unfit.Message}");
            return [];
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Writes a file, after moving aside whatever no write could replace or no read could take.</summary>
    private void Replace(string path, byte[] bytes)
    {
        var info = new FileInfo(path);
        var isFolder = !info.Exists && Directory.Exists(path);
        if (isFolder || (info.Exists && info.Length > MaxBlobBytes))
        {
            var aside = Path.Combine(AtomicFile.MakeFolder(guards.AsideFolder), $"{info.Name}-{DateTime.UtcNow.Ticks:x}");
            if (isFolder) Directory.Move(path, aside);
            else File.Move(path, aside);
            Log.Warning($"{path} could not be a blob, and is kept as {aside}.");
        }

        AtomicFile.Write(path, bytes);
    }

    private void KeepAside(string name, byte[] bytes)
    {
        var aside = Path.Combine(AtomicFile.MakeFolder(guards.AsideFolder), AsideName(name, bytes));
        AtomicFile.Write(aside, bytes);
        Log.Warning($"The blob {name} held bytes that cannot be loaded; they are kept as {aside}, not as its backup.");
    }

    private VanteloResult<T> OnFile<T>(string name, Func<string, VanteloResult<T>> operation) =>
        ValidName().IsMatch(name) ? OnDisk(() => operation(Path.Combine(folder, name))) : new(InvalidName);

    private VanteloResult<T> OnDisk<T>(Func<VanteloResult<T>> operation)
    {
        try
        {
            lock (_lock) return operation();
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            return new(ErrorCodes.Common.DiskAccess, failure.Message);
        }
    }

    /// <summary>What the store must know of the game that keeps its blobs in it.</summary>
    public sealed record Guards
    {
        /// <summary>Where what cannot stay in a blob's place goes.</summary>
        public required string AsideFolder { get; init; }

        /// <summary>Whether bytes are worth keeping as a backup: only those that the game could load again are.</summary>
        public Func<byte[], bool> IsSound { get; init; } = _ => true;

        /// <summary>Null while the folder is this process's to write; else who has it.</summary>
        public Func<string?> Owner { get; init; } = () => null;
    }

    // Without dots or separators a name can neither leave the folder nor pass for a backup or a temporary file.
    [GeneratedRegex(@"\A[A-Za-z0-9_-]{1,64}\z")]
    private static partial Regex ValidName();
}
