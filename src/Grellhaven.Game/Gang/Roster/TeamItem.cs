namespace Grellhaven;

/// <summary>One row of the roster, where a member is deployed, levelled and picked for a star-up.</summary>
public sealed partial class TeamItem : DynamicInfinityItem
{
    /// <summary>The member's place in the roster.</summary>
    public int id;

    /// <summary>The button that deploys or withdraws the member.</summary>
    public Node choiceBtn = null!;

    /// <summary>The tick of a deployed member.</summary>
    public Node choice = null!;

    /// <summary>The portrait and the figures beside it, which open the star-up dialog.</summary>
    public Node pardlowBtn = null!;

    /// <summary>Glows while the member could have the next star.</summary>
    public Node upTispEff = null!;

    public MemberCard card = null!;
    public PushButton upgradeBtn = null!;
    public Node max = null!;

    Image bg = null!;
    EffUtils eff = null!;
    HoldRepeat hold = null!;

    static TeamManager Gang => TeamManager.Instance;
    static LeadManager Wallet => LeadManager.Instance;

    TableTeam Member => Gang.tableTeams[id];
    bool IsAtTopLevel => Member.teamLv == TeamManager.TopLevel;
    bool PaysInCoins => Member.ExpendGoldType == 0;

    /// <summary>What the next level costs. The pub's discount is on coins only.</summary>
    CoinCompany Price
    {
        get
        {
            var price = Unit2String.String2CoinAndUnit(Gang.GetCoin(Member.quality, Member.expendGoldValue, Member.Unit));
            return PaysInCoins ? Wallet.TeamUpCoin(price.value, price.company) : new CoinCompany(price.value, "");
        }
    }

    public void UpdateInfo()
    {
        var member = Member;
        card.ShowWithStars(member);
        UpdateState();

        max.SetActive(IsAtTopLevel);
        upgradeBtn.Caption.Node.SetActive(!IsAtTopLevel);
        upgradeBtn.Price.Node.Parent!.SetActive(!IsAtTopLevel);
        upgradeBtn.Price.Text = $"x{Price}";
        upgradeBtn.Currency.Picture = Picture.Load(PaysInCoins ? "icons/coin" : "icons/diamond");
        SetBtn();

        upTispEff.SetActive(Wallet.CanDiamondBuy(Gang.ExpendGoldValue(member.quality, member.star))
            && Gang.CanUpStar(member.teamLv, member.quality, member.star)
            && Gang.OtherStar(id) >= Gang.ExpendTeamCount(member.quality, member.star));
    }

    /// <summary>Shows whether the member is deployed.</summary>
    public void UpdateState()
    {
        bg.Picture = Picture.Load(Member.upper == 1 ? "ui/card-lit" : "ui/card");
        choice.SetActive(Member.upper == 1);
    }

    /// <summary>Lights the level-up button if there is a next level and the wallet can pay for it.</summary>
    public void SetBtn()
    {
        if (id < Gang.tableTeams.Count)
            upgradeBtn.Lit = !IsAtTopLevel && CanPay(Price);
    }

    /// <summary>Tries to buy one level.</summary>
    public void Upgrade()
    {
        if (Member.teamLv >= Data.LeadLv)
        {
            Log.Error($"A member of level {Member.teamLv} cannot pass the leader.");
            MainView.Instance.Toast("团伙无法超过主角，请先升级主角");
            return;
        }
        if (IsAtTopLevel)
            return;

        var price = Price;
        if (!CanPay(price))
        {
            MainView.Instance.Toast(PaysInCoins ? "金币不足" : "钻石不足");
            SetBtn();
            return;
        }

        eff._PlayEff();
        EauipmentManager.Instance.AddTeamUpCount();
        Pay(price);
        Gang.LvUpTeam(id, UpdateInfo);
    }

    /// <summary>Deploys or withdraws the member.</summary>
    public void ChoiceOnClick(Node? go)
    {
        var main = MainView.Instance;
        bool deploy = Member.upper != 1;
        if (main.isGo2Boss)
        {
            main.Toast("无法执行此操作");
        }
        else if (deploy && Data.TeamCount >= Wallet.TeamUpperLimit())
        {
            main.Toast("上阵数量已满，请先升级主角");
        }
        else
        {
            SetState(deploy);
            main.sceneManager.ChangeSpeed();
            GameSoundManager.Instance.PlaySe(SoundClassify.SeType.UpDown);
            Gang.Sort();
        }
    }

    public void UpgradeOnClick(Node? go) => Upgrade();

    public void PardlowOnClick(Node? go) => TeamStarView.Open(id);

    protected override void OnRenderer()
    {
        // A finger that scrolls the row away must not go on levelling whoever comes next.
        if (id != mData)
            hold.Release();
        id = mData;
        eff.Hide();
        UpdateInfo();
    }

    protected override void Start()
    {
        UiUtils._SetOnPointDown(pardlowBtn, (_, _) => bg.Node.TweenScale(0.98f, 0.2f));
        UiUtils._SetOnPointUp(pardlowBtn, (_, _) => bg.Node.TweenScale(1, 0.2f));
        UiUtils.SetScollViewItemOnClick(pardlowBtn, PardlowOnClick);
        UiUtils.SetScollViewItemOnClick(choiceBtn, ChoiceOnClick);
        UiUtils.SetScollViewTaskItemOnClick(upgradeBtn, UpgradeOnClick, isCustomSound: true);
        DelegateManager.onSwitchBtn.Add(this, SetBtn);
    }

    void SetState(bool deploy)
    {
        Data.TeamCount += deploy ? 1 : -1;
        if (deploy)
            Gang.UpTeam(id);
        else
            Gang.DownTeam(id);
        UpdateState();
        LeadPanel.Instance?.Init(false);
        LeadPanel.Instance?.UpdateInfo();
    }

    bool CanPay(CoinCompany price) => PaysInCoins ? Wallet.CanCoinBuy(price.value, price.company) : Wallet.CanDiamondBuy(price.value);

    void Pay(CoinCompany price)
    {
        if (PaysInCoins)
        {
            GameSoundManager.Instance.PlaySe(SoundClassify.SeType.LevelUp);
            Wallet.ReduceCoin(price.value, price.company);
        }
        else
        {
            Wallet.ReduceDiamond(price.value);
        }
    }
}
