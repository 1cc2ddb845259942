using Tromboll.Content;
using Tromboll.Game.Platform;
using Tromboll.Game.Screens.Session.Launch;

namespace Tromboll.Playtest;

/// <summary>
/// The real game with its real content on simulated time, for the playtest tool and the tests. A logged error fails it.
/// </summary>
public sealed class HeadlessGame : HeadlessHost
{
    private readonly HeadlessGameOptions _options;
    private readonly string? _temporaryFolder;
    private readonly IPlatformSdk _platform;

    private HeadlessGame(HeadlessGameOptions options, string? temporaryFolder)
        : base(temporaryFolder is null ? options : options with { DataFolder = new DataFolder(temporaryFolder) })
    {
        (_options, _temporaryFolder) = (options, temporaryFolder);
        _platform = options.Platform(World.DataFolder!);
        TrombollGame.Boot(World, new BootOptions { Platform = _platform });
        options.Prepare?.Invoke(World);
    }

    /// <summary>Whether nothing is loading and the curtain is out of the way.</summary>
    public static bool IsSettled => !SceneController.IsBusy && !GameManager.Instance.TransitionsController.BlocksInput;

    /// <summary>The names of the loaded scenes, oldest first.</summary>
    public IReadOnlyList<string> Scenes => [.. World.Scenes.Loaded.Select(scene => scene.Name)];

    /// <summary>Starts the game and runs it until the player's data is ready. It then stands in the intro.</summary>
    public static HeadlessGame Start(HeadlessGameOptions? options = null)
    {
        options ??= new HeadlessGameOptions();
        var game = Launch(options);
        try
        {
            game.WaitUntilReady();
            if (options.SkipTutorials) game.SkipTutorials();
            if (!options.LeavesIntro) game.World.Scenes.FindFirst<IntroScript>()?.Remove();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Starts the game but runs no frame, for a start-up that is to be watched or is meant to go wrong.</summary>
    public static HeadlessGame Launch(HeadlessGameOptions? options = null) =>
        new(options ?? new(), options?.DataFolder is null ? Directory.CreateTempSubdirectory("tromboll-").FullName : null);

    /// <summary>
    /// Pulls the plug on this game and starts the next on the same data folder, which lasts until this one is disposed.
    /// </summary>
    public HeadlessGame Restart()
    {
        World.Dispose();
        (_platform as IDisposable)?.Dispose();
        return Start(_options with { DataFolder = World.DataFolder, Date = Clock.GetUtcNow() });
    }

    public void WaitUntilReady() => RunUntil(() => PlayerStatus.Ready);

    /// <summary>Presses the keys a second apart, which gives a screen the time to answer each.</summary>
    public void PressInTurn(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Press(key);
            RunFor(1);
        }
    }

    /// <summary>Makes this a player who has been through the first-run test and the tutorials.</summary>
    public void SkipTutorials()
    {
        World.Preferences.SetInt(IntroScript.FirstRunPreference, 1);
        var tutorials = PlayerStatus.CurrentProgress.TutorialStatus;
        tutorials.InitialTutorialDone = tutorials.tutorialsCompleted = true;
    }

    /// <summary>Goes straight to a scene, in place of all others, and runs until it is loaded.</summary>
    public Scene Open(string address)
    {
        World.MakeCurrent();
        SceneShortCut.Open(address);
        RunUntil(() => !SceneController.IsBusy);
        return World.Scenes.Active;
    }

    /// <summary>Goes straight to a scene made on the spot.</summary>
    public Scene Open(string name, Action<Scene> build)
    {
        World.Assets.RegisterScene(name, build);
        return Open(name);
    }

    /// <summary>Runs until the game has got to a scene by itself and has lifted the curtain.</summary>
    public Scene WaitForScene(string name, double timeout = 30)
    {
        RunUntil(() => Loaded() is not null && IsSettled, timeout, $"the scene {name}");
        return Loaded()!;

        Scene? Loaded() => World.Scenes.Loaded.LastOrDefault(scene => scene.Name == name);
    }

    /// <summary>The first component of a type on an active object; it is an error when there is none.</summary>
    public T Get<T>() where T : class =>
        World.Scenes.FindFirst<T>()
        ?? throw new HeadlessRunException($"There is no {typeof(T).Name} in {string.Join(", ", Scenes)}.");

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            (_platform as IDisposable)?.Dispose();
            if (_temporaryFolder is not null && Directory.Exists(_temporaryFolder))
                Directory.Delete(_temporaryFolder, recursive: true);
        }
    }
}
