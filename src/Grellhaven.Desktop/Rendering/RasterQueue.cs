using System.Collections.Concurrent;

namespace Grellhaven.Desktop;

/// <summary>Rasterises pictures on threads of its own: first what is wanted on screen, then what may be wanted later.</summary>
sealed class RasterQueue : IDisposable
{
    public readonly record struct Job(Picture Picture, int Level, float Scale);

    public readonly record struct Result(Job Job, Pixels Pixels, Exception? Problem);

    readonly BlockingCollection<Job> small = [], large = [], later = [];
    readonly BlockingCollection<Result> results = [];
    readonly CancellationTokenSource closing = new();

    public RasterQueue()
    {
        // Only one thread works ahead, and one takes nothing large, so that no button waits for the scenery behind it.
        Start([small]);
        Start([large, small]);
        Start([large, small, later]);
    }

    public void Add(Job job, bool isUrgent, bool isLarge) => (!isUrgent ? later : isLarge ? large : small).Add(job);

    public bool TryTake(out Result result, TimeSpan patience) => results.TryTake(out result, patience);

    public bool HasResults => results.Count > 0;

    public void Dispose() => closing.Cancel();

    void Start(BlockingCollection<Job>[] sources) => new Thread(() =>
    {
        var rasteriser = new SvgRasteriser();
        try
        {
            while (BlockingCollection<Job>.TakeFromAny(sources, out var job, closing.Token) >= 0)
                results.Add(Work(rasteriser, job));
        }
        catch (OperationCanceledException)
        {
        }
    })
    { IsBackground = true, Name = "Rasteriser" }.Start();

    static Result Work(SvgRasteriser rasteriser, Job job)
    {
        try
        {
            return new(job, rasteriser.Rasterise(job.Picture, job.Scale), null);
        }
        catch (Exception problem)
        {
            return new(job, Pixels.None, problem);
        }
    }
}
