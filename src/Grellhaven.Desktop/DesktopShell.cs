/*
 * Carries out what the game asks of the desktop: opening addresses, copying text, showing
 * notifications and saving screenshots. Addresses pass a check before they reach the system, and a
 * refused address or a missing notification program ends in the log rather than in an exception.
 */
using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Grellhaven.Desktop;

/// <summary>The browser, clipboard and notification service of the player's desktop.</summary>
public sealed class DesktopShell(Assets assets, FontBook fonts) : IShell
{
    /// <summary>Only the web and the game's own pages go to the browser: other addresses could start programs.</summary>
    public bool MayOpen(Uri address) => address.IsAbsoluteUri && (address.Scheme is "http" or "https" || IsOwnPage(address));

    public bool Open(Uri address)
    {
        // The check comes first also because AbsoluteUri throws on a relative address.
        if (!MayOpen(address))
            Log.Error($"Refused to open {address}.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Error($"No browser would open {address}: {SDL_GetError()}");
        else
            return true;
        return false;
    }

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void Notify(string title, string body)
    {
        try
        {
            // Disposing lets go of the handle only: the program runs on, and the game does not
            // wait for it.
            Process.Start(NotificationCommand(title, body))?.Dispose();
        }
        catch (Win32Exception problem)
        {
            Log.Warning($"This desktop shows no notifications: {problem.Message}");
        }
    }

    /// <summary>The texts travel as arguments or variables, never as part of a script.</summary>
    public static ProcessStartInfo NotificationCommand(string title, string body)
    {
        // The sleep of 9 seconds outlasts the 8000 milliseconds asked for, because disposing the
        // icon takes its balloon away.
        const string Balloon = "Add-Type -AssemblyName System.Windows.Forms, System.Drawing; $n = New-Object System.Windows.Forms.NotifyIcon; "
            + "$n.Icon = [System.Drawing.SystemIcons]::Information; $n.Visible = $true; "
            + "$n.ShowBalloonTip(8000, $env:NOTE_TITLE, $env:NOTE_BODY, 'None'); Start-Sleep 9; $n.Dispose()";

        if (OperatingSystem.IsWindows())
            return new("powershell", ["-NoProfile", "-Command", Balloon]) { CreateNoWindow = true, Environment = { ["NOTE_TITLE"] = title, ["NOTE_BODY"] = body } };
        // What follows "--" is text even if it starts with a dash; the script receives the title
        // as item 1 and the body as item 2.
        if (OperatingSystem.IsMacOS())
            return new("osascript", ["-e", "on run a", "-e", "display notification (item 2 of a) with title (item 1 of a)", "-e", "end run", "--", title, body]);
        return new("notify-send", ["--app-name=Grellhaven", "--", title, body]);
    }

    public Screenshot SaveScreenshot(string path, Rect area)
    {
        using var camera = new Camera(fonts);
        return camera.Save(path, area);
    }

    /// <summary>
    /// The page must lie directly in the folder: "pages/a.html" passes, while "pages/more/a.html"
    /// has the parent "pages/more" and fails. Both sides are made full paths so that they compare
    /// as plain strings.
    /// </summary>
    bool IsOwnPage(Uri address) => address is { IsFile: true, IsUnc: false } && Path.GetExtension(address.LocalPath) == ".html"
        && Path.GetDirectoryName(Path.GetFullPath(address.LocalPath)) == Path.GetFullPath(Path.Combine(assets.Folder, "pages"));
}
