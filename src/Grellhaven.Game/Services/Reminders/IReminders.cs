namespace Grellhaven;

/// <summary>The device's service for notifications that arrive later.</summary>
public interface IReminders
{
    /// <summary>Takes the place of a pending reminder with the same id.</summary>
    void Schedule(Reminder reminder);

    void Clear();
}

/// <summary>One notification. Its defaults are the game's look: red, with sound, vibration and lights, and no icon or buttons.</summary>
public sealed record Reminder(int Id, long DelayMilliseconds, string Title, string Message)
{
    public Color Background { get; init; } = Color.Bytes(255, 68, 68);
    public bool Sound { get; init; } = true;
    public bool Vibration { get; init; } = true;
    public bool Lights { get; init; } = true;
    public string LargeIcon { get; init; } = "";
    public string? SoundName { get; init; }
    public string Channel { get; init; } = "default";
    public IReadOnlyList<string> Buttons { get; init; } = [];
}
