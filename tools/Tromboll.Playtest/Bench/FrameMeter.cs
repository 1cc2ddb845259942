using System.Diagnostics;

namespace Tromboll.Playtest.Bench;

/// <summary>Paints every frame of a game, as a window would have it do, and notes what each costs.</summary>
internal sealed class FrameMeter
{
    /// <summary>Room for the longest song at 60 frames a second, so that the meter itself allocates nothing in a run.</summary>
    private const int Capacity = 10_000;

    private readonly List<FrameCost> _frames = new(Capacity);
    private readonly World _world;
    private readonly HiddenScreen? _screen;
    private long _began, _allocated;

    public FrameMeter(HeadlessGame game, HiddenScreen? screen)
    {
        (_world, _screen) = (game.World, screen);
        game.FrameBegan += Begin;
        game.FrameEnded += End;
    }

    public IReadOnlyList<FrameCost> Frames => _frames;

    public void Clear() => _frames.Clear();

    /// <summary>
    /// Gives the processor back first, as the game does when it waits for its next picture. A thread that never waits is
    /// one that a busy system interrupts every few milliseconds, in the middle of a frame as likely as not; one that waits
    /// between frames is interrupted there.
    /// </summary>
    private void Begin()
    {
        Thread.Yield();
        (_allocated, _began) = (Allocated(), Stopwatch.GetTimestamp());
    }

    /// <summary>What this thread has allocated, and what painting has on pool threads.</summary>
    private long Allocated() => GC.GetAllocatedBytesForCurrentThread() + _world.Graphics.AllocatedAside;

    private void End()
    {
        var list = _world.Graphics.Paint();
        var work = Stopwatch.GetElapsedTime(_began);
        var (triangles, drawCalls) = _screen?.Show(list) ?? default;
        _frames.Add(new FrameCost(work, Allocated() - _allocated, triangles, drawCalls));
    }
}
