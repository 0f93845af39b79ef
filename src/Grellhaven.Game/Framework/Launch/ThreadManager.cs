using System.Collections.Concurrent;
using System.Threading;

namespace Grellhaven;

/// <summary>Downloads files one after another on a thread of its own, which starts with the first request.</summary>
public sealed class ThreadManager : Component, IDisposable
{
    readonly BlockingCollection<(ThreadEvent Request, Action<NotiData> Callback)> events = [];
    readonly CancellationTokenSource stopping = new();
    Thread? thread;

    /// <summary>Queues a request. The callback runs on the worker's thread.</summary>
    public void AddEvent(ThreadEvent ev, Action<NotiData> callback)
    {
        events.Add((ev, callback));
        if (thread is not null)
            return;

        var client = new HttpClient(World.Current.Host.Http()) { Timeout = Timeout.InfiniteTimeSpan };
        var patience = TimeSpan.FromSeconds(Settings.Current.StallSeconds);
        thread = new Thread(() => Work(client, patience)) { IsBackground = true, Name = "Content download" };
        thread.Start();
    }

    /// <summary>Breaks off the running download and ends the thread.</summary>
    public void Dispose()
    {
        events.CompleteAdding();
        stopping.Cancel();
        thread?.Join();
    }

    void Work(HttpClient client, TimeSpan patience)
    {
        using (client)
        {
            foreach (var (request, callback) in events.GetConsumingEnumerable())
            {
                if (request is { Key: ThreadEvent.UpdateDownload, evParams: [string url, string file] })
                    callback(TryDownload(client, url, file, patience));
            }
        }
    }

    NotiData TryDownload(HttpClient client, string url, string file, TimeSpan patience)
    {
        try
        {
            Download(client, url, file, patience).GetAwaiter().GetResult();
            return new(ThreadEvent.UpdateDownload, file);
        }
        catch (Exception problem)
        {
            // Anything that got past this point would end the whole process.
            return new(ThreadEvent.UpdateFailed, $"{url}: {(problem is OperationCanceledException ? "The transfer stalled." : problem.Message)}");
        }
    }

    async System.Threading.Tasks.Task Download(HttpClient client, string url, string file, TimeSpan patience)
    {
        // The deadline moves with every piece that arrives, so a slow line is not taken for a dead one.
        using var stall = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token);
        stall.CancelAfter(patience);
        using var response = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, stall.Token);
        using var source = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(stall.Token);
        using var target = File.Create(file);
        byte[] buffer = new byte[64 * 1024];
        while (await source.ReadAsync(buffer, stall.Token) is > 0 and int count)
        {
            target.Write(buffer, 0, count);
            stall.CancelAfter(patience);
        }
        target.Flush(flushToDisk: true);
    }
}
