using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Job = System.Threading.Tasks.Task;

namespace Grellhaven.Desktop;

/// <summary>Work that nobody waits for.</summary>
public static class Background
{
    /// <summary>Threads of their own that give way, for work shared out in parallel: a pooled thread would not.</summary>
    public static readonly TaskScheduler Helpers = new GivingWay(Math.Max(1, Environment.ProcessorCount / 4));

    // Open but while the window presents a frame, once play has begun.
    static readonly ManualResetEventSlim open = new(true);
    static volatile bool isPlaying;

    /// <summary>From now on <see cref="Hold"/> holds: until the street is first whole, the player waits for pictures, not frames.</summary>
    public static void PlayBegins() => isPlaying = true;

    /// <summary>
    /// Keeps new pictures and bands from being started while the window presents a frame: in software that takes every core for
    /// several milliseconds, and a thread that gives way still takes its share of them. What has started runs on.
    /// </summary>
    public static void Hold()
    {
        if (isPlaying)
            open.Reset();
    }

    public static void Release() => open.Set();

    /// <summary>Waits, on a thread that gives way, while the window presents.</summary>
    public static void WaitTurn() => open.Wait();

    /// <summary>
    /// Lets the window's own threads go first on a busy machine. Where the screen is drawn in software, presenting a frame takes
    /// several cores for a few milliseconds, and a frame should not wait for pictures that fade in anyway.
    /// </summary>
    /// <remarks>Only for a thread of our own: a pooled one would keep it for whatever it runs next.</remarks>
    public static void GiveWay()
    {
        const int OfAThread = 0, Nicer = 5;
        if (OperatingSystem.IsLinux())
            _ = setpriority(OfAThread, gettid(), Nicer);
    }

    [DllImport("libc.so.6")]
    static extern int gettid();

    [DllImport("libc.so.6")]
    static extern int setpriority(int which, int who, int priority);

    /// <summary>Runs tasks on threads that give way. The thread that waits for one may run it itself, if it has not been queued.</summary>
    sealed class GivingWay : TaskScheduler
    {
        readonly BlockingCollection<Job> queued = [];

        public GivingWay(int threads)
        {
            MaximumConcurrencyLevel = threads;
            for (int i = 0; i < threads; i++)
            {
                new Thread(() =>
                {
                    GiveWay();
                    foreach (var task in queued.GetConsumingEnumerable())
                        TryExecuteTask(task);
                })
                { IsBackground = true, Name = "Helper" }.Start();
            }
        }

        public override int MaximumConcurrencyLevel { get; }

        protected override void QueueTask(Job task) => queued.Add(task);

        protected override bool TryExecuteTaskInline(Job task, bool taskWasPreviouslyQueued) => !taskWasPreviouslyQueued && TryExecuteTask(task);

        protected override IEnumerable<Job> GetScheduledTasks() => queued.ToArray();
    }
}
