/*
 * Shows the diamonds on offer and starts the rewarded video; once that has paid, AdsCallBack lets
 * the main screen draw and pay the reward, then hides the dialog.
 */
namespace Grellhaven;

/// <summary>The balloon's offer of diamonds for a video.</summary>
public sealed partial class TimeRewardVIew : UIView
{
    public Label diamondCount = null!;
    public Node freeBtn = null!, closeBtn = null!;

    /// <summary>
    /// Limits an offer to one payment if the callback runs again; Init clears it.
    /// </summary>
    bool isTaken;

    public void Init(int diamond) => (diamondCount.Text, isTaken) = ($"{diamond}", false);

    public void FreeOnClick(Node? go) => Ads_Manager.instance.ShowRewardBasedVideo(Ads_Manager.AdsType.TimingRewards);

    /// <summary>Runs when the video has paid.</summary>
    public void AdsCallBack()
    {
        if (isTaken)
            return;
        isTaken = true;
        MainView.Instance.HotAirBalloonViedoCallBack();
        Hide();
    }

    protected override void Awake() => CloseOnBackKey();

    protected override void Start()
    {
        CloseOn(closeBtn);
        UiUtils.SetButtonOnClick(freeBtn, FreeOnClick);
    }
}
