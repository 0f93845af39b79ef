namespace Grellhaven.Tools.Playthrough;

// Spending diamonds on stars, recruits and chests, and selling what is of no use.
public sealed partial class Bot
{
    const int Qualities = 5, DiamondsInReserve = 100;

    /// <summary>Diamonds spent on chests less those spent on fodder. The bot gives both the same.</summary>
    int chestsAhead;

    static bool IsTask(TaskType type) => Data.NewTaskLock == 1 && TaskManager.State == TaskState.Time && Data.TaskType == (int)type;

    static int HirePrice(UITeam stack) => Wallet.BuyTeamDiamonds(Gang.Hire(stack.quality, 0));

    static int OpenPrice(UIBox stack) => Wallet.BuyBoxDiamonds(BoxManager.Instance.Hire(stack.quality));

    static bool IsOfUse(int quality) => EarnsAPlace(Worth(quality, 0)) || IsFodder(quality) || Deployed.All(member => member.quality < quality);

    /// <summary>Saves up for the most useful thing: a star, a better member, what the task asks for, and then chests and fodder in turn.</summary>
    bool SpendDiamonds()
    {
        if (!player.BuildsGang)
            return false;
        var waiting = Enumerable.Range(1, Qualities).Reverse().Select(NextForAStar).OfType<TableTeam>().ToList();
        if (TendsGang && waiting.Find(member => MissingFodder(member) <= 0) is { } ready)
            return Wallet.CanDiamondBuy(Gang.ExpendGoldValue(ready.quality, ready.star)) && StarUp(ready);

        var recruits = Gang.uITeams.Where(_ => TendsGang).OrderByDescending(stack => stack.quality).ToList();
        if (recruits.Find(stack => EarnsAPlace(Worth(stack.quality, 0)) || (IsTask(TaskType.RecruitTeam) && stack.quality == Data.TaskTeamquality)) is { } wanted)
            return Hire(wanted);

        var chest = Data.EquipUnLock == 1 ? BoxManager.Instance.uIBoxes.MaxBy(stack => stack.quality) : null;
        var fodder = recruits.Find(stack => waiting.Exists(member => member.quality == stack.quality));
        if (chest is not null && (fodder is null || chestsAhead <= 0 || IsTask(TaskType.OpenBox)))
            return Open(chest) && Tally(fodder is null ? 0 : OpenPrice(chest));
        return fodder is not null && Hire(fodder) && Tally(chest is null ? 0 : -HirePrice(fodder));
    }

    bool Tally(int diamonds)
    {
        chestsAhead += diamonds;
        return true;
    }

    bool Hire(UITeam stack) => CanGet(HirePrice(stack)) && Select(stack) is { } dialog && Buy(Wallet.CanDiamondBuy(HirePrice(stack)) ? dialog.employBtn : dialog.freeBtn);

    bool Open(UIBox stack) => CanGet(OpenPrice(stack)) && Select(stack) is { } dialog && Buy(Wallet.CanDiamondBuy(OpenPrice(stack)) ? dialog.openBtn : dialog.freeBtn);

    bool CanGet(int price) => Wallet.CanDiamondBuy(price) || hands.WouldWatch(keeping: 2);

    /// <summary>Only a boss who is too strong makes coins worth diamonds, and only diamonds that the gang does not need.</summary>
    bool BuyCoins()
    {
        int pack = TableCoinsShopList.inst.list.FindLastIndex(pack => Wallet.CanDiamondBuy(pack.expendValue + DiamondsInReserve));
        return player.BuysLevels && pack >= 0 && Wallet.IsMaxMap() && !Owed.Any && !CanWin() && UnlockManager.Instance.Inspect(UnlockType.CoinShop)
            && hands.Tap(Main.shopBtn1) && TurnShopTo(Main.shopView!.coinBtns[pack]) && hands.Tap(Main.shopView.coinBtns[pack]);
    }

    /// <summary>Sells recruits and members who will never be needed, and the poorest stack when there is no room for more.</summary>
    bool ClearOut()
    {
        if (!TendsGang)
            return false;
        if (Gang.uITeams.MinBy(stack => stack.quality) is { } recruit && (Wallet.IsMaxUITeam() || !IsOfUse(recruit.quality)))
            return Select(recruit) is { } dialog && hands.Tap(dialog.dismissBtn);
        if (Wallet.IsMaxBox())
            return Select(BoxManager.Instance.uIBoxes.MinBy(stack => stack.quality)!) is { } dialog && hands.Tap(dialog.sellBtn);
        return Resting.FirstOrDefault(member => !IsOfUse(member.quality)) is { } spare && OpenMember(spare) is { } page && hands.Tap(page.disMissBtn);
    }

    TeamEmployView? Select(UITeam stack) => hands.Tap(Main.gangBtn) && Select(Main.employView, stack) ? Main.employView : null;

    BoxEmployView? Select(UIBox stack) => hands.Tap(Main.boxBtn) && Select(Main.boxEmployView, stack) ? Main.boxEmployView : null;

    bool Select<T>(StackDialog<T>? dialog, T stack) where T : class, IStack => dialog is { IsOpen: true }
        && (dialog.Selected == stack || (hands.ScrollTo<StackCell>(dialog.list, dialog.Stacks.IndexOf(stack)) is { } cell && hands.Tap(cell.Node)));
}
