namespace Grellhaven;

// The week's rewards: rolling them, keeping them and paying them.
public sealed partial class SignView
{
    const RewardQualityType Gold = RewardQualityType.GoldQuality;

    /// <summary>The gold gunmen, by position among all twenty.</summary>
    const int FirstGoldGunman = 16, Gunmen = 20;

    public List<Sign> signs = [];

    /// <summary>Rolls a new calendar, which then stays as it is until its last day is claimed.</summary>
    public void SetSign()
    {
        signs = [.. TableDailyList.inst.list.Select(Roll).OfType<Sign>()];
        Save();
        StartSign();
    }

    public void Save() => Data.Sign = Json.Write(new SignList { signs = signs });

    public void Recovery()
    {
        signs = SavedJson.Read<SignList>(nameof(Data.Sign), Mend)?.signs ?? [];
        Losses.Tell();
    }

    /// <summary>Leaving out one day would shift the others, so a damaged calendar is dropped whole and rolled again.</summary>
    static int Mend(SignList saved)
    {
        int damaged = SavedJson.KeepSound(ref saved.signs, sign => sign is { count: >= 0, display: not null, teamId: >= 0 and < Gunmen }
            && (!IsEquipment(sign.rewardType) || (sign.equipId >= 1 && sign.equipId <= TableEquipList.inst.list.Count)));
        if (damaged > 0)
            saved.signs.Clear();
        return damaged;
    }

    static bool IsEquipment(RewardType type) => type is RewardType.Gun5 or RewardType.Pardlow5 or RewardType.Mounts5;

    static List<TableValue> Items(string cell) => StringUtils.StringSplitValue(cell, '/', ',', '_').FirstOrDefault() ?? [];

    /// <summary>One day's reward; null when the day's rising chances fall short of the roll.</summary>
    static Sign? Roll(TableDaily day)
    {
        var items = Items(day.rewardItem);
        int percent = Rng.Range(1, 101);
        int chosen = items.Count == 1 ? 0 : items.FindIndex(item => percent <= FloatText.Round(item.Chance * 100, 3));
        if (chosen < 0)
            return null;

        var sign = new Sign { rewardType = (RewardType)items[chosen].Type, count = items[chosen].Value, display = day.display };
        if (sign.rewardType == RewardType.Team5)
        {
            sign.teamId = Rng.Range(FirstGoldGunman, Gunmen);
        }
        else if (IsEquipment(sign.rewardType))
        {
            var pieces = Items(TableRewardTypeList.inst.list[(int)sign.rewardType].RewardChance);
            sign.equipId = Rng.Range(pieces[0].Type, pieces[^1].Type + 1);
        }
        return sign;
    }

    void Claim(int i)
    {
        if (i + 1 == Data.Days && IsSign())
        {
            if (Data.Days == Week)
                Data.Sign = "";
            Data.Days++;
            Data._Sign = 1;
            (Data.Year, Data.Month, Data.Day) = (Time.Local.Year, Time.Local.Month, Time.Local.Day);
            Present(signs[i]);
        }
        else
        {
            Log.Error("不能领取");
        }
        Init();
    }

    /// <summary>Opens the reward popup, whose closing closes the calendar too and then pays.</summary>
    void Present(Sign sign)
    {
        var (wallet, bursts, screen) = (LeadManager.Instance, GetAnimationManager.Instance, MainView.Instance.Node);
        if (sign.rewardType == RewardType.Diamonds)
        {
            var debt = Owed.Add(Grant.Diamonds(sign.count, false));
            Popup(() => bursts.GetDiamondAnimation(screen, debt.Pay));
        }
        else if (sign.rewardType == RewardType.TimeCoin)
        {
            var income = wallet.PerSecondIncome(sign.count);
            float coins = FloatText.Round(income.value, 1);
            var debt = Owed.Add(Grant.Coins(coins, income.company, false));
            Popup(() => bursts.GetCoinAnimation(screen, debt.Pay), amount: Unit2String.StringToUnit(Unit2String.UnitToString(coins, income.company), false));
        }
        else if (sign.rewardType == RewardType.Team5)
        {
            var gunman = new UITeam { id = sign.teamId + 1, teamType = Rng.Range(0, 2), quality = (int)Gold };
            var debt = Owed.Add(Grant.Gunman(gunman.teamType, gunman.quality, gunman.id));
            Popup(debt.Pay, gunman.id, Gold, TeamManager.Instance.teamNames[sign.teamId], gunman: gunman);
        }
        else if (IsEquipment(sign.rewardType))
        {
            var debt = Owed.Add(Grant.Piece(sign.equipId));
            Popup(debt.Pay, sign.equipId, Gold, TableEquipList.inst.list[sign.equipId - 1].equip_name);
        }

        void Popup(Action credit, int index = 0, RewardQualityType quality = 0, string caption = "", string? amount = null, UITeam? gunman = null) =>
            UICanvas.Instance.ShowGetView(index, sign.rewardType, quality, caption, amount ?? $"{sign.count}", "", _ =>
            {
                // The back key may have taken the calendar from under the popup.
                this.Alive()?.HideView();
                credit();

                // So that an open roster or equipment list shows the gunman or the larger stack at once.
                if (gunman is not null || IsEquipment(sign.rewardType))
                    LeadPanel.Instance?.SetData(false);
            }, gunman);
    }
}
