namespace Grellhaven.Engine;

/// <summary>The system around the window.</summary>
public interface IShell
{
    /// <summary>Opens an address in the player's browser.</summary>
    /// <returns>False when the address was refused or no browser took it.</returns>
    bool Open(Uri address);

    void CopyToClipboard(string text);

    /// <summary>Shows a notification now.</summary>
    void Notify(string title, string body);

    /// <summary>Writes a rectangle of the canvas as it stands to a PNG file, and returns its pixels.</summary>
    Screenshot SaveScreenshot(string path, Rect area);
}
