namespace Grellhaven;

/// <summary>The dialog of the timed task.</summary>
public sealed partial class TaskView : UIView
{
    public void Init(TaskType taskType) { } // UNBUILT

    /// <summary>Runs when the video for a new task has paid.</summary>
    public void AdsCallBackRefresh() { } // UNBUILT

    /// <summary>Runs when the video for the double reward has paid.</summary>
    public void AdsCallBackReward() { } // UNBUILT
}
