namespace Grellhaven;

/// <summary>The pub, where five regulars each teach a skill.</summary>
public sealed partial class PubView : UIView
{
    const float GlowDelay = 1;

    public Node closeBtn = null!;
    public Label skillPointText = null!;

    /// <summary>By skill − 1: the buttons, and the glows of those that can be raised.</summary>
    public readonly List<Node> skillsBtn = [], effs = [];

    public readonly List<Label> skillsLv = [], names = [];

    /// <summary>By skill − 2: what stands in for a skill that is not learnt, and its mark once it can be.</summary>
    public readonly List<Node> shadows = [], unlockEff = [];

    public readonly List<Label> shadowsName = [], unLockInfo = [];

    static PubManager Pub => PubManager.Instance;

    public void Init()
    {
        ApplyDepths();
        SetUnLockUI();
        SetUpEff();
    }

    /// <summary>Shows each skill as learnt, ready to unlock or locked.</summary>
    public void SetUnLockUI()
    {
        for (int skill = 2; skill <= PubManager.Skills; skill++)
        {
            bool isLearnt = Pub.Lv(skill) != 0, isReady = Pub.CanUnLock(skill - 1);
            skillsBtn[skill - 1].SetActive(isLearnt);
            shadows[skill - 2].SetActive(!isLearnt);
            unlockEff[skill - 2].SetActive(isReady);
            unLockInfo[skill - 2].Color = isReady ? Palette.Gold : Palette.Cream;
            unLockInfo[skill - 2].Text = isReady
                ? LanguageManager.inst.GetTxt("可解锁")
                : LanguageManager.inst.Format("{0}达到{1}级可解锁", NameOf(skill - 1), Pub.UnlockLevel(skill));
        }
        SetUIInfo();
    }

    public void SetUIInfo()
    {
        for (int skill = 1; skill <= PubManager.Skills; skill++)
        {
            names[skill - 1].Text = NameOf(skill);
            skillsLv[skill - 1].Text = $"LV{Pub.Lv(skill)}";
            if (skill > 1)
                shadowsName[skill - 2].Text = NameOf(skill);
        }
        UpDateSkillPoint();
    }

    public void UpDateSkillPoint()
    {
        skillPointText.Text = Unit2String.StringToUnit($"{Data.SkillPoint}", false);
        After(GlowDelay, SetUpEff);
    }

    /// <summary>Lights the skills that can be raised.</summary>
    public void SetUpEff()
    {
        int topLevel = TableSkillLevelList.inst.list[^1].skillLv;
        for (int skill = 1; skill <= PubManager.Skills; skill++)
            effs[skill - 1].SetActive(Pub.CanAfford(skill) && Pub.Lv(skill) != topLevel);
    }

    public void CloseOnClick(Node go) => Hide();

    protected override void Awake() => CloseOnBackKey();

    protected override void Start()
    {
        UiUtils.SetBtnOnClick(closeBtn, CloseOnClick);
        foreach (var (i, button) in skillsBtn.Index())
            UiUtils.SetOnClick(button, _ => MainView.Instance.ShowSkillView(i + 1));
        foreach (var (i, shadow) in shadows.Index())
            UiUtils.SetOnClick(shadow, _ => TryToUnlock(i + 2));
    }

    static string NameOf(int skill) => LanguageManager.inst.GetTxt(Pub.Name(skill));

    void TryToUnlock(int skill)
    {
        if (Pub.CanUnLock(skill - 1) && Pub.Lv(skill) == 0)
            Pub.UpLv(skill);
        else
            SetUnLockUI();
    }
}
