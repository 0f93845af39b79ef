namespace Grellhaven;

/// <summary>Remembers the reminders that are pending, and never shows one.</summary>
public sealed class HeadlessReminders : IReminders
{
    public SortedDictionary<int, Reminder> Pending { get; } = [];

    public void Schedule(Reminder reminder) => Pending[reminder.Id] = reminder;

    public void Clear() => Pending.Clear();
}
