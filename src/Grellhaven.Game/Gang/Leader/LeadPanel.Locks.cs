namespace Grellhaven;

// The locks on the panel's buttons, and the bursts that break them.
public sealed partial class LeadPanel
{
    const int GangLock = 0, BuffLock = 1, EquipmentLock = 2, AchievementsLock = 3, PubLock = 4;

    static readonly Color LockedTint = new(0.8f, 0.78f, 0.76f, 1);

    /// <summary>The covers of the gang tab, the buff button, the equipment tab, the achievements tab and the pub.</summary>
    public readonly List<Node> unlock = [];

    /// <summary>The bursts, in the order of the covers.</summary>
    public readonly List<RigPlayer> effList = [];

    /// <summary>Opens whatever the player's progress has earned.</summary>
    public void UnLock()
    {
        var gate = UnlockManager.Instance;
        if (gate.Inspect(UnlockType.Prop) && Data.PropUnLock == 0)
        {
            Data.PropUnLock = 1;
            UnLockAnimation(BuffLock);
        }
        if (gate.Inspect(UnlockType.Task) && Data.TaskUnLock == 0)
        {
            Data.TaskUnLock = 1;
            UnLockAnimation(AchievementsLock);
        }
        if (gate.Inspect(UnlockType.Pub) && Data.PubUnLock == 0)
        {
            // The first skill is on the house.
            Data.Skill1Lv = Math.Max(Data.Skill1Lv, 1);
            Data.PubUnLock = 1;
            UnLockAnimation(PubLock);
        }
        if (gate.Inspect(UnlockType.NewTask) && Data.NewTaskLock == 0)
        {
            Data.NewTaskLock = 1;
            MainView.Instance.SetTaskDisplay();
        }
    }

    /// <summary>Opens a tab for the tutorial: 0 the gang, 2 the equipment. They open in no other way.</summary>
    public void UnLock1(int index)
    {
        if (index == GangLock)
            Data.TeamUnLock = 1;
        else if (index == EquipmentLock)
            Data.EquipUnLock = 1;
        else
            return;
        UnLockAnimation(index);
    }

    public void UnLockAnimation(int index)
    {
        // The revolver loses only its padlock, and stays shaded until the burst is over.
        (index == BuffLock ? unlock[index].Children[0] : unlock[index]).SetActive(false);
        effList[index].Node.SetActive(true);
        effList[index].Play("baokai_2");
    }

    /// <summary>Gives every button the look of its lock.</summary>
    public void SetUnLockBtnBg()
    {
        ShowLock(teamBtn, GangLock, Data.TeamUnLock == 1);
        ShowLock(equipmentBtn, EquipmentLock, Data.EquipUnLock == 1);
        ShowLock(eauipmentBtn, AchievementsLock, Data.TaskUnLock == 1);
        ShowLock(pubBtn, PubLock, Data.PubUnLock == 1);

        buffBtn.SetActive(Data.PropUnLock == 1);
        unlock[BuffLock].SetActive(!buffBtn.Active);
        if (standbyEff)
            standby.Node.SetActive(true);
    }

    static void ShowPubDotIfDue()
    {
        if (PubManager.Instance.HaveCanUpSkill())
            DelegateManager.onShowRedDot.Raise(RedDot.Pub);
    }

    void ShowLock(Node button, int cover, bool isOpen)
    {
        button.Require<Image>().Color = isOpen ? Color.White : LockedTint;
        unlock[cover].SetActive(!isOpen);
    }

    void PrepareUnlockBursts()
    {
        foreach (var (index, burst) in effList.Index())
            burst.Completed += _ => EndUnlockBurst(index);
    }

    void EndUnlockBurst(int index)
    {
        if (index == PubLock)
            ShowPubDotIfDue();
        else if (index == AchievementsLock && UnlockManager.Instance.Inspect(UnlockType.Task))
            DelegateManager.onShowRedDot.Raise(RedDot.Achievements);
        else if (index == BuffLock)
            standby.Node.SetActive(!BuffManager.AnyOnRecord);

        SetUnLockBtnBg();
        effList[index].Node.SetActive(false);
    }
}
