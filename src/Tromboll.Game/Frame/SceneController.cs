namespace Tromboll.Game.Frame;

/// <summary>Loads and unloads the game's screens, one operation at a time: a request made during another is dropped.</summary>
public sealed partial class SceneController : Component
{
    private readonly HashSet<Scene> _additiveScenes = [];
    private readonly Queue<Action> _whenIdle = new();
    private bool _loading;
    private bool _lostARequest;

    /// <summary>Whether a level is loaded.</summary>
    public static bool InGame => World.Current.Scenes.FindTagged(Tags.InGameController) is not null;

    /// <summary>
    /// Whether the player stands in the main menu or on the map with nothing over it, and so may be interrupted.
    /// </summary>
    public static bool InSafeScene => World.Current.Scenes.Loaded is [{ Name: SceneNames.MainMenu or SceneNames.NewLevelSelect }];

    /// <summary>Whether a request made now would be dropped.</summary>
    public static bool IsBusy => Hub._loading;

    private static SceneController Hub => GameManager.Instance.SceneController;

    /// <summary>For a request that must not be dropped: makes it now if it can be made, else as soon as it can.</summary>
    public static void WhenIdle(Action request)
    {
        Hub._whenIdle.Enqueue(request);
        Hub.RunWaitingRequests();
    }

    /// <summary>Replaces every loaded scene.</summary>
    public void LoadScene(string sceneName, Action<Scene>? callback = null) =>
        Load(sceneName, LoadMode.Single, active: true, callback);

    /// <summary>Lays a scene over the loaded ones.</summary>
    public void LoadAdditiveScene(string name, Action<Scene>? callback, bool active) =>
        Load(name, LoadMode.Additive, active, callback);

    /// <summary>Unloads a scene of <see cref="LoadAdditiveScene"/>; the scene loaded last becomes the active one.</summary>
    public void UnloadAdditiveScene(Scene? scene, Action? callback = null)
    {
        if (!TryBegin()) return;

        if (scene is { IsLoaded: true } && _additiveScenes.Remove(scene))
            World.Scenes.Unload(scene).WhenDone(this, _ => Unloaded());
        else
            Unloaded();

        void Unloaded()
        {
            if (World.Scenes.Loaded is [.., var last]) World.Scenes.Active = last;
            Finish(callback, broughtNewScreen: false);
        }
    }

    private void Load(string address, LoadMode mode, bool active, Action<Scene>? callback)
    {
        if (!TryBegin()) return;

        World.Scenes.Load(address, mode).WhenDone(this, load =>
        {
            if (load.Result is not { } scene)
            {
                _lostARequest = true;
                Finish(null, broughtNewScreen: false);
                return;
            }

            if (mode == LoadMode.Single) _additiveScenes.Clear();
            else _additiveScenes.Add(scene);

            if (active) World.Scenes.Active = scene;
            Finish(() => callback?.Invoke(scene), broughtNewScreen: mode == LoadMode.Single);
        });
    }

    private bool TryBegin()
    {
        _lostARequest |= _loading;
        var wasIdle = !_loading;
        _loading = true;
        return wasIdle;
    }

    private void Finish(Action? callback, bool broughtNewScreen)
    {
        // The screen that was to lift the curtain is not coming, so the player gets back the one that is there.
        if (_lostARequest && !broughtNewScreen) TransitionsController.TransitionOut();

        (_loading, _lostARequest) = (false, false);
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            TransitionsController.TransitionOut();
        }

        RunWaitingRequests();
    }

    private void RunWaitingRequests()
    {
        while (!_loading && _whenIdle.TryDequeue(out var request)) request();
    }
}
