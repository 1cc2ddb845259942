namespace Tromboll.Game.DevTools.Scaffolding;

/// <summary>Loads its object within its first frame.</summary>
public sealed class BundledObjectLoader : ArchiveLoader
{
    protected override void OnFirstFrame()
    {
        using var archive = AssetArchive.Open(ArchivePath);
        if (archive is null) ReportFailure();
        else archive.Read(assetName)?.Create(Object);
    }
}
