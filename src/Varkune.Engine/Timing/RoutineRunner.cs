/*
 * Starts routines and moves them on in the order they were started. Start runs one at once up to
 * its first wait. Step then serves timed and conditional waits, and EndOfFrame serves the rest
 * before it removes those that are over.
 */
namespace Varkune.Engine.Timing;

sealed class RoutineRunner(World world)
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Resume(world.Clock);
        return routine;
    }

    public void Step()
    {
        // Counts by index because a resumed routine may start another, and adding to the list
        // would break a foreach.
        for (var i = 0; i < routines.Count; i++)
            routines[i].Step(world.Clock);
    }

    public void EndOfFrame()
    {
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].WaitsForEndOfFrame)
                routines[i].Resume(world.Clock);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
