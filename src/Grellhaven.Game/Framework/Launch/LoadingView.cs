namespace Grellhaven;

/// <summary>The loading screen. Its bar runs towards the last target at half its length a second.</summary>
public sealed partial class LoadingView : Component
{
    const float BarSpeed = 0.5f;

    public Label text = null!;
    public Image bar = null!;

    bool isSet, isOver;
    float startFloat, endFloat;

    /// <summary>Sets the bar's target. The end of the update, though not that of the copy before it, starts the game.</summary>
    /// <param name="percent">From 0 to 1.</param>
    /// <param name="isUpdata">Whether the progress is the update's.</param>
    public void SetProgress(float percent, bool isUpdata)
    {
        if (!Node.Active)
        {
            Node.SetActive(true);
            bar.Fill = 0;
        }
        endFloat = Math.Min(percent, 1);
        isSet = true;
        if (endFloat == 1 && isUpdata)
        {
            isOver = true;
            Main.Instance.StartEvent();
        }
    }

    protected override void Update()
    {
        if (!isSet)
            return;
        startFloat = Math.Min(startFloat + BarSpeed * Time.Delta, endFloat);
        text.Text = $"{(int)(startFloat * 100)}%";
        bar.Fill = startFloat;
        isSet = startFloat < endFloat;
        if (isOver && startFloat == 1)
            Close();
    }

    /// <summary>Hides the screen, and lets the host hand back what loading used. Only the first of several ways out counts.</summary>
    public void Close()
    {
        if (!Node.Active)
            return;
        World.Current.Host.LoadingOver?.Invoke();
        Node.SetActive(false);
    }
}
