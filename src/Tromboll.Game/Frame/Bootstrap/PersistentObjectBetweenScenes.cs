/*
 * Marks its object as kept as soon as it is created, then logs an error if the object has a
 * parent.
 */
namespace Tromboll.Game.Frame.Bootstrap;

/// <summary>Keeps a root object alive across scene loads.</summary>
public sealed class PersistentObjectBetweenScenes : Component
{
    protected override void OnCreated()
    {
        Object.KeepAcrossScenes();
        if (Object.Parent is not { } parent) return;

        // Only reports: the object keeps both its mark and its parent.
        Log.Error("*** Error: PersistentObjectBetweenScenes no esta en la raiz de la jerarquia ***"
            + $" => SceneManager.GetActiveScene().name={World.Scenes.Active.Name}"
            + $" => transform.name={Object.Name} => transform.parent.name={parent.Name}");
    }
}
