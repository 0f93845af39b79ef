/*
 * Moves each mover's rectangle from its last swept place to its present one and reports the zones
 * entered on the way. Sweep refreshes the zones, Follow gathers meetings, and only then does Tell
 * run callbacks, since these may add or remove triggers. Zones count as standing still where they
 * are now.
 */
namespace Grellhaven.Engine;

/// <summary>Finds, once a frame, which triggers have entered which zones.</summary>
sealed class TriggerSweep
{
    readonly record struct Meeting(float When, Trigger Mover, Trigger Zone);

    readonly List<Trigger> zones = [], movers = [];
    readonly List<Meeting> meetings = [];

    public void Add(Trigger trigger) => (trigger.IsZone ? zones : movers).Add(trigger);

    public void Remove(Trigger trigger) => (trigger.IsZone ? zones : movers).Remove(trigger);

    public void Sweep()
    {
        if (movers.Count == 0)
            return;
        foreach (var zone in zones)
            zone.Before = zone.Bounds;
        foreach (var mover in movers)
            Follow(mover);

        // Shares of the frame's movement put the meetings of all movers in one order.
        meetings.Sort(static (a, b) => a.When.CompareTo(b.When));
        foreach (var (_, mover, zone) in meetings)
        {
            // An earlier callback may have switched either one off.
            if (!mover.IsLive || !zone.IsLive)
                continue;
            Tell(zone, mover);
            Tell(mover, zone);
        }
        meetings.Clear();
    }

    void Follow(Trigger mover)
    {
        var now = mover.Bounds;
        var before = mover.Before ?? now;
        mover.Before = now;
        foreach (var zone in zones)
        {
            var area = zone.Before!.Value;
            // Taken out here and put back below only if the overlap lasts, so leaving allows a new
            // entry.
            bool wasInside = mover.Inside.Count > 0 && mover.Inside.Remove(zone);
            if (!wasInside && Entry(before, now.Min - before.Min, area) is { } when)
                meetings.Add(new(when, mover, zone));
            if (now.Overlaps(area))
                mover.Inside.Add(zone);
        }
    }

    /// <summary>The share of <paramref name="move"/> after which <paramref name="box"/> first overlaps <paramref name="area"/>.</summary>
    static float? Entry(Rect box, Vector2 move, Rect area)
    {
        // With box x 0 to 1, area x 3 to 4 and a move of 4, near 2 and far 4 give enter 0.5 and
        // leave 1.
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 2; axis++)
        {
            float near = area.Min[axis] - box.Max[axis], far = area.Max[axis] - box.Min[axis];
            if (move[axis] == 0)
            {
                // Without movement on this axis the spans must already overlap; touching edges do
                // not count.
                if (near >= 0 || far <= 0)
                    return null;
                continue;
            }
            enter = Math.Max(enter, Math.Min(near / move[axis], far / move[axis]));
            leave = Math.Min(leave, Math.Max(near / move[axis], far / move[axis]));
        }
        return enter < leave ? enter : null;
    }

    static void Tell(Trigger listener, Trigger other)
    {
        var components = listener.Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsLive)
                World.Guard((Component: components[i], other), static call => call.Component.OnTriggerEnter(call.other));
        }
    }
}
