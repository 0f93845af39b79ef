namespace Grellhaven;

/// <summary>Counts one of <see cref="TimerCtrl"/>'s labels down to zero, and then goes.</summary>
public sealed class Timer : Component
{
    public string text = "";
    public long startTime;
    public int id;

    protected override void Start() => TimerCtrl.onCountDowm.Add(this, Tick);

    void Tick()
    {
        // A tick may come late and step over zero.
        int left = (int)TimerCtrl.TimeRemainingSeconds(startTime, TimerCtrl.SPEED_TIME);
        text = TimerCtrl.TimeString(left);
        UtilsCollections.GetByIndex(TimerCtrl.Instance.textList, id)?.Text = text;
        if (left > 0)
            return;
        TimerCtrl.Instance.RemoveTimer(this);
        Node.Destroy();
    }
}
