namespace Grellhaven;

/// <summary>A request to the download worker.</summary>
public sealed class ThreadEvent
{
    /// <summary>The request to download a file, and the notification that it has arrived.</summary>
    public const string UpdateDownload = "UpdateDownload";

    /// <summary>The notification that a download has failed.</summary>
    public const string UpdateFailed = "UpdateFailed";

    public string Key = "";

    /// <summary>For a download: the address, then the local path.</summary>
    public readonly List<object> evParams = [];
}

/// <summary>The worker's answer: the local path of a file that has arrived, or the reason why it has not.</summary>
public sealed record NotiData(string evName, object evParam);
