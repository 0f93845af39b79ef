namespace Grellhaven;

// Drawing the next task from those that the level offers.
public sealed partial class TaskManager
{
    const int Rolls = 10_000;

    /// <summary>Draws a new task and offers it.</summary>
    public void RandomTask()
    {
        SetTaskState(TaskState.Accept);
        isTime = false;
        Data.TaskId = OnlyOne();
        task = TableNewTaskList.inst.list[Data.TaskId];

        var type = (TaskType)(task.type - 1);
        Data.TaskType = (int)type;
        Data.TaskTeamquality = type == TaskType.RecruitTeam ? task.value3 : 0;
        (Data.TaskNum, Data.TaskUnit) = (0, "");
        (Data.TaskTotalNum, Data.TaskTotalUnit) = (task.value2, task.value2Unit);
        Data.TaskTime = Data.TaskTotalTime = task.value1;
        Data.BossFail = 0;
        Data.TaskReward = RewardCell(LevelManager.Instance.tableLevel, type);
        MainView.Instance.sceneManager.ShowLeaderTaskBox(false);
        SetNewTask();
    }

    /// <summary>Draws a row of the task table: never the previous one, unless the level offers no other.</summary>
    public int OnlyOne()
    {
        var others = Odds(LevelManager.Instance.tableLevel.newTaskRefresh).Where(offer => offer.Rolls > 0 && offer.Row != Data.OldTaskId).ToList();
        if (others.Count > 0)
        {
            int roll = Rng.Range(0, others.Sum(offer => offer.Rolls));
            Data.OldTaskId = others.Find(offer => (roll -= offer.Rolls) < 0).Row;
        }
        return Data.OldTaskId;
    }

    /// <summary>How many of the rolls fall to each row: those up to its running sum of weights. Any left over fall to the table's first row.</summary>
    static IEnumerable<(int Row, int Rolls)> Odds(string offers)
    {
        int sum = 0, taken = 0;
        foreach (var offer in StringUtils.StringSplitValue(offers, ',', '_'))
        {
            sum += StringUtils.IntAt(offer, 1);
            int upTo = Math.Clamp(sum + 1, taken, Rolls);
            yield return (StringUtils.IntAt(offer, 0) - 1, upTo - taken);
            taken = upTo;
        }
        yield return (0, Rolls - taken);
    }

    static string RewardCell(TableLevel level, TaskType type) => type switch
    {
        TaskType.Vultures => level.newTaskReward1,
        TaskType.HotAirBalloon => level.newTaskReward2,
        TaskType.RecruitTeam => level.newTaskReward3,
        TaskType.OpenBox => level.newTaskReward4,
        TaskType.ChallengeThePolice => level.newTaskReward5,
        TaskType.TimeAcceleration => level.newTaskReward6,
        TaskType.Checkpoint => level.newTaskReward7,
        _ => level.newTaskReward8,
    };
}
