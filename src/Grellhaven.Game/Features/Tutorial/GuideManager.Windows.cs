namespace Grellhaven;

// The overlay, and the dialogs that steps point into.
public sealed partial class GuideManager
{
    public readonly Dictionary<string, UIView?> guideWindows = [];

    public static GuideView Overlay => MainView.Instance.guideView!;

    /// <summary>The dialog of a name, shown if it was hidden; null if there is none.</summary>
    public UIView? GetGuideWindow(string winName)
    {
        AddGuideWindow(winName);
        var window = guideWindows.GetValueOrDefault(winName).Alive();
        ReWindow(window);
        return window;
    }

    public void AddGuideWindow(string winName) => GuideExtendsWrap.AddGuideWindow(winName);

    public void ReWindow(UIView? win)
    {
        if (win is { IsOpen: false })
            win.Show();
    }

    public void HideGuideWindow() => MainView.InstanceOrNull?.guideView.Alive()?.Hide();
}
