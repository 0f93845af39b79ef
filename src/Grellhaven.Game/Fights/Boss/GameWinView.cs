namespace Grellhaven;

/// <summary>The victory dialog of a boss fight: diamonds, a chest to open, and the way to the next level.</summary>
public sealed partial class GameWinView : UIView
{
    const float LabelStartScale = 0.5f, LabelSeconds = 1;

    /// <summary>The banner, and the chest.</summary>
    public RigPlayer gird = null!, box = null!;

    public Node adsBtn = null!, closeBtn = null!, claimBtn = null!, boxBtn = null!;
    public Label diamondText = null!;

    /// <summary>The call to open the chest, and what is shown in place of a chest after the first boss.</summary>
    Node boxHint = null!, spoils = null!;

    Victory victory = null!;
    Chest chest;

    /// <summary>The player has closed the dialog or watched the video. The town follows as soon as the chest is dealt with.</summary>
    bool isLeaving;

    enum Chest { Closed, Opening, OnReel, Gone }

    public void Init()
    {
        victory = MainView.Instance.bossView.TakeVictory();
        isLeaving = false;
        chest = victory.HasChest ? Chest.Closed : Chest.Gone;
        boxBtn.SetActive(victory.HasChest);
        boxHint.SetActive(victory.HasChest);
        spoils.SetActive(!victory.HasChest);
        diamondText.Text = $"x{LeadManager.Instance.GiveDiamond(victory.diamondsValue, false)}";

        GameSoundManager.Instance.StopBgm();
        GameSoundManager.Instance.PlaySe(SoundClassify.SeType.BOSSWin);
        box.Play("loop", loop: true);
        gird.Play("jiesuan");
    }

    /// <summary>Runs when the video has paid.</summary>
    public void AdsCallBack()
    {
        if (victory.isOpenAds)
            return;
        victory.Double();
        EauipmentManager.Instance.AddAdsCount();
        if (chest == Chest.Closed)
            chest = Chest.Opening;
        Leave();
    }

    /// <summary>Advances the level and switches to the town. The action runs once the new level's label has popped in.</summary>
    public void GotoMainScene(Action? action)
    {
        victory.Level.Pay();
        MainView.Instance.Go2MainScene(() =>
        {
            var label = MainView.Instance.maskTween.Find("Image")!;
            label.Scale = LabelStartScale;
            label.SetActive(true).TweenScale(1, LabelSeconds).OnComplete(() => action?.Invoke());
        });
    }

    protected override void Awake()
    {
        CloseOnBackKey();
        didHideDelegate += _ => Leave();
        box.Completed += animation =>
        {
            if (animation == "open" && chest == Chest.Opening)
                OpenBox();
        };
    }

    protected override void Start()
    {
        UiUtils.SetButtonOnClick(closeBtn, CloseOnClick);
        UiUtils.SetButtonOnClick(claimBtn, ClaimOnClick);
        UiUtils.SetButtonOnClick(adsBtn, ADSButtonOnClick);
        UiUtils.SetOnClick(boxBtn, BoxOnClick);
    }

    void ADSButtonOnClick(Node button)
    {
        if (!isLeaving)
            Ads_Manager.instance.ShowRewardBasedVideo(Ads_Manager.AdsType.GameWinDoubleReward);
    }

    void CloseOnClick(Node button) => Hide();

    // Closing forfeits a chest that has not been tapped, which nobody means by "Claim".
    void ClaimOnClick(Node button)
    {
        if (chest == Chest.Closed)
            BoxOnClick(button);
        else
            CloseOnClick(button);
    }

    void BoxOnClick(Node button)
    {
        if (chest != Chest.Closed)
            return;
        chest = Chest.Opening;
        boxHint.SetActive(false);
        box.Play("open");
    }

    void OpenBox()
    {
        chest = Chest.OnReel;
        MainView.Instance.ShowBoxRewardView(() =>
        {
            chest = Chest.Gone;
            if (isLeaving)
                Depart();
        });
    }

    // The switch hides every dialog, so it must wait for a reel that is due or still turning.
    void Leave()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        if (chest == Chest.Opening)
            OpenBox();
        else if (chest != Chest.OnReel)
            Depart();
    }

    void Depart()
    {
        chest = Chest.Gone;
        // A video that doubles them may still come while they fly.
        var won = victory;
        GotoMainScene(() => GetAnimationManager.Instance.GetDiamondAnimation(MainView.Instance.Node, () => won.Diamonds.Pay()));
    }
}
