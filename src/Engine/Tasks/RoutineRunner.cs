/*
 * Keeps the started routines in one list and advances those whose wait is over. Start runs a
 * routine to its first yield before returning. After that, Step resumes frame and timed waits, and
 * StepEndOfFrame the rest.
 */
namespace Varnok.Engine;

/// <summary>Steps a world's routines.</summary>
internal sealed class RoutineRunner
{
    private readonly ActiveList<Routine> _routines = new();

    public int Count => _routines.Count;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            Log.Error($"{owner} cannot start a routine while its object is inactive.");
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void Step(GameClock clock)
    {
        foreach (var routine in _routines)
        {
            // Ended routines leave the list only here, so Count includes them until the next Step.
            if (!routine.IsRunning)
                _routines.Remove(routine);
            else if (routine.IsDue(clock))
                routine.Advance();
        }
    }

    public void StepEndOfFrame()
    {
        foreach (var routine in _routines)
        {
            if (routine.IsRunning && routine.WaitsForEndOfFrame)
                routine.Advance();
        }
    }
}
