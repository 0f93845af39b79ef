using System.Text.Json;

namespace Grellhaven.Engine;

/// <summary>A file that is only ever replaced whole, off the caller's thread, with the good copy before it kept beside it.</summary>
/// <param name="isDeferred">Writes only when flushed, and does not wait for the disk.</param>
sealed class SaveFile(string path, LogBook log, bool isDeferred)
{
    readonly Lock gate = new();
    readonly string backup = path + ".bak";
    Func<byte[]>? pending;
    Task writer = Task.CompletedTask;

    /// <summary>Hands the file to <paramref name="decode"/>, or failing that the copy. What cannot be read is set aside, never overwritten.</summary>
    public void Read(Action<byte[]> decode)
    {
        foreach (string candidate in new[] { path, backup }.Where(File.Exists))
        {
            try
            {
                decode(File.ReadAllBytes(candidate));
                return;
            }
            catch (Exception problem) when (problem is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
            {
                string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{candidate}.unreadable-{n}").First(name => !File.Exists(name));
                File.Move(candidate, aside);
                log.Write(LogLevel.Error, $"{Path.GetFileName(candidate)} could not be read ({problem.Message}) and is kept as {Path.GetFileName(aside)}.");
            }
        }
    }

    /// <summary>Queues new contents; they replace any that are still waiting.</summary>
    public void Write(Func<byte[]> contents)
    {
        lock (gate)
            pending = contents;
        RetryFailed();
    }

    public void RetryFailed()
    {
        lock (gate)
        {
            if (pending is not null && !isDeferred)
                writer = writer.ContinueWith(_ => WritePending(), TaskScheduler.Default);
        }
    }

    public bool Flush()
    {
        writer.Wait();
        WritePending();
        return pending is null;
    }

    void WritePending()
    {
        Func<byte[]>? contents;
        lock (gate)
            (contents, pending) = (pending, null);
        if (contents is null)
            return;

        try
        {
            string temporary = path + ".tmp";
            using (var stream = File.Create(temporary))
            {
                stream.Write(contents());
                stream.Flush(flushToDisk: !isDeferred);
            }
            if (File.Exists(path))
                File.Replace(temporary, path, backup);
            else
                File.Move(temporary, path);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"The game could not be saved and will try again: {problem.Message}");
            lock (gate)
                pending ??= contents;
        }
    }
}
