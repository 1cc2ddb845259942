namespace Tromboll.Engine.Scenes;

/// <summary>Searches up and down an object's tree. Inactive objects are searched too.</summary>
public static class SceneObjectSearch
{
    /// <summary>The object and all below it, depth first.</summary>
    public static IEnumerable<SceneObject> SelfAndDescendants(this SceneObject root)
    {
        var pending = new Stack<SceneObject>([root]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--) pending.Push(node.Children[i]);
        }
    }

    public static IEnumerable<T> AllInTree<T>(this SceneObject root) where T : class =>
        root.SelfAndDescendants().SelectMany(node => node.Components).OfType<T>();

    public static T? FindInTree<T>(this SceneObject root) where T : class => root.AllInTree<T>().FirstOrDefault();

    /// <summary>The first component of a type on the object or above it.</summary>
    public static T? FindInParents<T>(this SceneObject self) where T : class => self.Find<T>() ?? self.Parent?.FindInParents<T>();

    public static SceneObject? FindNamed(this SceneObject root, string name) =>
        root.SelfAndDescendants().FirstOrDefault(node => node.Name == name);
}
