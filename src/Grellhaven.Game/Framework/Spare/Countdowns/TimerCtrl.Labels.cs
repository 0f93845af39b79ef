namespace Grellhaven;

// Countdown labels. They run once someone starts CountDowm as a timed sequence.
public sealed partial class TimerCtrl
{
    /// <summary>The seconds from which a label counts down.</summary>
    public const int SPEED_TIME = 20, INCOME_TIME = 20;

    public readonly List<Timer> list = [];

    /// <summary>What each timer writes to, by its id.</summary>
    public readonly List<Label> textList = [];

    /// <summary>Raised once a second.</summary>
    public static Signal onCountDowm => Instance.tick;

    readonly Signal tick = new();

    public Timer NewTimer()
    {
        var timer = World.Current.Root.AddChild(nameof(Timer)).Add(new Timer { id = list.Count, startTime = TimeUtils.GetCurrentSecond() });
        list.Add(timer);
        return timer;
    }

    public void RemoveTimer(Timer timer) => list.Remove(timer);

    public IEnumerator<Wait> CountDowm()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            tick.Raise();
        }
    }
}
