using System.Text.RegularExpressions;
using Tromboll.Game.Platform.Blobs;
using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Desktop;

/// <summary>One file a blob, with what it held before its last change beside it. There are never conflicts.</summary>
public sealed partial class FileBlobStore(string folder) : IBlobStoreApi, IBlobBackups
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

            // The blob's own file is replaced last and in one step, so there is no moment without a whole one.
            var previous = ReadIfPresent(path);
            if (previous is { Length: > 0 } && !previous.SequenceEqual(bytes)) AtomicFile.Write(path + BackupSuffix, previous);
            AtomicFile.Write(path, bytes);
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
        if (ReadIfPresent(path + BackupSuffix) is not { } bytes) return new(NotFound);

        AtomicFile.Write(path, bytes);
        return new(true);
    }).Error);

    private static byte[]? ReadIfPresent(string path)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MaxBlobBytes }) throw new IOException($"{path} is too large.");

            return File.ReadAllBytes(path);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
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

    // Without dots or separators a name can neither leave the folder nor pass for a backup or a temporary file.
    [GeneratedRegex(@"\A[A-Za-z0-9_-]{1,64}\z")]
    private static partial Regex ValidName();
}
