namespace Grellhaven;

public static partial class Saves
{
    /// <summary>The pub is open, with some skill points and the first skills at the levels given.</summary>
    public static Action Pub(int points, params int[] levels) => () =>
    {
        (Data.PubUnLock, Data.SkillPoint) = (1, points);
        foreach (var (i, level) in levels.Index())
            World.Current.Store.SetInt($"Skill{i + 1}Lv", level);
    };

    /// <summary>Timed tasks are open, and none is drawn yet.</summary>
    public static Action TimedTasks => () => Data.TaskUnLock = Data.NewTaskLock = 1;

    /// <summary>The table's first task of a kind is on offer, with its own target unless another is given.</summary>
    public static Action OfferedTask(TaskType type, string reward, CoinCompany? target = null) => TimedTasks + (() =>
    {
        Data.TaskId = Data.OldTaskId = TableNewTaskList.inst.list.FindIndex(row => row.type == (int)type + 1);
        var row = TableNewTaskList.inst.list[Data.TaskId];
        (Data.TaskType, Data.TaskReward, Data.TaskTeamquality) = ((int)type, reward, row.value3);
        (Data.TaskTotalNum, Data.TaskTotalUnit) = (target?.value ?? row.value2, target?.company ?? row.value2Unit);
        Data.TaskTime = Data.TaskTotalTime = row.value1;
    });
}
