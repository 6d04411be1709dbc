/*
 * Holds started routines and passes each phase to them; ended ones stay listed until the
 * end-of-frame phase.
 */
namespace Quorvex.Engine.Timing;

/// <summary>Resumes waiting routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public void Add(Routine routine)
    {
        routines.Add(routine);
        routine.IsListed = true;
    }

    public void Resume(WaitKind phase)
    {
        // The count is fixed beforehand, so routines added during the pass wait for a later one.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(phase);
        if (phase == WaitKind.EndOfFrame)
        {
            routines.RemoveAll(static routine =>
            {
                routine.IsListed = !routine.IsDone;
                return routine.IsDone;
            });
        }
    }
}
