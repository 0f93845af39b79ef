namespace Grellhaven;

/// <summary>The chest dialog, where chests are opened or sold.</summary>
public sealed partial class BoxEmployView : StackDialog<UIBox>
{
    public DynamicInfinityListRenderer boxDl => list;
    public PushButton openBtn => payButton;
    public PushButton sellBtn => sellButton;

    protected override int Tab { get => Chests.uiBoxistId; set => Chests.uiBoxistId = value; }
    protected override int SelectedRow { get => Data.BoxId; set => Data.BoxId = value; }
    protected override Ads_Manager.AdsType Video => Ads_Manager.AdsType.BuyBox;
    protected override string Shortage => "不够钱开宝箱";

    static BoxManager Chests => BoxManager.Instance;

    /// <summary>Refreshes the dialog; <paramref name="flag"/> keeps the current tab, with <paramref name="flag1"/> only while it holds chests.</summary>
    public void Init(bool flag, bool flag1)
    {
        if (flag)
            SetBtn(Tab, flag1);
        else
            ShowFirst();
    }

    /// <summary>Runs when the video has paid.</summary>
    public void BuyBoxCallBack()
    {
        EauipmentManager.Instance.AddAdsCount();
        if (VideoStack is not { } stack)
            return;
        if (!StacksOf(Tab).Contains(stack))
            Tab = 0;
        Open(stack, 1);
        AppsFlyerComponent.Instance.DayBoxAdsBuyCount();
    }

    protected override void OnEnable() => Ads_Manager.instance.ShowInterstitial(Ads_Manager.InterstitialType.UIView, true);

    protected override List<UIBox> StacksOf(int tab) => Chests.UIBox(tab);

    protected override (float Spend, float AddMoney) PricesOf(UIBox stack) =>
        (LeadManager.Instance.BuyBoxDiamonds(Chests.Hire(stack.quality)), Chests.DisMiss(stack.quality));

    protected override void Buy(UIBox stack, int number)
    {
        // Keeps a developer who spends for free in supply.
        if (Main.Instance.isResources && LevelManager.Instance.BornBox() is var extra)
            Chests.AddBox(extra.id, extra.quality);
        Open(stack, number);
        AppsFlyerComponent.Instance.DayBoxDiamondsBuyCount();
    }

    protected override void Remove(UIBox stack, int number) => Chests.RemoveBox(stack.id, stack.quality, number);

    protected override void ShowCounter() => MainView.Instance.InitBoxText();

    void Open(UIBox stack, int number)
    {
        // The reveal finds its stack by row, so it opens before the chests are removed. A delivery may have moved the row.
        MainView.Instance.ShowGetEquipmentView(StacksOf(Tab).IndexOf(stack), number);
        Remove(stack, number);
        if (Data.TaskType == (int)TaskType.OpenBox)
            TaskManager.Instance.AddTaskNum(number, "");
        ShowRest();
    }
}
