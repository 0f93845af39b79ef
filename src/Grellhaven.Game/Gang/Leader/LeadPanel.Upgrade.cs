namespace Grellhaven;

// The leader's level-up and its button.
public sealed partial class LeadPanel
{
    public PushButton upgradeBtn = null!;

    /// <summary>What the button shows at the highest level.</summary>
    public Node max = null!;

    HoldRepeat? hold;

    /// <summary>The price of the next level.</summary>
    public Label currencyCount => upgradeBtn.Price;

    static bool IsAtTop => Data.LeadLv == tableLeads[^1].lv;

    static bool CostsDiamonds => Row.currencyType != 0;

    static CoinCompany CoinPrice => LeadManager.Instance.LeadUpCoin(Row.currencyCount, Row.currencyUnit);

    /// <summary>Lights or greys the button by what the wallet holds.</summary>
    public void SwitchBtn()
    {
        if (!IsAtTop)
            upgradeBtn.Lit = CanPay();
    }

    public void UpgradeOnOnClick(Node go) => Upgrade();

    /// <summary>Tries to buy one level.</summary>
    public void Upgrade()
    {
        UnlockManager.Instance.Inspect(UnlockType.Time);
        if (IsAtTop)
            return;

        if (CanPay())
        {
            BuyLevel();
        }
        else
        {
            MainView.Instance.UpdateMoney();
            MainView.Instance.Toast(CostsDiamonds ? "钻石不足" : "金币不足");
        }
        Init(true);

        // The charge has lit the button by the price just paid, not by the next one.
        SwitchBtn();
    }

    /// <summary>Lets go of a held level-up button.</summary>
    public void CloseUpButton() => hold?.Release();

    /// <inheritdoc cref="CloseUpButton"/>
    public void SetDown() => CloseUpButton();

    static bool CanPay()
    {
        if (CostsDiamonds)
            return LeadManager.Instance.CanDiamondBuy(Row.currencyCount);
        var price = CoinPrice;
        return LeadManager.Instance.CanCoinBuy(price.value, price.company);
    }

    static void BuyLevel()
    {
        var (inDiamonds, price) = (CostsDiamonds, CoinPrice);
        if (inDiamonds)
            LeadManager.Instance.ReduceDiamond(Row.currencyCount);
        else
            LeadManager.Instance.ReduceCoin(price.value, price.company);

        EauipmentManager.Instance.AddLeadLv();
        EventDispatcher.Dispatch("OnClosePage_NewRole");
        var street = MainView.Instance.sceneManager;
        street.ChangeSpeed();
        street.leadControl.LevelUp();
        GameSoundManager.Instance.PlaySe(SoundClassify.SeType.LevelUp);
        if (!inDiamonds)
            TapDBComponent.Instance.SetLevel(Data.LeadLv);
    }

    void BindUpgradeButton()
    {
        hold = upgradeBtn.Node.Add(new HoldRepeat { Repeat = Upgrade, Lifted = InfoTextSetOne, Paused = static () => GuideManager.Instance.IsGuiding });
        UiUtils.SetBtnOnClick(upgradeBtn, UpgradeOnOnClick, isCustomSound: true);
    }

    void ShowPrice()
    {
        currencyCount.Text = CostsDiamonds ? FloatText.General(Row.currencyCount) : CoinPrice.ToString();
        upgradeBtn.Currency.Picture = Picture.Load(CostsDiamonds ? "icons/diamond" : "icons/coin");
        if (!IsAtTop)
            return;

        upgradeBtn.Lit = false;
        foreach (var piece in upgradeBtn.Node.Children)
            piece.SetActive(piece == max);
    }
}
