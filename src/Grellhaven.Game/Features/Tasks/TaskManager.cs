namespace Grellhaven;

/// <summary>The one timed task: its draw, its countdown and its progress. All of its state is in <see cref="Data"/>.</summary>
public sealed partial class TaskManager : SingerComponent<TaskManager>
{
    /// <summary>The value of <see cref="Data.TaskType"/> before the first task is drawn.</summary>
    public const int NoTask = 8;

    /// <summary>Whether the countdown may run.</summary>
    public bool isTime;

    /// <summary>The current task's row.</summary>
    public TableNewTask? task;

    float _time;

    public static TaskState State => (TaskState)Data.TaskState;

    /// <summary>Whether progress is an amount of coins, with a unit, and not a count.</summary>
    public static bool CountsCoins => Data.TaskType == (int)TaskType.RobberyCoins;

    /// <summary>Whether the leader carries the marker of a checkpoint task: from its acceptance until another task is drawn.</summary>
    public static bool ShowsMarker => Data.TaskType == (int)TaskType.Checkpoint && State != TaskState.Accept;

    /// <summary>The coins robbed so far, as a digit string.</summary>
    public static string CoinsRobbed => Unit2String.UnitToString(Data.TaskNum, Data.TaskUnit);

    /// <summary>The coins to rob, as a digit string.</summary>
    public static string CoinsWanted => Unit2String.UnitToString(Data.TaskTotalNum, Data.TaskTotalUnit);

    /// <summary>Loads the task's row and sets the main screen's task button.</summary>
    public void Init(bool flag)
    {
        if (Data.TaskType != NoTask)
            task ??= TableNewTaskList.inst.list[Data.TaskId];
        MainView.Instance.SetTask((TaskType)Data.TaskType);
        MainView.Instance.SetTaskState();
    }

    /// <summary>Shows the task as it now stands, on the main screen and in its dialog.</summary>
    public void SetNewTask()
    {
        Init(true);
        RefillDialog();
    }

    /// <summary>Reports progress. The caller has made sure that the task is of its kind.</summary>
    public void AddTaskNum(float num, string unit)
    {
        if (Data.TaskUnLock != 1 || State != TaskState.Time)
            return;

        if (CountsCoins)
            StoreCoinsRobbed(ComputingUtils.Add(CoinsRobbed, Unit2String.UnitToString(num, unit)));
        else
            Data.TaskNum += num;

        if (TaskComplete())
        {
            RefillDialog();
            MainView.Instance.SetTaskState();
        }
    }

    /// <summary>Completes the task if its goal is reached.</summary>
    public bool TaskComplete()
    {
        if (!CountsCoins)
            Log.Error($"{FloatText.General(Data.TaskNum)}/{FloatText.General(Data.TaskTotalNum)}");
        bool isReached = CountsCoins ? ComputingUtils.Num1BiggerThanNum2(CoinsRobbed, CoinsWanted) >= 0 : Data.TaskNum >= Data.TaskTotalNum;
        if (isReached)
            SetTaskState(TaskState.Complete);
        return isReached;
    }

    public void SetTaskState(TaskState state)
    {
        const int TaskCounter = 7;
        Data.TaskState = (int)state;
        if (state == TaskState.Complete)
        {
            MainView.Instance.SetEff(TaskCounter);
        }
        else if (state == TaskState.Time)
        {
            isTime = true;
            SetNewTask();
            MainView.Instance.sceneManager.ShowLeaderTaskBox(ShowsMarker);
        }
    }

    /// <summary>Lets the countdown run, or holds it.</summary>
    public void TaskTimeState(bool flag) => isTime = flag;

    /// <summary>Lets the countdown run when <paramref name="flag"/> is false, and does nothing otherwise.</summary>
    public void SavaTaskState(bool flag) => isTime |= !flag;

    protected override void Update()
    {
        if (!isTime || State != TaskState.Time || MainView.InstanceOrNull is null)
            return;

        _time += Time.Delta;
        if (_time < 1)
            return;

        _time = 0;
        Data.TaskTime--;
        DelegateManager.onTaskDownTime.Raise();
        if (Data.TaskTime > 0)
            return;

        isTime = false;
        if (!TaskComplete())
            RandomTask();
    }

    static void RefillDialog() => MainView.Instance.taskView.Alive()?.Init((TaskType)Data.TaskType);

    /// <summary>Keeps every digit that a float holds. At the displayed ones, a small purse would add nothing to a large sum.</summary>
    static void StoreCoinsRobbed(string digits)
    {
        Data.TaskUnit = Unit2String.String2CoinAndUnit(digits).company;
        Data.TaskNum = FloatText.Parse($"{digits}E-{(int)Unit2String.UType(Data.TaskUnit)}");
    }
}
