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

    public void Save() => Data.Sign = Json.Write(new SignList { signs = [.. signs] });

    public void Recovery()
    {
        signs = SavedJson.Read<SignList>(nameof(Data.Sign), Mend)?.signs.OfType<Sign>().ToList() ?? [];
        // The days that were rolled again are the calendar's from now on.
        if (signs.Count > 0)
            Save();
        Losses.Tell();
    }

    /// <summary>
    /// Mends the saved calendar at the launch, so that what damage cost it is said at once and not when the dialog first opens.
    /// A calendar that cannot be read at all is rolled anew when it is next shown.
    /// </summary>
    public static void MendSaved()
    {
        if (Data.Sign == "")
            return;
        Data.Sign = SavedJson.Read<SignList>(nameof(Data.Sign), Mend) is { } saved ? Json.Write(new SignList { signs = [.. saved.signs.OfType<Sign>()] }) : "";
    }

    /// <summary>
    /// A day that cannot be read, or that the tables do not know, is rolled again in its place, and a calendar cut short gets
    /// its last days rolled; the other days keep what they were.
    /// </summary>
    static int Mend(SignList saved)
    {
        saved.signs ??= [];
        var days = TableDailyList.inst.list;
        int mended = 0;
        for (int i = 0; i < Math.Max(saved.signs.Count, days.Count); i++)
        {
            if (i < saved.signs.Count && IsSound(saved.signs[i]))
                continue;
            var rolled = i < days.Count ? RollSurely(days[i]) : null;
            if (i < saved.signs.Count)
                saved.signs[i] = rolled;
            else
                saved.signs.Add(rolled);
            mended++;
        }
        saved.signs.RemoveAll(sign => sign is null);
        return mended;
    }

    static bool IsSound(Sign? sign) => sign is { count: >= 0, display: not null, teamId: >= 0 and < Gunmen }
        && (!IsEquipment(sign.rewardType) || (sign.equipId >= 1 && sign.equipId <= TableEquipList.inst.list.Count));

    /// <summary>A day's reward rolled again, which a day in the middle of a calendar must have: its first item if the rolls fall short.</summary>
    static Sign? RollSurely(TableDaily day)
    {
        for (int roll = 0; roll < 10; roll++)
        {
            if (Roll(day) is { } sign)
                return sign;
        }
        return Items(day.rewardItem) is [var first, ..] ? new Sign { rewardType = (RewardType)first.Type, count = first.Value, display = day.display } : null;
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
