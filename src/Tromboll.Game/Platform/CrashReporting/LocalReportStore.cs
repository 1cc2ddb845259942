/*
 * Gathers attributes and breadcrumbs in memory until Send writes them, with an exception, into one
 * file. Sending clears neither, so the next report repeats them along with whatever was added
 * since. One lock covers changes and sending. The submission address is only recorded in the
 * report.
 */
using System.Text.Json;

namespace Tromboll.Game.Platform.CrashReporting;

/// <summary>The crash-report client: writes each report as a JSON file, keeps the latest few and uploads nothing.</summary>
public sealed class LocalReportStore
{
    private const int KeptBreadcrumbs = 64;
    private const int KeptReports = 20;

    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private readonly Lock _lock = new();
    private readonly Queue<string> _breadcrumbs = [];
    private readonly Dictionary<string, string> _attributes;
    private readonly string _submissionAddress;
    private readonly DirectoryInfo _database;

    public LocalReportStore(string submissionAddress, string databaseFolder, Dictionary<string, string> attributes)
    {
        _submissionAddress = submissionAddress;
        // Creates missing parent folders and accepts an existing folder. A failure leaves the
        // constructor, so the caller gets no store.
        _database = Directory.CreateDirectory(databaseFolder);
        // A copy, so the caller's later changes to its dictionary cannot bypass the lock.
        _attributes = new(attributes);
    }

    /// <summary>Names the symbol map that makes the Java stack traces of this build readable.</summary>
    public string? SymbolMapId { get; set; }

    public void SetAttributes(Dictionary<string, string> attributes)
    {
        lock (_lock)
        {
            foreach (var (key, value) in attributes) _attributes[key] = value;
        }
    }

    public void AddBreadcrumb(string text)
    {
        lock (_lock)
        {
            // Makes room first: with 64 held, the next one pushes out the oldest and the count
            // stays 64.
            if (_breadcrumbs.Count == KeptBreadcrumbs) _breadcrumbs.Dequeue();
            _breadcrumbs.Enqueue(text);
        }
    }

    public void Send(Exception? exception)
    {
        // Held through the serialisation, because the report refers to the live collections, and
        // changing one while it is enumerated would throw.
        lock (_lock)
        {
            var report = new
            {
                submissionAddress = _submissionAddress,
                symbolMapId = SymbolMapId,
                exception = exception?.ToString(),
                attributes = _attributes,
                breadcrumbs = _breadcrumbs,
            };
            try
            {
                // Version 7 ids begin with the time, so the names sort from oldest to newest.
                var path = Path.Combine(_database.FullName, $"{Guid.CreateVersion7():N}.json");
                AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(report, Readable));
                // Runs after the write, so the new report counts: with 20 stored, it is the 21st
                // and the oldest goes. If the write fails, no older report is deleted.
                foreach (var old in _database.GetFiles("*.json").OrderBy(file => file.Name).SkipLast(KeptReports)) old.Delete();
            }
            catch (Exception failure) when (failure.IsFileError())
            {
                // Failing to store a report must not cause another failure in the game, so file
                // errors end here; other exceptions still reach the caller.
                Log.Warning($"A crash report could not be stored: {failure.Message}");
            }
        }
    }
}
