namespace Tromboll.Game.Run;

/// <summary>A component of a level. The parts of a level find each other by tag, and go on without one that is missing.</summary>
public abstract class LevelComponent : Component
{
    /// <summary>The active object with a tag; its absence is logged as an error.</summary>
    protected SceneObject? RequireTagged(string tag)
    {
        var found = World.Scenes.FindTagged(tag);
        if (found is null) Log.Error($"*** ERROR *** '{tag}' not found");
        return found;
    }

    /// <summary>The component of a type on or below the object with a tag; a missing object is logged as an error.</summary>
    protected T? RequireTagged<T>(string tag) where T : class => Inside<T>(RequireTagged(tag));

    /// <summary>The component of a type on or below the object with a tag; a missing object is only a warning.</summary>
    protected T? OptionalTagged<T>(string tag) where T : class
    {
        var found = World.Scenes.FindTagged(tag);
        if (found is null) Log.Warning($"*** WARNING *** '{tag}' not found");
        return Inside<T>(found);
    }

    /// <summary>The beat data of the level's music; its absence is logged as an error.</summary>
    protected ParsedMidi? RequireSong()
    {
        if (RequireTagged(Tags.GameMusicController) is not { } music) return null;

        var song = music.FindInTree<ParsedMidi>();
        if (song is null) Log.Error("*** ERROR *** 'ParsedMidi' not found");
        return song;
    }

    private static T? Inside<T>(SceneObject? tagged) where T : class => tagged?.Find<T>() ?? tagged?.FindInTree<T>();
}
