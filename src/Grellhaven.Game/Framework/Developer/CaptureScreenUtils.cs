namespace Grellhaven;

/// <summary>Saves the screen as "ScreenShot.png" in the data folder when the developer presses the space key.</summary>
public sealed class CaptureScreenUtils : Component
{
    static string File => Path.Combine(World.Current.Host.DataFolder ?? "", "ScreenShot.png");

    public void CapruerScreen() => CaptureScreen(Canvas.Bounds);

    /// <summary>Saves a rectangle of the canvas, and returns its pixels.</summary>
    public Screenshot CaptureScreen(Rect rect) => World.Current.Host.Shell.SaveScreenshot(File, rect);

    protected override void Update()
    {
        if (Input.DeveloperPressed(Key.Space))
            CapruerScreen();
    }
}
