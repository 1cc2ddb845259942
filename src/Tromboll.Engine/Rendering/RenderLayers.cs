namespace Tromboll.Engine.Rendering;

/// <summary>The values of <see cref="SceneObject.Layer"/>, and the masks by which a camera chooses among them.</summary>
public static class RenderLayers
{
    public const int Default = 0;
    public const int EnvironmentLayer = 1;

    /// <summary>What stays in the picture when all else is hidden.</summary>
    public const int Spotlight = 2;

    public const int EverythingMask = ~0;

    public static int Mask(int layer) => 1 << layer;
}
