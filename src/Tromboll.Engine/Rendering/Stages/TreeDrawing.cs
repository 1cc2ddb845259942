namespace Tromboll.Engine.Rendering.Stages;

/// <summary>
/// Adds trees of objects to a pass. It reads only their own switches, so a tree that never woke can be drawn too.
/// </summary>
public static class TreeDrawing
{
    /// <summary>Adds what is active, enabled and on a layer of the mask, leaving out any stage below the root.</summary>
    public static void AddTree(this ScenePass pass, SceneObject root, int mask = RenderLayers.EverythingMask) =>
        Add(pass, root, mask, isRoot: true);

    /// <summary>Adds every tree of a scene that is not a stage.</summary>
    public static void AddScene(this ScenePass pass, Scene scene, int mask)
    {
        foreach (var root in scene.RootList) Add(pass, root, mask, isRoot: false);
    }

    private static void Add(ScenePass pass, SceneObject node, int mask, bool isRoot)
    {
        if (!node.Active || !node.IsAlive || (!isRoot && node.Find<Stage>() != null)) return;

        if ((mask & RenderLayers.Mask(node.Layer)) != 0)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IDrawable drawable and Component { Enabled: true }) drawable.Draw(pass);
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Add(pass, children[i], mask, isRoot: false);
    }
}
