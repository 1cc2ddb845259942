/*
 * Pairs scene addresses with the methods that build them, in one table that Register hands to the
 * asset catalog. Some addresses are constants of this class, while others come from SceneNames or
 * from the scene's own class. LoaderScenes then registers further addresses of its own, which the
 * table does not list.
 */
using Tromboll.Content.DevTools.Social;

namespace Tromboll.Content.DevTools;

/// <summary>The scenes that no menu leads to; <c>--scene NAME</c> opens them, and docs/devtools.md lists them.</summary>
public static class DevScenes
{
    /// <summary>
    /// With nameof an address equals its constant's name, so renaming a constant also changes what
    /// has to be typed after --scene.
    /// </summary>
    public const string RunOverlay = nameof(RunOverlay), PlacerV1Test = nameof(PlacerV1Test), PlacerV2Test = nameof(PlacerV2Test);
    public const string PatternTest = nameof(PatternTest), LowCameraTest = nameof(LowCameraTest);
    public const string TransitionTest = nameof(TransitionTest), CountDownTest = nameof(CountDownTest);
    public const string ArchiveTest = nameof(ArchiveTest), PathTest = nameof(PathTest), OrbitTest = nameof(OrbitTest);
    public const string LoaderTest = nameof(LoaderTest);
    public const string CalibrateGraphicsLatency = nameof(CalibrateGraphicsLatency);
    public const string Leaderboards = nameof(Leaderboards), ManageFriends = nameof(ManageFriends), Login = nameof(Login);
    public const string PlatformTest = nameof(PlatformTest);

    public static IReadOnlyList<(string Address, Action<Scene> Build)> All { get; } =
    [
        (SceneNames.DevTools, DevToolsScene.Build),
        (RunOverlay, LevelTestScenes.Overlay),
        (PlacerV1Test, LevelTestScenes.PlacerV1),
        (PlacerV2Test, LevelTestScenes.PlacerV2),
        (PatternTest, LevelTestScenes.Patterns),
        (LowCameraTest, LevelTestScenes.LowCamera),
        (TransitionTest, ScaffoldingScenes.Transitions),
        (CountDownTest, ScaffoldingScenes.CountDown),
        (ArchiveTest, ScaffoldingScenes.Archive),
        (LoaderTest, LoaderScenes.Loaders),
        (CalibrateGraphicsLatency, GraphicsLatencyScene.Build),
        (PathTest, PathScenes.Paths),
        (OrbitTest, PathScenes.Orbit),
        (WindowTestScene.Address, WindowTestScene.Build),
        (PlatformTest, PlatformTestScene.Build),
        (SceneNames.SongSelect, SongSelectScene.Build),
        (Leaderboards, LeaderboardsScene.Build),
        (ManageFriends, FriendsScene.Build),
        (Login, SocialDialogs.Login),
        (SceneNames.ClaimReward, SocialDialogs.ClaimReward),
    ];

    /// <summary>
    /// A new scene needs an entry in All as well as a constant, since the loop reads the table and
    /// a constant alone registers nothing.
    /// </summary>
    public static void Register(AssetCatalog assets)
    {
        foreach (var (address, build) in All) assets.RegisterScene(address, build);
        // The loader test asks for its doll, hat and overlay by address, so they must be in the
        // catalog before its loaders run.
        LoaderScenes.Register(assets);
    }
}
