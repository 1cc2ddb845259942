/*
 * Start runs a routine's first step at once; StopAll only marks routines, and the next Resume
 * removes those that are done and runs their finally blocks.
 */
namespace Tromboll.Engine.Routines;

/// <summary>Resumes the routines of a world, oldest first.</summary>
internal sealed class RoutineScheduler(Timeline time)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(IOwner owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, time);
        _routines.Add(routine);
        routine.Resume(endOfFrame: false, first: true);
        return routine;
    }

    public void StopAll(IOwner owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public void Resume(bool endOfFrame)
    {
        // A step may start another routine, which appends to this list; a foreach would then
        // throw.
        for (var i = 0; i < _routines.Count; i++)
        {
            var routine = _routines[i];
            routine.Resume(endOfFrame);
            if (!routine.IsDone) continue;

            _routines.RemoveAt(i--);
            routine.Finish();
        }
    }
}
