/*
 * Opens the archive in one background task and reads the picture in a second, while a routine
 * waits for each and then creates the object itself, outside the tasks.
 */
namespace Tromboll.Game.DevTools.Scaffolding;

/// <summary>Loads its object off the game's thread, while the frames go on.</summary>
public sealed class BundleLoaderAsync : ArchiveLoader
{
    protected override void OnFirstFrame() => StartRoutine(Load(ArchivePath));

    private IEnumerable<Wait> Load(string path)
    {
        var opening = Task.Run(() => AssetArchive.Open(path));
        yield return Wait.Until(() => opening.IsCompleted);

        // Stays open across the second wait, because the reading task still uses it.
        using var archive = opening.Result;
        if (archive is null)
        {
            ReportFailure();
            yield break;
        }

        var reading = Task.Run(() => archive.Read(assetName));
        yield return Wait.Until(() => reading.IsCompleted);

        reading.Result?.Create(Object);
    }
}
