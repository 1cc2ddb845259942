using Tromboll.Game.Platform.Results;

namespace Tromboll.Playtest.Platform;

/// <summary>Every player's blobs. A blob with a rival copy is in conflict until the game says which to keep.</summary>
public sealed class SimulatedCloud
{
    private const string Synchronised = "2026-01-03T18:30:00Z";

    private readonly Dictionary<(string Player, string Name), string?> _blobs = [];
    private readonly Dictionary<(string Player, string Name), Copy> _rivals = [];

    public byte[]? this[string player, string name]
    {
        get => _blobs.GetValueOrDefault((player, name)) is { } text ? Convert.FromBase64String(text) : null;
        set => _blobs[(player, name)] = value is null ? null : Convert.ToBase64String(value);
    }

    /// <summary>Another device has written the blob too.</summary>
    public void StageConflict(string player, string name, byte[] remote, string? timestamp = Synchronised) =>
        _rivals[(player, name)] = new Copy(Convert.ToBase64String(remote), timestamp);

    internal JavaResult List(string player) =>
        new(_blobs.Keys.Union(_rivals.Keys).Where(key => key.Player == player).Select(key => key.Name).ToList());

    internal JavaResult Read((string, string) key) => _blobs.TryGetValue(key, out var text) || _rivals.ContainsKey(key)
        ? new(new { conflict = ConflictOver(key), blobContainer = new Copy(text, Synchronised) })
        : JavaResult.Failure(ErrorCodes.BlobStore.BlobNameNotFound);

    /// <summary>In a conflict the write still becomes the device's copy.</summary>
    internal JavaResult Write((string, string) key, string? base64)
    {
        _blobs[key] = base64;
        return new(new { conflict = ConflictOver(key) });
    }

    internal JavaResult Delete((string, string) key) => _rivals.ContainsKey(key) || _blobs.Remove(key)
        ? new(new { conflict = ConflictOver(key) })
        : JavaResult.Failure(ErrorCodes.BlobStore.BlobNameNotFound);

    internal JavaResult Resolve((string, string) key, bool keepRemote)
    {
        if (_rivals.Remove(key, out var rival) && keepRemote) _blobs[key] = rival.base64String;
        return new(null);
    }

    // The device's copy has never been synchronised, so it has no time.
    private object? ConflictOver((string, string) key) =>
        _rivals.TryGetValue(key, out var remote) ? new { local = new Copy(_blobs.GetValueOrDefault(key), null), remote } : null;

    private sealed record Copy(string? base64String, string? serverSyncTimestamp);
}
