namespace Grellhaven;

/// <summary>Schedules reminders of the offline income whenever the game loses focus.</summary>
public sealed partial class LocalPushComponent : Component
{
    const int Count = 24, HoursApart = 4, FirstWakingHour = 7;

    static IReminders Service => OutsideServices.Current.Reminders;

    public void CleanNotification() => Service.Clear();

    /// <summary>Schedules four days of reminders from now, leaving out those that would come at night.</summary>
    public void Init()
    {
        CleanNotification();

        // The income is not known before the street is up.
        if (MainView.InstanceOrNull is null)
            return;
        string message = LanguageManager.inst.Format("Tarnwick，你在离期间获得了{0}金币，赶快上线领取吧！", LeadManager.Instance.OffCoin());
        for (int id = 1, hour = Time.Local.Hour; id <= Count; id++)
        {
            if ((hour + HoursApart * id) % 24 >= FirstWakingHour)
                Service.Schedule(new(id, id * HoursApart * TimeSpan.MillisecondsPerHour, GrellhavenGame.Name, message));
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            CleanNotification();
        else
            Init();
    }
}
