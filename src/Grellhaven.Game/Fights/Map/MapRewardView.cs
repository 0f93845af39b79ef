/*
 * Pays a finished town's reward, single or doubled by a video. Init copies the saved amounts into
 * fields, so it must run before a claim. Both claim paths meet in Claim, which marks the town in
 * the save, books the debts and leaves their bursts to the open map's closeEvent, or starts them
 * at once without one.
 */
namespace Grellhaven;

/// <summary>The reward of a finished town. It is claimed here, and flies to the counters when the world map closes.</summary>
public sealed partial class MapRewardView : UIView
{
    public Node AdsButton = null!, ClaimButton = null!, CloseButton = null!;
    public Label CoinText = null!, DiamondText = null!, title = null!;

    float diamondCount, coinCount;
    string coinCom = "";

    /// <summary>The town's number.</summary>
    int mapReward;

    static BigMapView? OpenMap => MainView.Instance.bigMapView is { IsOpen: true } map ? map : null;

    /// <summary>Shows the reward of a town, numbered from 1.</summary>
    public void Init(int mapReward)
    {
        (var coins, diamondCount) = TownRewards.AmountsOf(mapReward);
        (this.mapReward, coinCount, coinCom) = (mapReward, coins.value, coins.company);
        (CoinText.Text, DiamondText.Text) = (coins.ToString(), FloatText.General(diamondCount));
        title.Text = LevelMap.NameOf($"{mapReward}");
    }

    public void ClaimButtonClick(Node? go)
    {
        Claim(times: 1);
        Log.Error($"{mapReward}/{Data.GetBigMapReward}");
    }

    public void DoubleButtonClick(Node? go) => Ads_Manager.instance.ShowRewardBasedVideo(Ads_Manager.AdsType.BigMap);

    /// <summary>Runs when the video has paid.</summary>
    public void AdsCallBack() => Claim(times: 2);

    protected override void Awake()
    {
        CloseOnBackKey();
        CloseOn(CloseButton);
        UiUtils.SetButtonOnClick(ClaimButton, ClaimButtonClick);
        UiUtils.SetButtonOnClick(AdsButton, DoubleButtonClick);
        // Claim saves the new state before it hides the dialog, so this redraw already finds the
        // town claimed and drops its chest.
        didHideDelegate = _ => OpenMap?.InitBigMap();
    }

    void Claim(int times)
    {
        // True only while the reward is waiting, so a second claim of the same town pays nothing
        // and just closes the dialog.
        if (TownRewards.TryClaim(mapReward))
        {
            var bursts = Owe(diamondCount * times, coinCount * times, coinCom);
            // Added with +=, so that rewards of several towns claimed in one visit all burst when
            // the map hides.
            if (OpenMap is { } map)
                map.closeEvent += bursts;
            else
                bursts();
        }
        if (IsOpen)
            Hide();
    }

    /// <returns>What starts the bursts that pay.</returns>
    static Action Owe(float diamonds, float coins, string unit)
    {
        // Both debts are booked as soon as Owe runs. Only the bursts wait in the returned action,
        // which hands each debt's Pay to its animation.
        var diamondDebt = Owed.Add(Grant.Diamonds(diamonds, true));
        var coinDebt = Owed.Add(Grant.Coins(coins, unit, true));
        return () =>
        {
            Log.Error(FloatText.General(diamonds));
            GetAnimationManager.Instance.GetDiamondAnimation(MainView.Instance.Node, diamondDebt.Pay);
            Log.Error(FloatText.General(coins));
            GetAnimationManager.Instance.GetCoinAnimation(MainView.Instance.Node, coinDebt.Pay);
        };
    }
}
