/*
 * Keeps started routines in one list, resumes those that are due in two passes a frame, Advance
 * and then EndFrame, and drops the ended ones only after the second.
 */
namespace Grellhaven.Engine;

/// <summary>Runs a world's timed sequences and delayed calls.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];

    public Routine Run(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps, null);
        if (!owner.Node.ActiveInScene)
        {
            Log.Warning($"A timed sequence cannot start on the inactive {owner.Node.Path}.");
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        // The first step runs before the caller gets the routine, which may have ended by then.
        routine.Resume(World.Current);
        return routine;
    }

    public Routine Delay(Component owner, float seconds, Action action)
    {
        var routine = new Routine(owner, null, action);
        routine.Await(Wait.Seconds(seconds), World.Current);
        routines.Add(routine);
        return routine;
    }

    public void Advance(World world) => ResumeDue(world, endOfFrame: false);

    public void EndFrame(World world)
    {
        ResumeDue(world, endOfFrame: true);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    void ResumeDue(World world, bool endOfFrame)
    {
        // With the count taken up front, a routine added by a step waits for a later pass; nothing
        // is removed meanwhile, so the indices hold.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(world, endOfFrame))
                routines[i].Resume(world);
        }
    }
}
