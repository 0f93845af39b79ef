namespace Grellhaven;

/// <summary>The defeat dialog of a boss fight. A video buys more time; closing it leads back to the town.</summary>
public sealed partial class GameFailView : UIView
{
    /// <summary>The card that describes the retry, and the button under it. Both ask for the video.</summary>
    public Node againBtn = null!, adsBtn = null!;

    public Node closeBtn = null!;

    Image healthBar = null!;
    Label healthText = null!, offerText = null!, retriesText = null!;

    /// <summary>The dialog is hidden for a retry, not to leave the fight.</summary>
    bool isAgain;

    static BossView Fight => MainView.Instance.bossView;

    public void Init()
    {
        isAgain = false;
        healthBar.Fill = Fight.bossHpPercentage;
        healthText.Text = LanguageManager.inst.Format("defeat.health", (int)MathF.Round(100 * Fight.bossHpPercentage));
        offerText.Text = LanguageManager.inst.Format("defeat.offer", Fight.endTime);
        retriesText.Text = LanguageManager.inst.Format("defeat.retries", BossView.MostRetries - Fight.againCount);
        GameSoundManager.Instance.StopBgm();
        GameSoundManager.Instance.PlaySe(SoundClassify.SeType.BOSSFail);
    }

    /// <summary>Runs when the video has paid. It comes too late if the dialog has been closed since.</summary>
    public void AdsCallBack()
    {
        if (!IsOpen)
            return;
        Fight.PlayAgain();
        Fight.againCount++;
        isAgain = true;
        Hide();
        GameSoundManager.Instance.PlayBgm(SoundClassify.BGMType.BOSSM);
    }

    protected override void Awake()
    {
        CloseOnBackKey();
        didHideDelegate += _ =>
        {
            if (!isAgain)
                MainView.Instance.Go2MainScene(null);
        };
    }

    protected override void Start()
    {
        CloseOn(closeBtn);
        UiUtils.SetButtonOnClick(againBtn, AgainOnClick);
        UiUtils.SetButtonOnClick(adsBtn, ADSOnClick);
    }

    static void AgainOnClick(Node button) => Ads_Manager.instance.ShowRewardBasedVideo(Ads_Manager.AdsType.GameFail);

    static void ADSOnClick(Node button)
    {
        AgainOnClick(button);
        EauipmentManager.Instance.AddAdsCount();
    }
}
