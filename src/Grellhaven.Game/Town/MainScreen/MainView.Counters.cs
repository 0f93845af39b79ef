namespace Grellhaven;

// The counters, their pulses and the timed task's button.
public sealed partial class MainView
{
    const float PulseScale = 1.3f, PulseSeconds = 0.2f;

    public Label coinText = null!, diamondText = null!, skillPointText = null!;

    /// <summary>The number on a button's badge, which is its parent.</summary>
    public Label policeText = null!, teamText = null!, boxText = null!;

    /// <summary>Where flights and bursts end.</summary>
    public Node mapIcon = null!, coinIcon = null!, diamondIcon = null!;

    /// <summary>The icons that <see cref="SetEff"/> pulses.</summary>
    public Node coinIcom = null!, diamondIcom = null!, teamIcom = null!, boxIcom = null!, policeIcom = null!, mapIcom = null!, skillPointIcom = null!, taskIcom = null!;

    /// <summary>The glows that <see cref="SetEff"/> shows.</summary>
    public Node coinEff = null!, diamondEff = null!, teamEff = null!, boxEff = null!, policeEff = null!, mapEff = null!, skillPointEff = null!, taskEff = null!;

    /// <summary>The groups of the skill points and of the task button.</summary>
    public Node skillPoint = null!, taskButton = null!;

    public Node signRedDot = null!, taskRedDot = null!;
    public Image taskIcon = null!, taskMask = null!;
    public Label taskTime = null!;

    /// <summary>The "-1" that leaves the police button, and its flash.</summary>
    public Node policeOneText = null!, policeOneEff = null!;

    /// <summary>Rewrites the wallet's counters and raises <see cref="DelegateManager.onSwitchBtn"/>.</summary>
    public void UpdateMoney()
    {
        coinText.Text = Unit2String.StringToUnit(Data.Coin, false);
        diamondText.Text = Unit2String.StringToUnit($"{Data.Diamonds}", false);
        skillPointText.Text = Unit2String.StringToUnit($"{Data.SkillPoint}", false);
        DelegateManager.onSwitchBtn.Raise();
    }

    /// <summary>Rewrites the police counter. Without <paramref name="isAdd"/>, one is seen to leave it.</summary>
    public void InitPoliceText(bool isAdd)
    {
        if (!ShowCount(policeBtn, policeText, LeadManager.Instance.PoliceCount))
            HidePoliceText();
        else if (!isAdd)
            PopPoliceText();
    }

    /// <summary>Counts one more captured policeman.</summary>
    public void AddPoliceText()
    {
        LeadManager.Instance.AddPoliceCount(1);
        InitPoliceText(true);
    }

    public void HidePoliceText()
    {
        policeOneText.SetActive(false);
        policeOneEff.SetActive(false);
    }

    public void InitTeamText() => ShowCount(gangBtn, teamText, LeadManager.Instance.TeamUICount());

    public void InitBoxText() => ShowCount(boxBtn, boxText, LeadManager.Instance.BoxCount());

    public void SetTask(TaskType taskType) => taskIcon.Picture = leadPanel.taskIcons[(int)taskType];

    /// <summary>Shows the time that the task has left.</summary>
    public void SetTime()
    {
        taskTime.Text = TimerCtrl.TimeString(Data.TaskTime);
        taskMask.Fill = (float)Data.TaskTime / Data.TaskTotalTime;
    }

    public void SetTaskState()
    {
        var state = (TaskState)Data.TaskState;
        if (state == TaskState.Time)
        {
            taskTime.Node.SetActive(true);
            SetTime();
        }
        else if (state is TaskState.Accept or TaskState.Complete)
        {
            taskTime.Node.SetActive(false);
            taskMask.Fill = 0;
        }
        if (state == TaskState.Complete)
            taskRedDot.SetActive(true);
    }

    /// <summary>Shows the task button and the skill points once timed tasks are open.</summary>
    public void SetTaskDisplay()
    {
        skillPoint.SetActive(Data.NewTaskLock == 1);
        taskButton.SetActive(Data.NewTaskLock == 1);
    }

    /// <summary>Shows the skill points when <paramref name="flag"/> is set and hides them otherwise, once timed tasks are open.</summary>
    public void HideSkillPointDisplay(bool flag)
    {
        if (Data.NewTaskLock == 1)
            skillPoint.SetActive(flag);
    }

    public void SetSignRedDot(bool flag) => signRedDot.SetActive(flag);

    /// <summary>Pulses a counter: 0 coins, 1 diamonds, 2 recruits, 3 chests, 4 police, 5 fragments, 6 skill points, 7 the task.</summary>
    public void SetEff(int index)
    {
        ReadOnlySpan<(Node Icon, Node Glow)> counters =
        [
            (coinIcom, coinEff), (diamondIcom, diamondEff), (teamIcom, teamEff), (boxIcom, boxEff),
            (policeIcom, policeEff), (mapIcom, mapEff), (skillPointIcom, skillPointEff), (taskIcom, taskEff),
        ];
        if (index < 0 || index >= counters.Length)
            return;

        var (icon, glow) = counters[index];
        if (icon == taskIcom)
            taskRedDot.SetActive(true);
        glow.SetActive(true);
        icon.TweenScale(PulseScale, PulseSeconds).OnComplete(() => icon.TweenScale(1, PulseSeconds).OnComplete(() => glow.SetActive(false)));
    }

    /// <returns>Whether there is anything to count.</returns>
    static bool ShowCount(Node button, Label counter, int count)
    {
        button.Parent!.SetActive(count > 0);
        counter.Node.Parent!.SetActive(count > 0);
        counter.Text = $"{count}";
        return count > 0;
    }

    void InitWaitingCounters()
    {
        InitPoliceText(true);
        InitTeamText();
        InitBoxText();
    }

    void PopPoliceText()
    {
        const float seconds = 1;
        HidePoliceText();
        policeOneText.KillTweens();
        (policeOneText.LocalY, policeOneText.Alpha) = (0, 1);
        policeOneText.SetActive(true).TweenLocalY(40, seconds);
        policeOneText.TweenAlpha(0, seconds).SetEase(Ease.InQuad).OnComplete(HidePoliceText);
        policeOneEff.SetActive(true);
    }
}
