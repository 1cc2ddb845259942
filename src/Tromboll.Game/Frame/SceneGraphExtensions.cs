namespace Tromboll.Game.Frame;

/// <summary>Small helpers over scenes and their objects.</summary>
public static class SceneGraphExtensions
{
    /// <summary>The first component of a type on a root object of the scene; children are not searched.</summary>
    public static T? GetScript<T>(this Scene scene) where T : class =>
        scene.Roots.Select(root => root.Find<T>()).FirstOrDefault(script => script is not null);

    /// <summary>As <see cref="GetScript"/>, where it is an error for the scene to have none.</summary>
    public static T RequireScript<T>(this Scene scene) where T : class =>
        scene.GetScript<T>()
        ?? throw new InvalidOperationException($"The scene '{scene.Name}' has no {typeof(T).Name} on a root.");

    public static void DeleteAllChild(this SceneObject? parent)
    {
        foreach (var child in parent?.Children.ToArray() ?? []) child.Destroy();
    }

    /// <summary>The first active object with a tag, depth first from the root itself.</summary>
    public static SceneObject? FindWithTag(this SceneObject root, string tag) =>
        root.SelfAndDescendants().FirstOrDefault(node => node.ActiveInHierarchy && node.Tag == tag);

    public static void CopyToClipboard(this string text) => World.Current.Application.Clipboard.Text = text;

    /// <summary>Runs an action on an object and all below it, active or not, depth first.</summary>
    public static void RunOnChildrenRecursive(this SceneObject? root, Action<SceneObject> action)
    {
        foreach (var node in root?.SelfAndDescendants().ToArray() ?? []) action(node);
    }
}
