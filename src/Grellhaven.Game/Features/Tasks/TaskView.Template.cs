namespace Grellhaven;

public sealed partial class TaskView
{
    [Template("View/TaskView")]
    static TaskView Build() => Unbuilt.Dialog<TaskView>(); // UNBUILT
}
