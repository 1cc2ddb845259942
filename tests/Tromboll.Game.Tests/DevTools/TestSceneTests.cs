/*
 * Opens the development scenes in a headless game and checks what they demonstrate: the
 * count-down, the asset bundle loaders, the graphics latency calibration and the lane routes.
 * xUnit creates the class anew for each test case, so each case gets a fresh game in _game and
 * Dispose ends it. The latency test starts a further game of its own, because it needs a
 * particular kind of build and frame rate.
 */
using Tromboll.Content.DevTools;
using Tromboll.Game.DevTools.Latency;
using Tromboll.Game.DevTools.Paths;
using Tromboll.Game.DevTools.Scaffolding;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.DevTools;

public sealed class TestSceneTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    /// <summary>
    /// Built from DevScenes.All, so a scene added to that list is opened and run here without a
    /// change to this class.
    /// </summary>
    public static TheoryData<string> Addresses => [.. DevScenes.All.Select(scene => scene.Address)];

    public void Dispose() => _game.Dispose();

    [Theory, MemberData(nameof(Addresses))]
    public void Each_scene_opens_and_runs(string address)
    {
        _game.Open(address);
        _game.RunFor(5);
        // After five seconds the scene must still be the one that is open; a scene that moved on
        // elsewhere would time out here.
        _game.WaitForScene(address, timeout: 1);
    }

    [Fact]
    public void The_count_down_flashes_each_number_on_its_beat_even_in_frozen_time()
    {
        _game.Open(DevScenes.CountDownTest);
        var counter = _game.Get<TestCountDown>();
        // With the time scale at zero, the count-down can advance only on unscaled time.
        _game.World.Time.Scale = 0;
        counter.StartResumeGameCountDown(3);
        // Starting at 0.08 s keeps the samples clear of the moments of change. They fall at 0.08,
        // 0.33, 0.58 s and so on, so each number is seen once and is gone a quarter of a second
        // later, with the next one due every half second.
        _game.RunFor(0.08);

        foreach (var shown in new[] { "3", "", "2", "", "1", "", "", "" })
        {
            Assert.Equal((shown, shown != ""), (counter.countDownText.Text, counter.background.Active));
            _game.RunFor(0.25);
        }
    }

    /// <summary>
    /// The four cases are an asset that is there, an archive without that asset, an archive that
    /// does not exist and a file that is not an archive. Only the last two are errors.
    /// </summary>
    [Theory]
    [InlineData("testbundle", "BundledSpriteObject", 1, 0), InlineData("testbundle", "Other", 0, 0)]
    [InlineData("missing", "BundledSpriteObject", 0, 1), InlineData("Locales/en-US.json", "BundledSpriteObject", 0, 1)]
    public void Both_loaders_create_what_the_archive_holds_or_report_that_it_does_not_open(
        string bundle, string asset, int created, int errors)
    {
        _game.Logged.Allow("Failed to load asset archive!");
        var atOnce = new SceneObject().With(new BundledObjectLoader { bundleName = bundle, assetName = asset });
        var inSteps = new SceneObject().With(new BundleLoaderAsync { bundleName = bundle, assetName = asset });
        _game.Open("Loaders", scene => scene.AddAll(atOnce, inSteps));

        // The second loader's thread works in real time.
        _game.RunUntil(() => SpinWait.SpinUntil(() =>
            inSteps.Children.Count == created && _game.Logged.Errors.Count == 2 * errors, 10));

        Assert.Equal(created, atOnce.AllInTree<SpriteRenderer>().Count());
    }

    [Fact]
    public void The_loader_test_brings_in_its_sprites_its_doll_with_a_hat_and_its_overlay()
    {
        var stage = _game.Open(DevScenes.LoaderTest);
        _game.RunFor(1);

        var pictures = stage.Roots.SelectMany(root => root.AllInTree<SpriteRenderer>()).ToList();
        Assert.Equal(4, pictures.Count(picture => picture.Sprite is not null));
        // The pattern asks for exactly one child, so a doll without its hat or with something
        // extra does not count.
        Assert.Contains(stage.Roots, root => root.Name == "LoaderTestDoll" && root.Children is [{ Name: "LoaderTestHat" }]);
        Assert.Equal([DevScenes.LoaderTest, "LoaderTestOverlay"], _game.Scenes);
    }

    /// <summary>
    /// The stored value is a sum divided by four, even with fewer presses accepted: (0.04 + 0.06) /
    /// 4 = 0.025 in a debug build, and 0.04 / 4 = 0.01 where the key is ignored.
    /// </summary>
    [Theory]
    [InlineData(true, 0.025f), InlineData(false, 0.01f)]
    public void The_latency_test_times_clicks_and_in_a_debug_build_keys_and_stores_the_last_four(bool isDebugBuild, float stored)
    {
        using var game = HeadlessGame.Start(new HeadlessGameOptions { IsDebugBuild = isDebugBuild, FramesPerSecond = 30 });
        game.Open(DevScenes.CalibrateGraphicsLatency);
        var test = game.Get<CalibrateGraphicsLatency>();
        game.RunUntil(() => test.metronomoL.Active);
        var pulse = game.World.Tweens.WithId(Tempo.GroupId).Single();
        // Works back to the moment of the last beat. The time elapsed in the loop is scaled, so it
        // is divided by the scale first: 0.3 at scale 2 means the beat was 0.15 s ago.
        var beat = game.StampOf(game.World.Time.UnscaledNow - pulse.ElapsedInLoop / pulse.TimeScale);

        // At 100 bpm a beat lasts 0.6 s.
        game.ClickAt(beat + 0.6 + 0.04, game.World.Graphics.ScreenSize / 2);
        game.PressAt(beat + 1.2 + 0.06, Key.Space);
        // This click comes 0.108 s before its beat. It is shown as the latest value, in red, but
        // left out of the average, which stays at 0.05 or 0.04.
        game.ClickAt(beat + 1.8 - 0.108, game.World.Graphics.ScreenSize / 2);
        game.RunFor(2);

        Assert.Equal(("-0.11", new Color(1, 0, 0)),
            (test.ultimaLatenciaGraficosText.Text, test.ultimaLatenciaGraficosText.Color));
        Assert.Equal(isDebugBuild ? "0.05" : "0.04", test.latenciaGraficosText.Text);
        Assert.Equal("0.00", test.latenciaMediaUltimasLatenciasGraficosText.Text);
        game.Press(Key.F);
        game.WaitForScene(SceneNames.MainMenu);
        Assert.Equal(stored, game.World.Preferences.GetFloat(CalibrateGraphicsLatency.Preference), 0.001);
    }

    [Fact]
    public void Lane_routes_end_on_their_last_cell_and_come_back_left_side_first()
    {
        _game.Open(DevScenes.PathTest);
        var (straight, weaving, mirrored) =
            (_game.Get<Prueba2ARoute>(), _game.Get<Prueba2BRoute>(), _game.Get<Prueba2BbisRoute>());
        _game.RunFor(2);
        Assert.True(IsOn(straight, lane: 1, cellsOn: 4) && IsOn(weaving, lane: 0, cellsOn: 4)
            && IsOn(mirrored, lane: 2, cellsOn: 4));
        // The route has also turned its object, whose right side now points along negative Z.
        Assert.Equal(1, -straight.Object.Right.Z, 0.001);

        _game.RunFor(2);
        Assert.True(IsOn(weaving, lane: 1, cellsOn: 0));

        // Cells are counted from the route's own starting index, so 0 means back at the start and
        // 4 means four cells further on. The tolerance of 0.2 allows for not standing exactly on
        // the cell.
        static bool IsOn(LaneRouteTest route, int lane, int cellsOn) =>
            Vector3.Distance(route.Object.Position, route.waypointController.WorldPosition(lane, route.indexPosInicial + cellsOn))
                < 0.2f;
    }
}
