using System.Text;

namespace Grellhaven;

/// <summary>Appends every error and exception of the log to "log.txt" in the data folder.</summary>
public sealed class ErrorCatch : SingerComponent<ErrorCatch>, IDisposable
{
    const string CacheKey = "Error_cache";

    readonly StringBuilder str = new();
    LogBook? log;
    bool isWriting;

    /// <summary>The log file; null in a world that keeps nothing.</summary>
    public string? path => World.Current.Host.DataFolder is { } folder ? Path.Combine(folder, "log.txt") : null;

    /// <summary>Starts to gather messages ahead of <see cref="Init"/>, so that a damaged table or save leaves its trace too.</summary>
    public void Listen()
    {
        if (log is not null)
            return;
        log = World.Current.Log;
        log.Written += Collect;
    }

    /// <summary>Makes sure that the file exists, and from now on writes to it once a frame.</summary>
    public void Init()
    {
        Append("");
        lock (str)
            str.Insert(0, World.Current.Store.GetString(CacheKey));
        Listen();
        isWriting = true;
    }

    public void Dispose()
    {
        log?.Written -= Collect;
        WritePending();
    }

    protected override void Update()
    {
        if (isWriting)
            WritePending();
    }

    void Collect(LogEntry entry)
    {
        if (entry.Level is not (LogLevel.Error or LogLevel.Exception))
            return;
        lock (str)
            str.Append(entry.Message).Append('\n').Append(entry.StackTrace);
    }

    void WritePending()
    {
        string text;
        lock (str)
        {
            if (str.Length == 0)
                return;
            text = str.ToString();
            str.Clear();
        }
        Append(text);
        World.Current.Store.SetString(CacheKey, "");
    }

    void Append(string text)
    {
        try
        {
            if (path is { } file)
                File.AppendAllText(file, text);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // Only a warning: an error would come straight back here.
            Log.Warning($"The error log could not be written: {problem.Message}");
        }
    }
}
