/*
 * Shows one pub skill and lets the player raise it. Init picks the skill, and SetInfo reads its
 * level, cost and effect from PubManager and keeps the cost in count. A click on the upgrade
 * button raises the skill, pays count and calls SetInfo again for the level reached.
 */
namespace Grellhaven;

/// <summary>The popup of one pub skill.</summary>
public sealed partial class SkillView : UIView
{
    public Node closeBtn = null!;

    /// <summary>The teachers' pictures, by skill − 1.</summary>
    public readonly List<Node> heads = [];

    public Label _name = null!, lv = null!, skillInfo = null!;
    public Image levelBar = null!;

    /// <summary>Takes the button's place at the top level.</summary>
    public Node max = null!;

    public PushButton upGradeBtn = null!;
    public EffUtils eff = null!;

    /// <summary>The skill shown and the cost of its next level.</summary>
    int index, count;

    /// <summary>Shows a skill, numbered from 1.</summary>
    public void Init(int index)
    {
        eff.Hide();
        ApplyDepths();
        this.index = index;
        foreach (var (i, head) in heads.Index())
            head.SetActive(i == index - 1);
        SetInfo();
    }

    public void SetInfo()
    {
        var pub = PubManager.Instance;
        bool isTop = pub.Max(index);
        count = pub.SkillPoint(index);
        _name.Text = LanguageManager.inst.GetTxt(pub.Name(index));
        lv.Text = $"LV:{pub.Lv(index)}";
        // The cast keeps the division from being a whole-number one, which would leave the bar
        // empty below the top level. Level 3 of 10 fills 0.3.
        levelBar.Fill = (float)pub.Lv(index) / TableSkillLevelList.inst.list.Count;
        skillInfo.Text = isTop ? pub.SkillMaxInfo(index) : pub.SkillInfo(index);
        max.SetActive(isTop);
        upGradeBtn.Node.SetActive(!isTop);
        upGradeBtn.Price.Text = $"{count}";
        SetBtn();
    }

    public void SetBtn() => upGradeBtn.Lit = LeadManager.Instance.EnoughSkillPoint(count);

    public void UpGradeOnClick(Node go)
    {
        eff._PlayEff();
        // UpLv takes no payment. It leaves count alone, so the next line pays the price of the
        // level just left, which SetInfo replaces only at the end.
        PubManager.Instance.UpLv(index);
        LeadManager.Instance.ReduceSkillPoint(count);
        // UpLv has already redrawn the pub, but before the points were taken, so its total is
        // written again here.
        MainView.Instance.pubView.Alive()?.UpDateSkillPoint();
        SetInfo();
    }

    public void CloseOnClick(Node go) => Hide();

    protected override void Awake() => CloseOnBackKey();

    protected override void Start()
    {
        UiUtils.SetBtnOnClick(closeBtn, CloseOnClick);
        UiUtils.SetBtnOnClick(upGradeBtn, UpGradeOnClick);
    }
}
