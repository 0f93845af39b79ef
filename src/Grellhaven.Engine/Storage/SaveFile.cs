namespace Grellhaven.Engine;

/// <summary>A file that is only ever replaced whole, off the caller's thread, with the good copy before it kept beside it.</summary>
/// <param name="isDeferred">Writes only when flushed, and does not wait for the disk.</param>
sealed class SaveFile(string path, LogBook log, bool isDeferred)
{
    readonly Lock gate = new();
    readonly string backup = path + ".bak";
    Func<byte[]>? pending;
    Task writer = Task.CompletedTask;

    /// <summary>
    /// Set when the file was found damaged. The next write then replaces it without making it the copy, so that the good copy
    /// stays beside the mended file; the damaged one has been kept elsewhere.
    /// </summary>
    public bool MainIsDamaged { get; set; }

    /// <summary>The file and its copy, each null when it is not there or cannot be read. Nothing is moved or changed.</summary>
    public (byte[]? Main, byte[]? Copy) Read() => (ReadOrNull(path), ReadOrNull(backup));

    byte[]? ReadOrNull(string file)
    {
        try
        {
            return File.Exists(file) ? File.ReadAllBytes(file) : null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"{Path.GetFileName(file)} could not be read: {problem.Message}");
            return null;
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
            if (File.Exists(path) && !MainIsDamaged)
                File.Replace(temporary, path, backup);
            else
                File.Move(temporary, path, overwrite: true);
            MainIsDamaged = false;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"The game could not be saved and will try again: {problem.Message}");
            lock (gate)
                pending ??= contents;
        }
    }
}
