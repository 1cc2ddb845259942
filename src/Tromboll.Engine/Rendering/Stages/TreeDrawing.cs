namespace Tromboll.Engine.Rendering.Stages;

/// <summary>
/// Adds trees of objects to a pass. It reads only their own switches, so a tree that never woke can be drawn too.
/// </summary>
public static class TreeDrawing
{
    /// <summary>Adds what is active, enabled and on a layer of the mask, leaving out any stage below the root.</summary>
    public static void AddTree(this ScenePass pass, SceneObject root, int mask = RenderLayers.EverythingMask) =>
        Add(pass, root, mask, isRoot: true);

    /// <summary>
    /// Draws all that a tree can show, switched on or not, so that none of it is seen. The renderer then has its meshes,
    /// pictures and shaders ready, and does not stall when they first appear.
    /// </summary>
    public static void Rehearse(this ScenePass pass, SceneObject root)
    {
        pass.IsRehearsing = true;
        try
        {
            foreach (var node in root.SelfAndDescendants())
            {
                foreach (var (_, drawing) in node.Drawables) drawing.Rehearse(pass);
                if (node is Image { Sprite: { } sprite }) pass.Add(sprite, BlendMode.Transparent, default);
            }
        }
        finally
        {
            pass.IsRehearsing = false;
        }
    }

    private static void Add(ScenePass pass, SceneObject node, int mask, bool isRoot)
    {
        if (!node.Active || !node.IsAlive || (node.IsStage && !isRoot)) return;

        if ((mask & RenderLayers.Mask(node.Layer)) != 0)
        {
            foreach (var (component, drawing) in node.Drawables)
            {
                if (component.Enabled) drawing.Draw(pass);
            }
        }

        foreach (var child in node.ChildSpan) Add(pass, child, mask, isRoot: false);
    }
}
