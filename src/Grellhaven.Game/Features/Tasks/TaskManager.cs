namespace Grellhaven;

/// <summary>The one timed task: its draw, its countdown and its progress.</summary>
public sealed partial class TaskManager : SingerComponent<TaskManager>
{
    /// <summary>The value of <see cref="Data.TaskType"/> before the first task is drawn.</summary>
    public const int NoTask = 8;

    /// <summary>Loads the task's row and sets the main screen's task button.</summary>
    public void Init(bool flag) { } // UNBUILT

    /// <summary>Draws a new task and offers it.</summary>
    public void RandomTask() { } // UNBUILT

    /// <summary>Reports progress. The caller has made sure that the task is of its kind.</summary>
    public void AddTaskNum(float num, string unit) { } // UNBUILT

    /// <summary>Lets the countdown run, or holds it.</summary>
    public void TaskTimeState(bool flag) { } // UNBUILT

    /// <summary>Lets the countdown run when <paramref name="flag"/> is false, and does nothing otherwise.</summary>
    public void SavaTaskState(bool flag) { } // UNBUILT
}
