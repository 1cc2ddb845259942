/*
 * Checks the life of scenes, objects, routines and signal subscriptions in a running World. Traced
 * objects write their hooks to the shared Trace, and Note writes a label with its time, so a test
 * can compare the exact order of events. Loading, unloading and destroying take effect only as
 * frames run, which is why a Run stands between a request and the check of its outcome. The trace
 * keeps growing until a test clears it.
 */
using System.Runtime.CompilerServices;

namespace Tromboll.Engine.Tests.Scenes;

public sealed class SceneTests : BareWorld
{
    [Fact]
    public void A_scene_comes_in_on_a_later_frame_and_replaces_all_but_what_is_kept()
    {
        World.Assets.RegisterScene("Old", scene => scene.AddAll(Traced("old"), new SceneObject("kept", "Kept")));
        World.Assets.RegisterScene("Address", scene => scene.AddAll(Traced("a"), Traced("b"), Traced("c").Inactive()), name: "New");
        World.Scenes.Load("Old");
        Run(0.1);
        World.Scenes.FindTagged("Kept")!.KeepAcrossScenes();
        // The hooks of the first load would otherwise stand before the ones compared below.
        Trace.Clear();

        var load = World.Scenes.Load("Address", activate: false);
        load.WhenDone(_ => Trace.Add("done"));
        Run(0.1);
        // The new scene is built, but none of its hooks has run and the old scene is untouched
        // until Activate.
        Assert.True(load.IsBuilt && Trace.Count == 0);
        load.Activate();
        Run(0.1);

        // The old scene goes before the new one is created, and all objects are created before any
        // is enabled. The inactive c gets only its created hook. The handle reports last, after
        // the first hooks.
        AssertTrace("old.disabled old.destroyed a.created b.created c.created a.enabled b.enabled a.first b.first done");
        Assert.Equal("New", Assert.Single(World.Scenes.Loaded).Name);
        Assert.NotNull(World.Scenes.FindTagged("Kept"));
        Assert.Null(World.Scenes.FindTagged("c"));
    }

    [Fact]
    public void A_closed_scene_is_let_go_by_the_signals_that_it_subscribed_to_even_if_they_are_never_raised_again()
    {
        var seldom = new Signal();
        World.Assets.RegisterScene("Level", scene => scene.Add(new SceneObject("hud", "Hud").With(new Probe())));
        World.Assets.RegisterScene("Menu", _ => { });
        World.Scenes.Load("Level");
        Run(0.1);
        var hud = SubscribeAndForget(seldom);

        World.Scenes.Load("Menu");
        Run(0.1);
        // The signal outlives the scene and still has the subscription, so the object can be
        // collected only if that does not hold its owner strongly.
        GC.Collect();

        Assert.False(hud.TryGetTarget(out _));
    }

    [Fact]
    public void An_overlay_leaves_the_scene_under_it_active_and_a_missing_address_fails_its_handle()
    {
        World.Assets.RegisterScene("Level", _ => { });
        World.Assets.RegisterScene("Pause", scene => scene.Add(Traced("pause")));
        World.Scenes.Load("Level");
        var overlay = World.Scenes.Load("Pause", LoadMode.Additive);
        // This load would replace both other scenes if it succeeded; as it fails, they stay.
        var missing = World.Scenes.Load("Nowhere");
        Run(0.1);

        Assert.Equal("Level", World.Scenes.Active.Name);
        Assert.True(missing is { IsDone: true, Succeeded: false });
        Assert.Contains("Nowhere", Assert.Single(Errors));
        Errors.Clear();

        World.Scenes.Unload(overlay.Result!);
        Run(0.1);
        Assert.Equal("pause.destroyed", Trace[^1]);
        Assert.Single(World.Scenes.Loaded);
    }

    [Fact]
    public void A_destroyed_object_is_silent_at_once_and_gone_at_the_end_of_the_frame()
    {
        var signal = new Signal();
        var parent = new Template("Parent", () => new SceneObject().WithChildren(Traced("child"))).Create();
        // The child owns this handler but only the parent is destroyed, so silence has to reach
        // down to children.
        signal.Subscribe(parent.Children[0], Note("signal"));

        parent.Destroy();
        signal.Raise();
        // Neither the signal nor the disabled and destroyed hooks have run yet; the hooks wait for
        // the frame.
        AssertTrace("child.created child.enabled");
        Assert.Null(World.Scenes.FindTagged("child"));

        Run(0.1);
        AssertTrace("child.created child.enabled child.disabled child.destroyed");
        Assert.Null(parent.Scene);
    }

    [Fact]
    public void Reparenting_can_keep_the_world_pose()
    {
        var parent = Spawn().At(5, 0, 0).Turned(y: 90).Scaled(2);
        var child = parent.AddChild(new SceneObject().At(0, 0, 1).Turned(x: 30, z: 10));
        // The parent's scale doubles the offset of 1, and its turn of 90 degrees points it along
        // X, so the child stands at 5 + 2 = 7.
        Assert.InRange(Vector3.Distance(new Vector3(7, 0, 0), child.Position), 0, 1e-5);

        child.SetParent(Spawn().At(0, 3, 0).Turned(20, 40, 60).Scaled(0.5f), keepWorldPose: true);

        Assert.InRange(Vector3.Distance(new Vector3(7, 0, 0), child.Position), 0, 1e-4);
        Assert.InRange(Vector3.Distance(new Vector3(30, 90, 10), child.Rotation.ToEuler()), 0, 1e-2);
        // Under a parent scaled by 0.5 the child needs a local scale of 4 to stay at 2 in the
        // world.
        Assert.Equal(2, child.WorldScale.X, 4);
    }

    [Fact]
    public void A_routine_starts_at_once_waits_as_told_and_dies_with_its_owner()
    {
        Owner.StartRoutine(Steps());
        // The routine stops and then doubles the game clock, so only an unscaled delay falls due
        // at 2.05 real seconds.
        Owner.After(2.05, Owner.Object.Destroy).Unscaled();

        Run(3, framesPerSecond: 10);

        // Times round up to frames of 0.1. The real wait ends at 0.2 + 0.45 = 0.65, seen at 0.7,
        // although the scale is 0. Half a game second at double speed takes 0.25, seen at 1. The
        // last wait would end near 2.5, but the owner dies first and the finally block still runs.
        AssertTrace("start@0 true@0.2 real@0.7 game@1 finally@2.1");

        IEnumerable<Wait> Steps()
        {
            try
            {
                Note("start")();
                yield return Wait.Until(() => true);
                Note("true")();
                World.Time.Scale = 0;
                yield return Wait.RealSeconds(0.45);
                Note("real")();
                World.Time.Scale = 2;
                yield return Wait.Seconds(0.5);
                Note("game")();
                yield return Wait.Seconds(3);
                Note("dead")();
            }
            finally
            {
                Note("finally")();
            }
        }
    }

    [Fact]
    public void Handlers_may_come_and_go_while_a_signal_is_raised()
    {
        var signal = new Signal();
        // Unsubscribing needs the same delegate that was subscribed, so both are kept in
        // variables.
        var (added, removed) = (Note("added"), Note("removed"));
        signal.Subscribe(Owner, () =>
        {
            signal.Unsubscribe(removed);
            signal.Subscribe(Owner, added);
        });
        signal.Subscribe(Owner, removed);

        signal.Raise();
        signal.Raise();

        // In the first raise the removed handler is already skipped and the added one not yet
        // called. The second raise calls the one added before and adds another, which again has to
        // wait.
        AssertTrace("added@0");
    }

    /// <summary>
    /// The name doubles as the tag, which lets FindTagged find the object.
    /// </summary>
    private SceneObject Traced(string name) => new SceneObject(name, name).With(new Probe(hook => Trace.Add($"{name}.{hook}")));

    [MethodImpl(MethodImplOptions.NoInlining)] // So that nothing here holds the object once its scene has gone.
    private WeakReference<SceneObject> SubscribeAndForget(Signal signal)
    {
        var hud = World.Scenes.FindTagged("Hud")!;
        // The handler captures nothing, so the owner argument is the only link from the signal to
        // the object.
        signal.Subscribe(hud.Get<Probe>(), () => { });
        return new WeakReference<SceneObject>(hud);
    }
}
