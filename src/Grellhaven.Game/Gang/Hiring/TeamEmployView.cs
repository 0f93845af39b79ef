/*
 * Supplies the shared stack dialog with recruits: their stacks, prices, removal and the places
 * where the selection is kept. A purchase with diamonds enters through Buy and a watched video
 * through BuyTeanAdsCallBack, and both go on to BuyTeam. That method records the hire as a debt,
 * shows the announcement and pays the debt when its callback runs.
 */
namespace Grellhaven;

/// <summary>The hire screen, where waiting recruits are hired or sent away.</summary>
public sealed partial class TeamEmployView : StackDialog<UITeam>
{
    public DynamicInfinityListRenderer teamDl => list;
    public PushButton employBtn => payButton;
    public PushButton dismissBtn => sellButton;

    /// <summary>
    /// The tab is kept in TeamManager and the row in Data, so neither is state of this view.
    /// </summary>
    protected override int Tab { get => Gang.uiTeamListId; set => Gang.uiTeamListId = value; }
    protected override int SelectedRow { get => Data.TeamHeadId; set => Data.TeamHeadId = value; }
    protected override Ads_Manager.AdsType Video => Ads_Manager.AdsType.BuyTeam;
    protected override string Shortage => "Too few diamonds to hire.";

    static TeamManager Gang => TeamManager.Instance;

    /// <summary>Refreshes the screen; <paramref name="flag"/> keeps the current tab.</summary>
    public void Init(bool flag)
    {
        Ads_Manager.instance.ShowInterstitial(Ads_Manager.InterstitialType.UIView, true);
        Refrsh(flag);
    }

    /// <summary>Redraws the current tab, or without <paramref name="flag"/> starts over.</summary>
    public void Refrsh(bool flag)
    {
        if (flag)
            SetBtn(Tab, false);
        else
            ShowFirst();
    }

    /// <summary>Runs when the video has paid.</summary>
    public void BuyTeanAdsCallBack()
    {
        EauipmentManager.Instance.AddAdsCount();
        // The video is counted before this check, so it counts even when no stack is left to hire
        // from.
        if (VideoStack is not { } stack)
            return;
        BuyTeam(stack, 1);
        AppsFlyerComponent.Instance.DayTeamAdsBuyCount();
    }

    /// <summary>Announces a hire. The members join when the announcement closes.</summary>
    public void BuyTeam(UITeam stack, int number)
    {
        // Progress needs both the recruiting task and its quality, and is added at once, before
        // the members join.
        if (Data.TaskType == (int)TaskType.RecruitTeam && Data.TaskTeamquality == stack.quality)
            TaskManager.Instance.AddTaskNum(number, "");

        // The debt is recorded before the announcement opens, so the hire is already on the books
        // while it shows. The callback pays first and only then calls ShowRest, which therefore
        // runs after the grant.
        var debt = Owed.Add(Grant.Hire(stack, number));
        UICanvas.Instance.ShowGetView(stack.id, RewardType.TeamReward, (RewardQualityType)stack.quality, "", $"{number}", "", _ =>
        {
            debt.Pay();
            ShowRest();
        }, stack);
    }

    protected override List<UITeam> StacksOf(int tab) => Gang.UIteam(tab);

    /// <summary>
    /// The hiring price passes through LeadManager, which turns it into the diamonds to spend; the
    /// dismissal money is used as TeamManager gives it.
    /// </summary>
    protected override (float Spend, float AddMoney) PricesOf(UITeam stack) =>
        (LeadManager.Instance.BuyTeamDiamonds(Gang.Hire(stack.quality, 0)), Gang.DisMiss(stack.quality, 0));

    protected override void Buy(UITeam stack, int number)
    {
        BuyTeam(stack, number);
        AppsFlyerComponent.Instance.DayTeamDiamondsBuyCount();
        if (Main.Instance.isResources)
            AddRandomRecruit();
    }

    protected override void Remove(UITeam stack, int number) => Gang.RemoveUITeam(stack.id, stack.quality, number, null);

    protected override void ShowCounter() => MainView.Instance.InitTeamText();

    /// <summary>Keeps a developer who spends for free in supply.</summary>
    static void AddRandomRecruit()
    {
        var quality = LevelManager.Instance.TeamChance();
        var typeAndId = LevelManager.Instance.GetTeamTypeAndId(quality);
        // The array holds the type first and the id second, while AddUITeam takes the id first,
        // hence the crossed indexes.
        Gang.AddUITeam(typeAndId[1], (int)quality, typeAndId[0]);
    }

}
