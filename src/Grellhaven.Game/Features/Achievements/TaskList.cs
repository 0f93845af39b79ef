namespace Grellhaven;

/// <summary>The saved achievements.</summary>
public sealed class TaskList
{
    public List<Task> taskList = [];
}
