using System.Collections.Concurrent;

namespace Grellhaven.Desktop;

/// <summary>Rasterises pictures on threads of its own: first what is wanted on screen, then what may be wanted later.</summary>
sealed class RasterQueue : IDisposable
{
    public readonly record struct Job(Picture Picture, int Level, float Scale);

    /// <param name="Pixels">Null if there was a problem.</param>
    public readonly record struct Result(Job Job, Pixels? Pixels, Exception? Problem);

    static readonly int UrgentThreads = Math.Clamp(Environment.ProcessorCount / 2 - 1, 1, 3);

    readonly BlockingCollection<Job> urgent = [], later = [];
    readonly BlockingCollection<Result> results = [];
    readonly CancellationTokenSource closing = new();
    readonly SvgRasteriser rasteriser;

    public RasterQueue(SvgRasteriser rasteriser)
    {
        this.rasteriser = rasteriser;

        // Only one thread works ahead, so the others are always free for what the player is waiting for. A new figure or dialog
        // brings dozens of pictures at once, which are shared out among them.
        for (int i = 0; i < UrgentThreads; i++)
            Start([urgent]);
        Start([urgent, later]);
    }

    public void Add(Job job, bool isUrgent) => (isUrgent ? urgent : later).Add(job);

    public bool TryTake(out Result result, TimeSpan patience) => results.TryTake(out result, patience);

    public void Dispose() => closing.Cancel();

    void Start(BlockingCollection<Job>[] sources) => new Thread(() =>
    {
        Background.GiveWay();
        try
        {
            while (BlockingCollection<Job>.TakeFromAny(sources, out var job, closing.Token) >= 0)
            {
                Background.WaitTurn();
                results.Add(Work(job));
            }
        }
        catch (OperationCanceledException)
        {
        }
    })
    { IsBackground = true, Name = "Rasteriser" }.Start();

    Result Work(Job job)
    {
        try
        {
            return new(job, rasteriser.Rasterise(job.Picture, job.Scale), null);
        }
        catch (Exception problem)
        {
            return new(job, null, problem);
        }
    }
}
