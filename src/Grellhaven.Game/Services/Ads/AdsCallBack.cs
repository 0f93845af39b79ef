using static Grellhaven.Ads_Manager;

namespace Grellhaven;

/// <summary>
/// Takes the reward of an advertisement to whoever asked for it, half a second after it has ended. From the request to that
/// callback no tap or key reaches the game, so a dialog is paid in the state in which it asked, and only once.
/// </summary>
public sealed class AdsCallBack
{
    public const float DelaySeconds = 0.5f;

    /// <summary>Game time stands still under an advertisement, so when this much passes without a report, none is showing.</summary>
    public const float StallSeconds = 3;

    /// <summary>The callback for the latest video, until a report has claimed it.</summary>
    Action? videoReward;

    /// <summary>The callback that a reward waits for, until its interstitial has ended.</summary>
    Action? interstitialReward;

    /// <summary>
    /// The callbacks on their way. They take nothing from the saved state, and what they pay is owed from then on, so a quit runs
    /// them, and a kill before them costs no more than the advertisement.
    /// </summary>
    readonly List<Action> due = [];

    Routine? videoWatch, interstitialWatch;

    public static AdsCallBack Instance => World.Local<AdsCallBack>();

    /// <summary>Whether an advertisement with a reward has been shown and has not ended yet.</summary>
    public bool IsShowing => videoWatch is not null || interstitialWatch is not null;

    /// <summary>Whether such an advertisement is showing, or its callback is still to come.</summary>
    public bool IsWaiting => IsShowing || due.Count > 0;

    /// <summary>A video has earned its reward.</summary>
    public void onRewGivenCallback()
    {
        if (videoReward is not { } reward)
            return;
        videoReward = null;
        var placement = instance.adsType;
        PayShortly(() =>
        {
            Log.Error("onRewGivenCallback" + placement);
            reward();
            Log.Error($"{placement}");
        });
        VideoEnded();
    }

    /// <summary>An interstitial has closed.</summary>
    public void onInterstitialCallBack()
    {
        if (interstitialReward is not null)
            InterstitialLost();
        else if (instance.InterstitialType1 == InterstitialType.UIView)
            UICanvas.Instance.After(DelaySeconds, TellMainScreen);
    }

    internal void ExpectVideo(AdsType placement)
    {
        videoReward = CallbackOf(placement);
        videoWatch = UICanvas.Instance.After(StallSeconds, VideoEnded);
        SetShield();
    }

    /// <summary>Gives the player the game back, unless a reward is on its way. A report that comes later still pays.</summary>
    internal void VideoEnded()
    {
        videoWatch?.Stop();
        videoWatch = null;
        SetShield();
    }

    internal void ExpectInterstitial()
    {
        interstitialReward ??= TellMainScreen;
        interstitialWatch ??= UICanvas.Instance.After(StallSeconds, InterstitialLost);
        SetShield();
    }

    /// <summary>No interstitial is showing any more. A reward that waited for one is due whatever became of it.</summary>
    internal void InterstitialLost()
    {
        if (interstitialReward is not { } reward)
            return;
        interstitialWatch?.Stop();
        (interstitialReward, interstitialWatch) = (null, null);
        PayShortly(reward);
    }

    static void TellMainScreen()
    {
        Log.Error("WaitToInterstitialCallBack" + instance.InterstitialType1);
        MainView.Instance.UIViewCallBack();
    }

    /// <summary>Bound to the dialog that is asking now, which is paid even if it has been hidden or destroyed by then.</summary>
    static Action? CallbackOf(AdsType placement)
    {
        var main = MainView.Instance;
        return placement switch
        {
            AdsType.BuffIncome => For(main.buffView, view => view.IncomeAdsCallBack()),
            AdsType.BuffSpeed => For(main.buffView, view => view.SpeedAdsCallBack()),
            AdsType.BuyTeam => For(main.employView, view => view.BuyTeanAdsCallBack()),
            AdsType.BuyBox => For(main.boxEmployView, view => view.BuyBoxCallBack()),
            AdsType.BuyDiamonds => For(main.shopView, view => view.BuyDiamondsCallBack()),
            AdsType.OutTimeDoubleReward => For(main.incomeView, view => view.AdsCallBack()),
            AdsType.LevelUpStar => For(main.surpriseView, view => view.AdsCallBack()),
            AdsType.TimeItem => For(main.timeIncome, button => button.AdsCallBack()),
            AdsType.GameWinDoubleReward => For(main.gameWinView, view => view.AdsCallBack()),
            AdsType.GameFail => For(main.gameFailView, view => view.AdsCallBack()),
            AdsType.TimingRewards => For(main.timeRewardVIew, view => view.AdsCallBack()),
            AdsType.Task => For(EauipmentManager.Instance, achievements => achievements.CallBack()),
            AdsType.TurnTable => For(main.getAnswerView, view => view.AdsCallBack()),
            AdsType.BigMap => For(main.mapRewardView, view => view.AdsCallBack()),
            AdsType.NewTaskRefresh => For(main.taskView, view => view.AdsCallBackRefresh()),
            AdsType.NewTaskDouble => For(main.taskView, view => view.AdsCallBackReward()),
            _ => null,
        };

        static Action? For<T>(T? asker, Action<T> callback) where T : class => asker is null ? null : () => callback(asker);
    }

    /// <summary>Runs at once every callback on its way, and the one that waits for an interstitial. A quit calls it.</summary>
    public void PayDue()
    {
        if (interstitialReward is { } waiting)
        {
            interstitialWatch?.Stop();
            (interstitialReward, interstitialWatch) = (null, null);
            due.Add(waiting);
        }
        while (due.Count > 0)
            Run(due[0]);
    }

    void PayShortly(Action reward)
    {
        due.Add(reward);
        SetShield();

        // A delayed call, so that stopping the root view's timed sequences cannot lose the reward.
        UICanvas.Instance.After(DelaySeconds, () => Run(reward));
    }

    /// <summary>Runs a callback on its way, once.</summary>
    void Run(Action reward)
    {
        if (!due.Remove(reward))
            return;
        SetShield();
        try
        {
            reward();
        }
        catch (Exception exception)
        {
            // One broken callback must not cost the player the others, or the save that follows.
            Log.Exception(exception);
        }
    }

    void SetShield()
    {
        if (IsWaiting)
            Input.Current.RaiseShield(instance.Node);
        else
            Input.Current.LowerShield(instance.Node);
    }
}
