using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Grellhaven;

/// <summary>
/// Compiles the game's code in time to spare, the dialogs' first, so that the first opening of a dialog does not spend its frame
/// compiling what it runs. Compiled code lasts as long as the process, so a later game in it gets through its list quickly.
/// </summary>
sealed class FirstOpenings
{
    /// <summary>How long one job for time to spare may compile, in milliseconds; a paced frame leaves several over.</summary>
    const double Budget = 2;

    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // Worked out only when time is first spare, as a host that never has any, such as a headless one, need not pay for it.
    readonly Lazy<ConcurrentQueue<Action>> pending = new(Plan);

    /// <summary>Leaves the compiling that is not done yet for time to spare in the world that is playing.</summary>
    public static void Prepare() => World.Current.WhenIdle(World.Local<FirstOpenings>().Work);

    void Work()
    {
        var queue = pending.Value;
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < Budget && queue.TryDequeue(out var step))
            step();
        if (!queue.IsEmpty)
            World.Current.WhenIdle(Work);
    }

    static ConcurrentQueue<Action> Plan()
    {
        // The calendar's record is the one that no loading reads, and a first reading of a kind builds how it is read.
        var steps = new ConcurrentQueue<Action>([static () => Json.Read<SignList>(Json.Write(new SignList { signs = [new Sign()] }))]);
        var types = typeof(UIView).Assembly.GetTypes().Concat(typeof(Node).Assembly.GetTypes()).Where(static type => !type.ContainsGenericParameters);
        foreach (var type in types.OrderBy(static type => IsOfDialog(type) ? 0 : 1))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    steps.Enqueue(() => RuntimeHelpers.PrepareMethod(method.MethodHandle));
            }
        }
        return steps;
    }

    /// <summary>Whether a type is a view, or one that the compiler made for its lambdas.</summary>
    static bool IsOfDialog(Type type) => type.IsSubclassOf(typeof(UIView)) || type.DeclaringType is { } outer && IsOfDialog(outer);
}
