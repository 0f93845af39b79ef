namespace Grellhaven.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>One message. Only exceptions have a <paramref name="StackTrace"/>, which then ends with a line break.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");

/// <summary>A world's log. Another thread may write to it, and listeners run on the writer's thread.</summary>
public sealed class LogBook
{
    public event Action<LogEntry>? Written;

    public void Write(LogLevel level, string message) => Written?.Invoke(new LogEntry(level, message));

    public void Write(Exception exception) =>
        Written?.Invoke(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace + "\n"));
}

/// <summary>Writes to the current world's log.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Log.Write(LogLevel.Info, message);
    public static void Warning(string message) => World.Current.Log.Write(LogLevel.Warning, message);
    public static void Error(string message) => World.Current.Log.Write(LogLevel.Error, message);
    public static void Exception(Exception exception) => World.Current.Log.Write(exception);
}
