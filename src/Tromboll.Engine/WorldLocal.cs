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

    private StrongBox<T> Box
    {
        get
        {
            var locals = World.Current.Locals;
            if (!locals.TryGetValue(this, out var box)) locals[this] = box = new StrongBox<T>(initial is null ? default! : initial());
            return (StrongBox<T>)box;
        }
    }
}
