/*
 * Register numbers a component and lists it for the frame hooks its type overrides, so it must
 * come before QueueFirstFrame, which sorts by that number. Each frame or late pass drains the
 * first-frame queue before it starts and again after every hook, so a component that begins
 * running midway gets its first frame before its own later hooks.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tromboll.Engine.Scenes;

/// <summary>Calls the first-frame, frame and late hooks in the order in which their components were created.</summary>
internal sealed class HookScheduler
{
    private static readonly ConcurrentDictionary<Type, (bool Frame, bool Late)> OverriddenHooks = new();

    private readonly PriorityQueue<Component, long> _awaitingFirstFrame = new();
    private readonly List<Component> _frame = [];
    private readonly List<Component> _late = [];
    private long _created;

    public void Register(Component component)
    {
        component.CreationOrder = _created++;

        // Most components have no frame hook, and a level holds thousands: only those that do are visited.
        var (frame, late) = OverriddenHooks.GetOrAdd(
            component.GetType(), static type => (Overrides(type, "OnFrame"), Overrides(type, "OnLateFrame")));
        if (frame) _frame.Add(component);
        if (late) _late.Add(component);
    }

    public void QueueFirstFrame(Component component) => _awaitingFirstFrame.Enqueue(component, component.CreationOrder);

    public void RunFirstFrames()
    {
        while (_awaitingFirstFrame.TryDequeue(out var component, out _))
        {
            // Switching off and on before the first frame queues a component twice, and the flag
            // drops the second entry. One that is not running now is queued again when it next
            // runs.
            if (component.HadFirstFrame || !component.IsRunning || !component.IsAlive) continue;
            component.HadFirstFrame = true;
            component.RunFirstFrame();
        }
    }

    public void RunFrame() => Run(_frame, static component => component.RunFrame());

    public void RunLateFrame() => Run(_late, static component => component.RunLateFrame());

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    private void Run(List<Component> components, Action<Component> hook)
    {
        RunFirstFrames();
        // Hooks may register components, which append here and are reached in this same pass.
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].IsRunning || !components[i].IsAlive) continue;
            hook(components[i]);
            RunFirstFrames();
        }

        // Removal waits until the loop ends, so that indices hold; disabled components stay
        // listed.
        components.RemoveAll(static component => !component.IsAlive);
    }
}
