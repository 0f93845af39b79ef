namespace Grellhaven;

public sealed partial class LocalPushComponent
{
    /// <summary>Empty: the place for reminders at a date on Apple devices.</summary>
    public static void StartPushIOSMessage(string message, DateTime date, bool isRepeatDay) { }

    /// <inheritdoc cref="StartPushIOSMessage"/>
    public static void NotificationMessage(string message, DateTime date, bool isRepeatDay) { }
}
