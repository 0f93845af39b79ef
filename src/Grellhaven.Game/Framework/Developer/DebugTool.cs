using System.Collections.Concurrent;
using System.Globalization;

namespace Grellhaven;

/// <summary>The developer console's switches, log and measurements; <see cref="DebugPanel"/> shows them. It exists only in developer mode.</summary>
public sealed partial class DebugTool : Component, IDisposable
{
    /// <summary>Older messages are dropped.</summary>
    public const int KeptMessages = 300;

    const string StatusKey = "DEBUG";
    const float fpsMeasuringDelta = 1;

    /// <summary>The console's switches. The store holds their sum.</summary>
    [Flags]
    public enum OperationType : long
    {
        openBox = 2,
        showLog = 4,
        showError = 8,
        showException = 16,
        showAssert = 32,
        showWarning = 64,
        showFPS = 128,
        showStack = 256,
        showHeapMemory = 512,
        showMemory = 1024,
    }

    public enum LogType { Error, Assert, Warning, Log, Exception }

    public sealed record LogInfo(string log, string stack, LogType type);

    public readonly List<LogInfo> logList = [];

    // Any thread may write to the log.
    readonly ConcurrentQueue<LogEntry> arrivals = [];
    LogBook? log;
    float timePassed;
    int m_FrameCount;

    /// <summary>Raised when a switch or the log has changed.</summary>
    public event Action? Changed;

    public OperationType status { get; private set; }

    public float m_FPS { get; private set; }

    /// <summary>Puts the console and the screenshot key into the scene, in developer mode only.</summary>
    public static void Install(World world)
    {
        if (!world.Host.DeveloperMode)
            return;
        var canvas = Canvas.Create("Developer");
        canvas.Add(new DebugPanel(canvas.Add<DebugTool>()));
        canvas.Add<CaptureScreenUtils>();
        canvas.SetParent(world.Root);
    }

    public bool GetOperation(OperationType type) => (status & type) != 0;

    public void AddOperation(OperationType type) => SetOperation(type, true);

    public void RemoveOperation(OperationType type) => SetOperation(type, false);

    public void SetOperation(OperationType type, bool flag)
    {
        status = flag ? status | type : status & ~type;

        // Not left to the quit, whose save may have been written before the console hears of it.
        World.Current.Store.SetString(StatusKey, ((long)status).ToString(CultureInfo.InvariantCulture));
        Changed?.Invoke();
    }

    /// <summary>Whether the switch of the message's level is on.</summary>
    public bool IsListed(LogInfo message) => message.log != "" && GetOperation(message.type switch
    {
        LogType.Error => OperationType.showError,
        LogType.Assert => OperationType.showAssert,
        LogType.Warning => OperationType.showWarning,
        LogType.Log => OperationType.showLog,
        _ => OperationType.showException,
    });

    public void ClearLog()
    {
        logList.Clear();
        Changed?.Invoke();
    }

    public void Dispose() => log?.Written -= arrivals.Enqueue;

    protected override void Awake()
    {
        status = long.TryParse(World.Current.Store.GetString(StatusKey, "0"), CultureInfo.InvariantCulture, out long stored) ? (OperationType)stored : 0;
        log = World.Current.Log;
        log.Written += arrivals.Enqueue;
    }

    protected override void Start() => AddOperation(OperationType.showException);

    protected override void Update()
    {
        if (!arrivals.IsEmpty)
            TakeArrivals();
        if (GetOperation(OperationType.showFPS))
            MeasureFrameRate();
    }

    void TakeArrivals()
    {
        while (arrivals.TryDequeue(out var entry))
        {
            logList.Add(new(entry.Message, entry.StackTrace, entry.Level switch
            {
                LogLevel.Info => LogType.Log,
                LogLevel.Warning => LogType.Warning,
                LogLevel.Error => LogType.Error,
                _ => LogType.Exception,
            }));
        }
        logList.RemoveRange(0, Math.Max(0, logList.Count - KeptMessages));
        Changed?.Invoke();
    }

    void MeasureFrameRate()
    {
        m_FrameCount++;
        timePassed += Time.UnscaledDelta;
        if (timePassed > fpsMeasuringDelta)
            (m_FPS, m_FrameCount, timePassed) = (m_FrameCount / timePassed, 0, 0);
    }
}
