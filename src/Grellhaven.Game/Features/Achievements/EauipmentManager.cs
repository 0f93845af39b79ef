namespace Grellhaven;

/// <summary>The achievements, whatever the name suggests. The rest of the game reports progress through the <c>Add</c> operations.</summary>
public sealed partial class EauipmentManager : SingerComponent<EauipmentManager>
{
    /// <summary>The achievement whose video was last asked for.</summary>
    public Task? task;

    /// <summary>Where <see cref="task"/> stood in the shown list.</summary>
    public int id;

    /// <summary>Every achievement, each at its id − 1.</summary>
    public List<Task> tasks = [];

    /// <summary>The achievements on show: the same objects as in <see cref="tasks"/>.</summary>
    public List<Task> taskList = [];

    // Asked by the leader's panel every frame; the list on show changes only when it is worked out again.
    bool hasTimeTask;

    /// <summary>Loads the list at the launch; with <paramref name="flag"/>, only works out again what is on show.</summary>
    public void Init(bool flag)
    {
        if (!flag)
        {
            Recovery();
            AddNewRows();
        }

        DisplayTask();
        if (flag)
            LeadPanel.Instance?.SetData(false);
    }

    public void Save() => Data.Task = Json.Write(new TaskList { taskList = tasks });

    public void Recovery() => tasks = SavedJson.Read<TaskList>(nameof(Data.Task), Mend)?.taskList ?? [];

    /// <summary>Puts the first unclaimed achievement of every ladder on show.</summary>
    public void DisplayTask()
    {
        taskList.Clear();
        foreach (var achievement in tasks)
        {
            if (!achievement.receive && !IsHave(achievement))
                taskList.Add(achievement);
        }
        Sort(taskList);
        hasTimeTask = taskList.Exists(static shown => shown.Kind() == AchievementKind.MinutesPlayed);
    }

    /// <summary>Whether an achievement of the same ladder is on show.</summary>
    public bool IsHave(Task other) => taskList.Exists(shown => shown.Kind() == other.Kind() && (!other.IsGraded() || shown.taskValue1 == other.taskValue1));

    /// <summary>Whether an achievement of minutes played is on show.</summary>
    public bool HaveTimeTask() => hasTimeTask;

    /// <summary>Orders a list in place: sharing, then the complete achievements, then the others.</summary>
    public List<Task> Sort(List<Task> list)
    {
        if (list.FindIndex(static shown => shown.Kind() == AchievementKind.Share) is > 0 and var share)
            Move(list, share, 0);
        return CompleteTop(list);
    }

    /// <summary>Moves the complete achievements up, in place, to just below the one for sharing.</summary>
    public List<Task> CompleteTop(List<Task> list)
    {
        for (int i = 0, top = 0; i < list.Count; i++)
        {
            if (list[i].Kind() == AchievementKind.Share)
                top = 1;
            else if (list[i].complete)
                Move(list, i, top++);
        }
        return list;
    }

    /// <summary>Marks the shown achievements whose targets are reached. It runs at every tap, and so allocates nothing.</summary>
    public void InspectComplete()
    {
        for (int i = 0; i < taskList.Count; i++)
        {
            if (Progress(taskList[i]) >= taskList[i].Target())
                Complete(taskList[i].id, i);
        }
        CompleteTop(taskList);
        LeadPanel.Instance?.eauipmentDl.SetDataProvider(taskList);
    }

    /// <summary>Marks the achievement with an id, which stands at <paramref name="taskId"/> of the shown list.</summary>
    public void Complete(int id, int taskId)
    {
        if (UnlockManager.Instance.Inspect(UnlockType.Task))
            DelegateManager.onShowRedDot.Raise(RedDot.Achievements);
        tasks[id - 1].complete = taskList[taskId].complete = true;
    }

    /// <summary>Marks a reward as claimed. Only the id counts: the shown list may have changed its order while the video ran.</summary>
    public void Receive(int id, int taskId) => tasks[id - 1].receive = true;

    public void SetTaskId(Task task, int id) => (this.task, this.id) = (task, id);

    /// <summary>Pays the achievement whose video has been watched.</summary>
    public void CallBack()
    {
        if (task is not { receive: false, rewardValue: var diamonds })
            return;

        var debt = Owed.Add(Grant.Diamonds(diamonds, false));
        GetAnimationManager.Instance.GetDiamondAnimation(MainView.Instance.Node, debt.Pay);
        Receive(task.id, id);
        Init(true);
        InspectInView();
        Data.TaskCompleteCount++;
    }

    /// <summary>The check after a share or a claim, so that no full bar lacks its button. The player is looking at the list, and needs no red dot.</summary>
    public void InspectInView()
    {
        InspectComplete();
        LeadPanel.Instance?.redDot[RedDot.Achievements].SetActive(false);
    }

    static int Mend(TaskList saved)
    {
        HashSet<int> seen = [];
        int damaged = SavedJson.KeepSound(ref saved.taskList, entry => entry is { id: > 0, taskType: not null, desc1: not null } && seen.Add(entry.id));

        // A garbled text would be shown for good. Leaving the entry out would let its reward be claimed again.
        var rows = TableTaskList.inst.list;
        var texts = rows.Select(row => row.desc1).ToHashSet();
        foreach (var entry in saved.taskList.Where(entry => entry.id <= rows.Count && !texts.Contains(entry.desc1)))
        {
            entry.desc1 = rows[entry.id - 1].desc1;
            damaged++;
        }
        return damaged;
    }

    /// <summary>Takes from the table whatever the save lacks. What is saved keeps its values.</summary>
    void AddNewRows()
    {
        var known = tasks.Select(achievement => achievement.id).ToHashSet();
        var added = TableTaskList.inst.list.Where(row => !known.Contains(row.id)).Select(Task.From).ToList();
        // An achievement that damage took may have been claimed: one whose goal is met comes back claimed, so that its reward is
        // never paid twice.
        if (World.Current.Store.Damaged.Contains(nameof(Data.Task)))
        {
            foreach (var achievement in added.Where(achievement => Progress(achievement) >= achievement.Target()))
                (achievement.complete, achievement.receive) = (true, true);
        }

        // Beyond a gap that the table cannot fill, an id would no longer give the position.
        var ordered = tasks.Concat(added).OrderBy(achievement => achievement.id).ToList();
        tasks = [.. ordered.TakeWhile((achievement, i) => achievement.id == i + 1)];
        if (ordered.Count > tasks.Count)
        {
            var saved = Data.Task;
            Losses.Note("achievements past a gap were left out", FormattableString.Invariant(
                $"The saved \"Task\" held {ordered.Count - tasks.Count} achievements past a gap in their ids, from id {ordered[tasks.Count].id}, which the table does not know; they were left out."));
            SavedJson.KeepAside(nameof(Data.Task), System.Text.Encoding.UTF8.GetBytes(saved), "The saved \"Task\" is kept as it was.");
        }
        if (added.Count > 0 || ordered.Count > tasks.Count)
            Save();
    }

    static void Move(List<Task> list, int from, int to)
    {
        var moved = list[from];
        list.RemoveAt(from);
        list.Insert(to, moved);
    }
}
