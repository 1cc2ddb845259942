using System.Runtime.InteropServices;

namespace Tromboll.Engine.Rendering.Stages;

/// <summary>
/// What the loaded scenes can show, in drawing order: each camera takes its layers from one list instead of walking every
/// tree again. The trees are walked again only in frames after they have changed shape.
/// </summary>
internal sealed class SceneContents
{
    private readonly List<(IDrawable Drawing, int Layer)> _drawables = [];

    private (SceneManager? Scenes, int Changes) _gathered;

    public void Gather(SceneManager scenes)
    {
        if (_gathered == (scenes, scenes.Changes)) return;

        _gathered = (scenes, scenes.Changes);
        _drawables.Clear();
        Gather(scenes.Persistent);
        for (var i = 0; i < scenes.Loaded.Count; i++) Gather(scenes.Loaded[i]);
    }

    /// <summary>Adds what is on a layer of the mask.</summary>
    public void AddTo(ScenePass pass, int mask)
    {
        foreach (var (drawing, layer) in CollectionsMarshal.AsSpan(_drawables))
        {
            if ((mask & layer) != 0) drawing.Draw(pass);
        }
    }

    private void Gather(Scene scene)
    {
        foreach (var root in scene.RootList) Gather(root);
    }

    private void Gather(SceneObject node)
    {
        // A stage is shown by whatever shows it, and a canvas paints its own tree.
        if (!node.Active || !node.IsAlive || node.IsStage || node is Canvas) return;

        var layer = RenderLayers.Mask(node.Layer);
        foreach (var (component, drawing) in node.Drawables)
        {
            if (component.Enabled) _drawables.Add((drawing, layer));
        }

        foreach (var child in node.ChildSpan) Gather(child);
    }
}
