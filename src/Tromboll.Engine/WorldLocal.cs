using System.Runtime.CompilerServices;

namespace Tromboll.Engine;

/// <summary>A static slot whose value belongs to the current world, so that worlds in one process never share state.</summary>
/// <param name="initial">Makes the value that each world starts with.</param>
public sealed class WorldLocal<T>(Func<T>? initial = null)
{
    public T Value
    {
        get => Box.Value!;
        set => Box.Value = value;
    }

    // Platform answers arrive on other threads, which must find the same box as the game's thread.
    private StrongBox<T> Box => (StrongBox<T>)World.Current.Locals.GetOrAdd(
        this, static (_, make) => new StrongBox<T>(make is null ? default! : make()), initial);
}
