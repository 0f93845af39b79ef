/*
 * Turns taps, watched videos and changes in the team, leader level and pub skills into ledger
 * entries, which the audit of a save compares with what really changed. Clicks and videos arrive
 * as events and are priced from last, the glance taken before them. Leader levels, pub skills and
 * the roster have no event here: Observe calls EnterRoster and EnterUpgrades, which enter the
 * difference since the previous look. An event must therefore make its entries before Observe
 * replaces last.
 */
using static Grellhaven.Ads_Manager;

namespace Grellhaven.Tools.Monkey;

// What the player buys, sells and watches.
sealed partial class Auditor
{
    /// <summary>
    /// Row must be the live team row, whose level and star move on, while Level and Star keep the
    /// values of the last look. The difference is what gets charged.
    /// </summary>
    readonly record struct Member(TableTeam Row, int Level, int Star);

    /// <summary>The placements of the videos watched since the last save.</summary>
    readonly HashSet<AdsType> videos = [];

    /// <summary>
    /// Null means no look to compare with, so the next one only records the team.
    /// </summary>
    List<Member>? roster;
    PictureShow? show;
    /// <summary>
    /// Unscaled time of the frame end at which the current show was first seen.
    /// </summary>
    double showSince;

    void Count(string trade) => tally.Count(Tally.Trades, trade);

    /// <summary>An earlier touch of the same frame may have moved a slider. The gate's own answer comes later, and counts.</summary>
    bool LookBeforeClick(Node button)
    {
        Guard(Observe);
        return true;
    }

    /// <summary>Runs after the click's handler, so <see cref="last"/> is the screen that the player saw.</summary>
    void HearClick(Node button)
    {
        // A view that does not exist yields null and matches no button.
        if (button == Main.employView?.employBtn.Node)
            Hire(last.Recruits, Worth.Diamonds(Worth.Gunman(last.Recruits.Quality).hire, skill: 3, last));
        else if (button == Main.boxEmployView?.openBtn.Node)
            OpenChests(last.Chests, Worth.Diamonds(Worth.Chest(last.Chests.Quality).buyCount, skill: 5, last));
        else if (button == Main.employView?.dismissBtn.Node)
            Sell(Account.Recruits, last.Recruits.Picked, Worth.Gunman(last.Recruits.Quality).disMiss);
        else if (button == Main.boxEmployView?.sellBtn.Node)
            Sell(Account.Chests, last.Chests.Picked, Worth.Chest(last.Chests.Quality).sellCount);
        else if (Main.shopView?.coinBtns.IndexOf(button) is >= 0 and var pack)
            BuyCoins(TableCoinsShopList.inst.list[pack]);
        else if (button == Main.tuying)
            CatchFlyer("vulture", LevelManager.Instance.tableLevel.TimeReward1);
        // Comes last because it overwrites the glance that the branches above price from.
        Guard(Observe);
    }

    /// <summary>The desktop's picture show has paid if it ran for a video's length and was not closed at the last moment.</summary>
    void WatchPictureShow()
    {
        // The old show must be judged before the lines below replace it. Its start is noticed only
        // at a frame's end, so the measured time can fall short of the real one; two longest
        // frames are allowed for that.
        if (show is { IsDestroyed: true } && game.World.UnscaledNow - showSince > PictureShow.VideoSeconds - 2 * Time.LongestFrame && AdsCallBack.Instance.IsWaiting)
            HearVideo();
        if (ServiceScreen.Open != show)
            (show, showSince) = (ServiceScreen.Open as PictureShow, game.World.UnscaledNow);
    }

    void HearVideo()
    {
        var placement = instance.adsType;
        tally.Count(Tally.Videos, $"{placement}");
        videos.Add(placement);
        // These placements also raise one of the counters that Holdings sums as VideoRewards, so
        // exactly one more is expected there.
        if (placement is AdsType.BuyTeam or AdsType.BuyBox or AdsType.BuffIncome or AdsType.BuffSpeed or AdsType.Task)
            ledger.Expect($"video {placement}", Account.VideoRewards, 1);
        switch (placement)
        {
            case AdsType.BuyTeam:
                Hire(last.Recruits with { Picked = 1 }, price: 0);
                break;
            case AdsType.BuyBox:
                OpenChests(last.Chests with { Picked = 1 }, price: 0);
                break;
            case AdsType.BuyDiamonds:
                // The row drawn is not known, so the whole span of the table is allowed. Rows from
                // 5 to 20, with multipliers 1 and 1.5 seen, permit 5 to 30.
                ledger.Expect("free diamonds", Account.Diamonds, TableFreeDiamondsList.inst.list.Min(row => row.counts), TableFreeDiamondsList.inst.list.Max(row => row.counts), isRaised: true);
                break;
            case AdsType.OutTimeDoubleReward:
                // The sums are read off the screen and entered unraised, so the ledger puts no
                // multiplier on top.
                ledger.Expect("doubled income", Account.Coins, Worth.Shown(Main.incomeView!.coin.Text));
                ledger.Expect("doubled income", Account.Diamonds, Worth.Shown(Main.incomeView.diamonds.Text));
                break;
            case AdsType.TimeItem:
                isTimedIncomeDue = true;
                break;
            case AdsType.TimingRewards:
                CatchFlyer("balloon", LevelManager.Instance.tableLevel.TimeReward2);
                break;
            case AdsType.GameWinDoubleReward:
                // Raised together, the two halves may round to one more than they do apart.
                ledger.Expect("doubled victory", Account.Diamonds, BossDiamonds, BossDiamonds + 1, isRaised: true);
                break;
        }
    }

    /// <summary>
    /// The price is for one recruit. Three at 20 enter 60 diamonds and 3 recruits lost, and 3
    /// members gained.
    /// </summary>
    void Hire(Glance.Selection hired, double price)
    {
        Count("hire");
        ledger.Expect("hire", Account.Diamonds, -price * hired.Picked);
        ledger.Expect("hire", Account.Recruits, -hired.Picked);
        ledger.Expect("hire", Account.Members, hired.Picked);
    }

    void OpenChests(Glance.Selection opened, double price)
    {
        Count("chest opened");
        ledger.Expect("chest opened", Account.Diamonds, -price * opened.Picked);
        ledger.Expect("chest opened", Account.Chests, -opened.Picked);
        ledger.Expect("chest opened", Account.Equipment, opened.Picked);
    }

    /// <summary>
    /// The price is what one piece brings. EnterRoster uses this for dismissed members too.
    /// </summary>
    void Sell(Account goods, int count, double price)
    {
        Count($"{goods} sold".ToLowerInvariant());
        ledger.Expect("sale", goods, -count);
        ledger.Expect("sale", Account.Diamonds, price * count);
    }

    void BuyCoins(TableCoinsShop pack)
    {
        // The handler has already run, so the balance before the tap decides. With 50 diamonds and
        // a price of 50 the pack counts, though the wallet may now be empty.
        if (last.Diamonds < pack.expendValue)
            return;
        Count("coin pack");
        ledger.Expect("coin pack", Account.Diamonds, -pack.expendValue);
        ledger.Expect("coin pack", Account.Coins, Worth.Income(pack.time).Coins);
    }

    void CatchFlyer(string flyer, string cell)
    {
        Count(flyer);
        var (type, isCertain, amount) = Worth.Item(cell);
        // Every type but diamonds is taken as an amount of income and turned into coins. An
        // uncertain item may bring nothing: 10 diamonds at multipliers 1 to 1.5 allow 0 to 15, a
        // certain one 10 to 15.
        var (account, worth) = type == RewardType.Diamonds ? (Account.Diamonds, amount) : (Account.Coins, Worth.Income(amount).Coins);
        ledger.Expect(flyer, account, isCertain ? worth : 0, worth, isRaised: true);
    }

    void EnterUpgrades(Glance now)
    {
        for (int level = last.LeaderLevel; level < now.LeaderLevel; level++)
        {
            Count("leader level");
            // Each step is charged by the row of the level being left. From 3 to 5, the rows at
            // index 2 and 3 are charged.
            var row = TableLeadList.inst.list[level - 1];
            if (row.currencyType == 0)
                ledger.Expect("leader level", Account.Coins, -Worth.Coins(row.currencyCount, row.currencyUnit) * Worth.Discounted(skill: 2, last));
            else
                ledger.Expect("leader level", Account.Diamonds, -row.currencyCount);
        }
        for (int skill = 1; skill <= PubManager.Skills; skill++)
        {
            for (int level = last.Skill(skill); level < now.Skill(skill); level++)
            {
                Count("pub skill");
                ledger.Expect("pub skill", Account.SkillPoints, -Worth.SkillRow(skill, level).Cost);
            }
        }
    }

    void EnterRoster()
    {
        var members = TeamManager.Instance.tableTeams;
        if (roster is not null && IsUnchanged(roster, members))
            return;
        // Newcomers are not in the old roster and enter nothing here; Hire has accounted for them.
        var gone = roster?.FindAll(was => !members.Contains(was.Row)) ?? [];
        foreach (var (member, level, star) in roster ?? [])
        {
            for (int from = level; from < member.teamLv; from++)
                LevelUp(member, TableTeamList.inst.list[from - 1]);
            if (member.star > star)
                StarUp(Worth.Gunman(member.quality, star), member.star - star, gone);
        }
        // StarUp empties this list when it takes fodder, so whoever is still in it counts as
        // dismissed, at the star last seen.
        foreach (var (member, _, star) in gone)
            Sell(Account.Members, 1, Worth.Gunman(member.quality, star).disMiss);
        roster = members.ConvertAll(member => new Member(member, member.teamLv, member.star));
    }

    /// <summary>
    /// Compares in order and stops at the first difference. Three known members followed by a
    /// fourth give 3 matches against a count of 4, so the team has changed. A mere reordering
    /// counts as a change too, but enters nothing.
    /// </summary>
    static bool IsUnchanged(List<Member> roster, List<TableTeam> members)
    {
        int same = 0;
        while (same < roster.Count && same < members.Count && roster[same] == new Member(members[same], members[same].teamLv, members[same].star))
            same++;
        return same == roster.Count && same == members.Count;
    }

    void LevelUp(TableTeam member, TableTeam from)
    {
        Count("member level");
        // The row is that of the level being left, and qualities count from 1. At 1000 coins,
        // coefficient 1.5 and discount 0.9 the price is 1350, for which the ledger accepts a loss
        // of 1079 to 1513.
        double price = Worth.Coins(from.expendGoldValue, from.Unit) * TableTeamQualityList.inst.list[member.quality - 1].coefficient;
        ledger.Expect("member level", Account.Coins, -price * Worth.Discounted(skill: 1, last));
    }

    /// <summary>Takes those who are <paramref name="gone"/> as its fodder.</summary>
    void StarUp(TableTeamAttributes from, int stars, List<Member> gone)
    {
        Count("star");
        // A member weighs 1 plus what its own stars took. With two stars whose rows cost 1 and 2,
        // it weighs 4.
        int weight = gone.Sum(fodder => 1 + TableTeamAttributesList.inst.list.Take(fodder.Star).Sum(row => row.expendTeam));
        if (stars > 1 || weight < from.expendTeam)
            throw new Fault(FaultKind.PaidTwice, $"A member gained {stars} stars for fodder of weight {weight}, where one star takes {from.expendTeam}.");
        double price = Worth.Diamonds(from.expendGoldValue, skill: 4, last);
        // A video for a star since the last audited save makes the price optional: at 30, any loss
        // from 0 to 30 passes.
        ledger.Expect("star", Account.Diamonds, -price, videos.Contains(AdsType.LevelUpStar) ? 0 : -price);
        ledger.Expect("star", Account.Members, -gone.Count);
        // Otherwise EnterRoster would enter the same members again as sold.
        gone.Clear();
    }
}
