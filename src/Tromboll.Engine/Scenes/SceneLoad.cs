namespace Tromboll.Engine.Scenes;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,

    /// <summary>Joins the loaded scenes.</summary>
    Additive,
}

/// <summary>A scene on its way in. It completes once the scene's creation and first-frame hooks have run.</summary>
public sealed class SceneLoad : AssetHandle<Scene>
{
    internal SceneLoad(string address, LoadMode mode, bool activate) : base(address) => (Mode, MayActivate) = (mode, activate);

    /// <summary>True once the scene's objects exist, though they may still be waiting for <see cref="Activate"/>.</summary>
    public bool IsBuilt => Built is not null;

    internal LoadMode Mode { get; }

    internal bool MayActivate { get; private set; }

    internal Scene? Built { get; set; }

    /// <summary>Lets a scene that was loaded without activation come in, on the next frame.</summary>
    public void Activate() => MayActivate = true;
}
