/*
 * Holds one sequence or delayed call and its current wait. Await turns a wait into a due time and
 * a starting frame, which IsDue checks. Resume then runs one step and awaits what it yields, or
 * ends the routine.
 */
namespace Grellhaven.Engine;

/// <summary>What a timed sequence waits for before its next step.</summary>
public readonly record struct Wait(float Duration, bool UntilEndOfFrame = false)
{
    public static Wait Frame => default;
    public static Wait EndOfFrame => new(0, true);

    /// <summary>Game time; always at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>A running timed sequence or a pending delayed call.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait>? steps;
    readonly Action? call;
    readonly int epoch;
    bool stopped, untilEndOfFrame;
    double due;
    long waitingSince;

    internal Routine(Component owner, IEnumerator<Wait>? steps, Action? call) =>
        (this.owner, this.steps, this.call, epoch) = (owner, steps, call, owner.RoutineEpoch);

    /// <summary>
    /// A change of the owner's epoch ends a sequence but not a delayed call.
    /// </summary>
    public bool IsRunning => !stopped && !owner.IsDestroyed && (steps is null || epoch == owner.RoutineEpoch);

    public void Stop() => stopped = true;

    internal void Await(Wait wait, World world) =>
        (due, waitingSince, untilEndOfFrame) = (world.Now + wait.Duration, world.FrameCount, wait.UntilEndOfFrame);

    /// <summary>
    /// A wait of 0 set in frame 7 is due by the clock at once, yet resumes in frame 8 at the
    /// earliest. The 1e-6 absorbs rounding in the summed clock.
    /// </summary>
    internal bool IsDue(World world, bool endOfFrame) =>
        untilEndOfFrame == endOfFrame && (endOfFrame || (world.FrameCount > waitingSince && world.Now >= due - 1e-6)) && IsRunning;

    internal void Resume(World world)
    {
        try
        {
            if (steps?.MoveNext() == true)
            {
                Await(steps.Current, world);
                return;
            }
            // Stopping first makes IsRunning false already while the call runs.
            Stop();
            call?.Invoke();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
