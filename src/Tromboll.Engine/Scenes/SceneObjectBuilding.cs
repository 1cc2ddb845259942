namespace Tromboll.Engine.Scenes;

/// <summary>Lets a tree of objects be written as one expression.</summary>
public static class SceneObjectBuilding
{
    public static T With<T>(this T self, params ReadOnlySpan<Component> components) where T : SceneObject
    {
        foreach (var component in components) self.Add(component);
        return self;
    }

    public static T WithChildren<T>(this T self, params IEnumerable<SceneObject> children) where T : SceneObject
    {
        foreach (var child in children) self.AddChild(child);
        return self;
    }

    public static T At<T>(this T self, float x, float y, float z) where T : SceneObject => self.At(new Vector3(x, y, z));

    public static T At<T>(this T self, Vector3 localPosition) where T : SceneObject
    {
        self.LocalPosition = localPosition;
        return self;
    }

    /// <summary>Sets the local rotation, in degrees.</summary>
    public static T Turned<T>(this T self, float x = 0, float y = 0, float z = 0) where T : SceneObject
    {
        self.LocalRotation = Rotations.Euler(x, y, z);
        return self;
    }

    public static T Scaled<T>(this T self, float scale) where T : SceneObject
    {
        self.LocalScale = new Vector3(scale);
        return self;
    }

    /// <summary>Puts the object, and all that is below it by now, on a layer.</summary>
    public static T OnLayer<T>(this T self, int layer) where T : SceneObject
    {
        foreach (var node in self.SelfAndDescendants()) node.Layer = layer;
        return self;
    }

    public static T Inactive<T>(this T self) where T : SceneObject
    {
        self.Active = false;
        return self;
    }

    /// <summary>Names a node in the middle of an expression, for the component that needs it.</summary>
    public static T As<T>(this T self, out T named) where T : SceneObject => named = self;
}
