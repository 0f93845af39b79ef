namespace Grellhaven;

/// <summary>A desktop that only remembers what it was asked for.</summary>
public sealed class RecordingShell : IShell
{
    public List<Uri> Opened { get; } = [];
    public List<(string Title, string Body)> Notifications { get; } = [];
    public List<string> Screenshots { get; } = [];
    public string? Clipboard { get; private set; }

    /// <summary>Whether a browser takes the addresses; a desktop without one only logs them.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool Open(Uri address)
    {
        if (HasBrowser)
            Opened.Add(address);
        return HasBrowser;
    }

    public void CopyToClipboard(string text) => Clipboard = text;

    public void Notify(string title, string body) => Notifications.Add((title, body));

    public Screenshot SaveScreenshot(string path, Rect area)
    {
        Screenshots.Add(path);
        return new(0, 0, []);
    }
}
