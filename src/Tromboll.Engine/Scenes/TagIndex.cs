/*
 * Objects enter when they wake and leave when dismantled, so a lookup has to skip entries that are
 * inactive or already destroyed.
 */
namespace Tromboll.Engine.Scenes;

/// <summary>The tagged objects of a world, by tag and oldest first.</summary>
internal sealed class TagIndex
{
    private readonly Dictionary<string, List<SceneObject>> _byTag = [];

    public void Add(SceneObject tagged)
    {
        if (tagged.Tag is not { } tag) return;
        if (!_byTag.TryGetValue(tag, out var objects)) _byTag[tag] = objects = [];
        objects.Add(tagged);
    }

    /// <summary>
    /// Searches under the tag held now, so call it before the tag changes, as the setter of
    /// SceneObject.Tag does.
    /// </summary>
    public void Remove(SceneObject tagged)
    {
        if (tagged.Tag is { } tag) _byTag.GetValueOrDefault(tag)?.Remove(tagged);
    }

    public SceneObject? Find(string tag) =>
        _byTag.GetValueOrDefault(tag)?.Find(static tagged => tagged is { ActiveInHierarchy: true, IsAlive: true });
}
