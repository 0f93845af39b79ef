namespace Grellhaven;

/// <summary>Keeps reminders in "reminders.json", and hands one to the desktop when it falls due while the game runs in the background.</summary>
public sealed class LocalReminders : Component, IReminders, IDisposable
{
    public const string FileName = "reminders.json";

    List<Pending> pending = [];
    bool hasChanged;

    public void Schedule(Reminder reminder)
    {
        pending.RemoveAll(other => other.Id == reminder.Id);
        pending.Add(new(reminder.Id, Time.Local.AddMilliseconds(reminder.DelayMilliseconds), reminder.Title, reminder.Message));
        hasChanged = true;
    }

    public void Clear()
    {
        hasChanged |= pending.Count > 0;
        pending.Clear();
    }

    public void Dispose() => Write();

    protected override void Awake() => pending = LocalFile.Read<Pending>(FileName).FindAll(entry => entry is { Title: not null, Message: not null } && entry.Due > Time.Local);

    protected override void Update()
    {
        // After the machine has slept several are due at once, and one is enough.
        Pending? due = null;
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].Due > Time.Local)
                continue;
            (due, hasChanged) = (pending[i], true);
            pending.RemoveAt(i);
        }
        if (due is not null && !World.Current.HasFocus)
            World.Current.Host.Shell.Notify(due.Title, due.Message);
        Write();
    }

    void Write()
    {
        if (hasChanged)
            LocalFile.Write(FileName, pending);
        hasChanged = false;
    }

    sealed record Pending(int Id, DateTime Due, string Title, string Message);
}
