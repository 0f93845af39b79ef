namespace Grellhaven;

// The developer console.
public sealed partial class Driver
{
    /// <summary>A button or switch of the console, by the title under which it is registered.</summary>
    public Node ConsoleControl(string title) => World.Root.Find("Developer")?.GetAllBelow<EventTriggerListener>().Find(control => control.Node.Name == title)?.Node
        ?? throw new DriverException($"The developer console shows no \"{title}\".");
}
