/*
 * Shows one achievement of the manager's taskList and handles its two buttons. OnRenderer takes
 * the row's position from mData and fills the widgets. A claim pays nothing here: it records the
 * achievement and asks for a video, and the manager's CallBack pays.
 */
namespace Grellhaven;

/// <summary>One row of the achievements tab.</summary>
public sealed partial class EauipmentItem : DynamicInfinityItem
{
    /// <summary>The row's position in the shown list.</summary>
    public int id;

    public Label describe = null!, barText = null!;

    /// <summary>The reward.</summary>
    public Label iconText = null!;

    public Image bar = null!, medal = null!;
    public PushButton claimBtn = null!, shareBtn = null!;

    /// <summary>The glow of a complete achievement.</summary>
    public Node eff = null!;

    public Task task = null!;

    /// <summary>Runs after a share that went through.</summary>
    public static void Share()
    {
        // Set rather than counted, so sharing again leaves the progress at 1.
        Data.ShareFB = 1;
        EauipmentManager.Instance.InspectInView();
    }

    public void ClaimOnClick(Node go)
    {
        // Must come before the video, because CallBack pays the achievement recorded last.
        EauipmentManager.Instance.SetTaskId(task, id);
        Ads_Manager.instance.ShowRewardBasedVideo(Ads_Manager.AdsType.Task);
    }

    public void ShareOnClick(Node go) => FacebookShare_Main.instance.ShareFaceBook();

    protected override void Start()
    {
        UiUtils.SetBtnOnClick(claimBtn, ClaimOnClick);
        UiUtils.SetBtnOnClick(shareBtn, ShareOnClick);
        FacebookShare_Main.instance.shareCallBack = Share;
    }

    protected override void OnRenderer()
    {
        id = mData;
        task = EauipmentManager.Instance.taskList[id];
        var kind = task.Kind();
        medal.Picture = Picture.Load(Enum.IsDefined(kind) ? $"achievements/kind-{(int)kind}" : "icons/trophy");
        shareBtn.Node.SetActive(kind == AchievementKind.Share && !task.complete);
        claimBtn.Node.SetActive(task.complete);
        eff.SetActive(task.complete);

        // A count of 130 against a target of 100 shows as 100/100; an unknown kind's null shows as
        // 0.
        int target = task.Target(), reached = Math.Min(EauipmentManager.Instance.Progress(task) ?? 0, target);
        // For MembersOfQuality, taskValue1 is the quality, so the text is given the number in
        // taskValue2 instead.
        describe.Text = LanguageManager.inst.Format(task.desc1, kind == AchievementKind.MembersOfQuality ? task.taskValue2 : task.taskValue1, task.taskValue2);
        bar.Fill = (float)reached / target;
        barText.Text = $"{reached}/{target}";
        iconText.Text = claimBtn.Price.Text = shareBtn.Price.Text = $"x{task.rewardValue}";
    }
}
