namespace Tromboll.Game.DevTools.Scaffolding;

/// <summary>Puts one object from an archive among the game's resources into the scene, where its own object stands.</summary>
public abstract class ArchiveLoader : Component
{
    public string assetName { get; init; } = "BundledSpriteObject";

    public string bundleName { get; init; } = "testbundle";

    protected string ArchivePath => World.Assets.PathOf(bundleName);

    protected static void ReportFailure() => Log.Error("Failed to load asset archive!");
}
