/*
 * Reads the task's reward, shows it and pays it, once or doubled. SetReward turns Data.TaskReward
 * into the fields that Pay later multiplies, so it has to run for a task before that task is paid.
 * Pay then draws the next task, which ends the claim.
 */
namespace Grellhaven;

// The reward: skill points, and coins or diamonds.
public sealed partial class TaskView
{
    /// <summary>The skill points, and the coins or diamonds.</summary>
    public Label rewardCount1 = null!, rewardCount2 = null!;

    public Image rewardIcon2 = null!;

    int reward1Count, reward2Count;
    RewardType reward2Type;

    /// <summary>The coins, with the multipliers already in them.</summary>
    CoinCompany coin;

    public void SetReward()
    {
        // Slashes part the rewards and underscores their fields. In "1_0_10/2_0_5" the first gives
        // 10 skill points, and the second has kind 2 and count 5.
        var groups = StringUtils.StringSplitValue(Data.TaskReward, '/', '_');
        string[] first = groups.ElementAtOrDefault(0) ?? [], second = groups.ElementAtOrDefault(1) ?? [];
        reward1Count = StringUtils.IntAt(first, 2);
        (reward2Type, reward2Count) = ((RewardType)StringUtils.IntAt(second, 0), StringUtils.IntAt(second, 2));

        bool paysCoins = reward2Type == RewardType.TimeCoin;
        if (paysCoins)
        {
            // For this kind the count is no sum of coins but what PerSecondIncome is asked for, so
            // the coins follow the income at the time of this call.
            var income = LeadManager.Instance.PerSecondIncome(reward2Count);
            coin = LeadManager.Instance.GiveCoin(income.value, income.company, false);
        }

        rewardCount1.Text = $"{reward1Count}";
        rewardCount2.Text = paysCoins ? coin.ToString() : $"{reward2Count}";
        rewardCount2.Node.Parent!.SetActive(paysCoins || reward2Type == RewardType.Diamonds);
        rewardIcon2.Picture = Picture.Load(paysCoins ? "icons/coin" : "icons/diamond");
    }

    public void ClaimRewardOnClick(Node go)
    {
        Log.Info("领取奖励事件");
        Pay(times: 1);
    }

    public void DoubleOnClick(Node go)
    {
        Log.Info("领取双倍奖励事件");
        Ads_Manager.instance.ShowRewardBasedVideo(Ads_Manager.AdsType.NewTaskDouble);
    }

    /// <summary>Runs when the video for the double reward has paid.</summary>
    public void AdsCallBackReward() => Pay(times: 2);

    void Pay(int times)
    {
        // The task may have been replaced between a video and its reward.
        if (TaskManager.State != TaskState.Complete)
            return;

        var (bursts, screen) = (GetAnimationManager.Instance, MainView.Instance.Node);
        var (points, diamonds, coins) = (times * reward1Count, times * reward2Count, coin);
        // Each grant is made and given to Owed now, with its amount fixed. The animation only
        // receives the Pay to call.
        bursts.GetSkillPintAnimation(screen, Owed.Add(Grant.SkillPoints(points)).Pay);
        if (reward2Type == RewardType.TimeCoin)
            bursts.GetCoinAnimation(screen, Owed.Add(Grant.Coins(times * coins.value, coins.company, true)).Pay);
        else if (reward2Type == RewardType.Diamonds)
            bursts.GetDiamondAnimation(screen, Owed.Add(Grant.Diamonds(diamonds, false)).Pay);
        // Puts the state back to Accept, so a second claim stops at the check above. It comes last
        // because it can refill this dialog and overwrite the reward fields.
        TaskManager.Instance.RandomTask();
    }
}
