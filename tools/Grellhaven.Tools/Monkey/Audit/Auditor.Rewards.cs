/*
 * Turns the differences between two looks at the running game, last and now, into ledger entries
 * for what the player's accounts should gain or lose. EnterStreet, EnterLaunch, EnterGuide,
 * EnterFights and EnterClaims each watch one group of sources, and smaller methods price what they
 * find, largely through Worth. Expect takes an amount, or a lowest and a highest one, while Allow
 * takes an amount that may come within a time. The fields carry state from look to look, so that a
 * reward still visible later is entered once.
 */
using static Grellhaven.Ads_Manager;

namespace Grellhaven.Tools.Monkey;

// What the player robs, wins and claims.
sealed partial class Auditor
{
    /// <summary>Loot reaches its counter within this time of the robbery.</summary>
    const double FlightSeconds = 5;

    const int VipDailyDiamonds = 10, BestQuality = 5;

    /// <summary>
    /// The street as of the previous look, copied so that EnterStreet can tell who has gone.
    /// </summary>
    readonly List<People> figures = [];
    readonly HashSet<(int Guide, int Step)> savedGifts = [], unsavedGifts = [];
    HashSet<int>? claimedAchievements;
    UIView? policeEnding;
    /// <summary>
    /// The moment, in seconds, since when an absence is still to be paid; empty when there is none.
    /// </summary>
    string absentSince = "";
    int robberies;
    bool isTimedIncomeDue;

    static int BossDiamonds => TableBossDataList.inst.list[Main.bossView.level].BossRewardValue;

    /// <summary>
    /// savedGifts is kept, so a gift in it isn't expected again after a relaunch, while one that is
    /// only in unsavedGifts is.
    /// </summary>
    void ForgetLaunch()
    {
        (roster, show, claimedAchievements, policeEnding, absentSince, robberies) = (null, null, null, null, Data.Off_Line, 0);
        unsavedGifts.Clear();
        isTimedIncomeDue = false;
        figures.Clear();
        videos.Clear();
    }

    void EnterStreet(Glance now)
    {
        // Loot that was robbed to be kept may land to be sold.
        if (now.AutoSale != last.AutoSale)
            ledger.Allow("auto-sale", Account.Diamonds, Worth.Gunman(BestQuality).disMiss + Worth.Chest(BestQuality).sellCount, FlightSeconds);

        var inStreet = Main.sceneManager.Figures;
        if (robberies > 0)
        {
            // A figure may also leave unrobbed, and one may come and be robbed between two looks.
            var gone = figures.FindAll(figure => !inStreet.Contains(figure));
            // With two robberies and two figures gone, both were robbed. With three gone, any of
            // them may have left unrobbed, so the coins of each are entered as possible only.
            gone.ForEach(figure => EnterRobbery(figure, isCertain: gone.Count == robberies));
            // Fewer gone than robbed means that somebody came and went between two looks, and his
            // loot can't be priced.
            isExcused |= gone.Count < robberies;
            robberies = 0;
        }
        figures.Clear();
        figures.AddRange(inStreet);
    }

    void EnterRobbery(People figure, bool isCertain)
    {
        foreach (var (type, value, unit) in figure.monsterRewards)
        {
            // Types count from one and the table's rows from zero.
            double amount = Worth.Coins(value, unit) * TableMonsterTypeList.inst.list[(int)figure.peopleType - 1].rewardValue;
            if (type == (int)RewardType.Coin)
                ledger.Expect("robbery", Account.Coins, isCertain ? amount : 0, amount, isRaised: true);
            else if (type == (int)RewardType.Diamonds)
                ledger.Allow("robbery", Account.Diamonds, amount, FlightSeconds);
        }
        if (figure is not (Team or BoxPeople or Police))
            return;
        ledger.Allow("loot", figure switch { Team => Account.Recruits, BoxPeople => Account.Chests, _ => Account.Policemen }, 1, FlightSeconds);
        // A gunman is priced by his own quality; a chest is allowed the price of BestQuality.
        if (figure is not Police && Data.Sale != Data.NothingOnSale)
            ledger.Allow("auto-sale", Account.Diamonds, figure is Team ? Worth.Gunman((int)figure.qualityType).disMiss : Worth.Chest(BestQuality).sellCount, FlightSeconds);
    }

    void EnterLaunch(Glance now)
    {
        var settings = TableGameSettingList.inst.list[0];
        if (now.HasBegun && !last.HasBegun)
        {
            ledger.Expect("new game", Account.Coins, settings.startCoins);
            ledger.Expect("new game", Account.Diamonds, settings.startDiamonds);
            ledger.Expect("new game", Account.SkillPoints, settings.startSp);
        }
        if (now.Today.CompareTo(last.Today) > 0 && Data.VIP == 1)
            ledger.Expect("VIP's day", Account.Diamonds, VipDailyDiamonds);

        // A launch without an absence saves once before it looks for one, and finds the moment since then.
        if (last.OffLine != "" && now.OffLine == "")
            absentSince = last.OffLine;
        if (absentSince != "" && now.OffLine != absentSince)
        {
            // If absentSince is 1000 and the clock stands at 1600, 600 seconds are paid; a longer
            // absence is cut to offline_timeLimit and a negative one to 0.
            long away = Math.Clamp(game.Clock.Now.Ticks / TimeSpan.TicksPerSecond - long.Parse(absentSince), 0, settings.offline_timeLimit);
            Count("absence");
            EnterIncome("absence", away, share: GuideManager.Instance.IsGuiding ? 0 : 1);
            absentSince = "";
        }
    }

    /// <summary>A guide hands out what its steps need, once in the life of a save.</summary>
    void EnterGuide()
    {
        var tutorial = GuideManager.Instance;
        // With curStep at 2, steps 0 to 2 are gone through, as several may have passed between two
        // looks. No guide gives an empty list.
        foreach (var (place, step) in tutorial.GetGuide(tutorial.curGuideId)?.steps.Take(tutorial.curStep + 1).Index() ?? [])
        {
            var gift = (step.id, place);
            // Add comes last, so only paying steps are stored, and it returns false for a gift
            // already entered.
            if (step.Handle is GuideType.HandleType.AddMoney or GuideType.HandleType.AddDiamonds && !savedGifts.Contains(gift) && unsavedGifts.Add(gift))
                ledger.Expect("guide", step.Handle == GuideType.HandleType.AddMoney ? Account.Coins : Account.Diamonds, Worth.Shown(step.handle_value1 + step.handle_value2));
        }
    }

    /// <summary>It is worth what the street earns when its show ends, or the game does.</summary>
    void EnterTimedIncome()
    {
        if (isTimedIncomeDue)
            EnterIncome("timed income", TableGameSettingList.inst.list[0].timeProp_time, share: 1);
        isTimedIncomeDue = false;
    }

    /// <param name="share">How much of it is certain.</param>
    void EnterIncome(string why, double seconds, double share)
    {
        var (coins, diamonds) = Worth.Income(seconds);
        // A share of 1 makes the amount exact; 0 lets it be anything from nothing to the full sum.
        ledger.Expect(why, Account.Coins, share * coins, coins, isRaised: true);
        // Diamonds get a tenth of a percent either way: at a share of 1, 1000 may be 999 to 1001.
        ledger.Expect(why, Account.Diamonds, share * diamonds * 0.999, diamonds * 1.001, isRaised: true);
    }

    void EnterFights(Glance now)
    {
        if (now.IsWon && !last.IsWon)
        {
            Count("victory");
            bool wasLast = Main.bossView.level == TableLevelList.inst.list.Count - 1;
            // After the last level the player falls back within the region instead of rising: with
            // 10 levels in one, it would be by 9.
            ledger.Expect("victory", Account.Level, wasLast ? 1 - LevelManager.LevelsPerRegion : 1);
            ledger.Expect("victory", Account.Diamonds, BossDiamonds, isRaised: true);
        }
        EnterPrize("reel", now.ReelPrize, last.ReelPrize);
        EnterPrize("wheel", now.WheelPrize, last.WheelPrize);

        var ending = Open(Main.getAnswerView) ?? Open(Main.answerFailView) ?? Open(Main.answerFledView) ?? Open(Main.runFailView);
        if (ending is not null && ending != policeEnding)
        {
            Count("policeman");
            ledger.Expect("policeman", Account.Policemen, -1);
            if (ending is PoliceOutcomeView { diamondsText: { } shown })
                ledger.Expect("policeman", Account.Diamonds, Worth.Shown(shown.Text));
        }
        // Back to null once the view closes, so the next policeman counts even if the same view
        // opens again.
        policeEnding = ending;

        static UIView? Open(UIView? view) => view is { IsOpen: true } ? view : null;
    }

    void EnterPrize(string why, Prize? prize, Prize? before)
    {
        // A new object is a new prize, even when it equals the one before.
        if (prize is null || ReferenceEquals(prize, before))
            return;
        Count(why);
        var account = prize.IsCoins ? Account.Coins : prize.IsDiamonds ? Account.Diamonds : prize.Kind == RewardType.TeamReward ? Account.Members : Account.Equipment;
        ledger.Expect(why, account, Worth.Coins(prize.Count, prize.Unit), isRaised: !prize.IsMultiplied);
    }

    void EnterClaims(Glance now)
    {
        if (claimedAchievements is null || now.Achievements != last.Achievements)
            EnterAchievements();
        if (last.IsTimedIncomeShowing && !now.IsTimedIncomeShowing)
            EnterTimedIncome();
        if (now.SignDay > last.SignDay)
            EnterSignIn(now);
        // Remove uses up the video, so it doubles one claim.
        if (last.IsTaskComplete && !now.IsTaskComplete)
            EnterTask(times: videos.Remove(AdsType.NewTaskDouble) ? 2 : 1);
        if (now.Towns != last.Towns)
            EnterTowns(last.Towns.Split(','), now.Towns.Split(','));
    }

    void EnterAchievements()
    {
        var claimed = EauipmentManager.Instance.tasks.FindAll(achievement => achievement.receive);
        // While claimedAchievements is null the comparison is false for all, so the first look of
        // a launch only takes stock of earlier claims.
        foreach (var achievement in claimed.Where(achievement => claimedAchievements?.Contains(achievement.id) == false))
        {
            Count("achievement");
            ledger.Expect("achievement", Account.Diamonds, achievement.rewardValue, isRaised: true);
        }
        if (claimed.Count != Data.TaskCompleteCount)
            throw new Fault(FaultKind.PaidTwice, $"{Data.TaskCompleteCount} achievements were paid and {claimed.Count} are marked as claimed.");
        claimedAchievements = [.. claimed.Select(achievement => achievement.id)];
    }

    void EnterSignIn(Glance now)
    {
        Count("sign-in");
        if (now.SignedOn.CompareTo(last.SignedOn) <= 0)
            throw new Fault(FaultKind.PaidTwice, $"A sign-in gift was claimed on {now.SignedOn}, after one on {last.SignedOn}.");
        // SignDay has moved on by now, so the claimed day is the last look's: 4 gives signs[3].
        var gift = Main.signView!.signs[last.SignDay - 1];
        // For TimeCoin the count is a number of seconds, paid as income.
        var (account, amount) = gift.rewardType switch
        {
            RewardType.Diamonds => (Account.Diamonds, gift.count),
            RewardType.TimeCoin => (Account.Coins, Worth.Income(gift.count).Coins),
            RewardType.Team5 => (Account.Members, 1),
            _ => (Account.Equipment, 1),
        };
        ledger.Expect("sign-in", account, amount, isRaised: true);
    }

    void EnterTask(int times)
    {
        Count("timed task");
        var items = Array.ConvertAll(last.TaskReward.Split('/'), Worth.Item);
        ledger.Expect("timed task", Account.SkillPoints, times * items[0].Amount);
        if (items[1].Type == RewardType.Diamonds)
            ledger.Expect("timed task", Account.Diamonds, times * items[1].Amount, isRaised: true);
        else
            ledger.Expect("timed task", Account.Coins, times * Worth.Shown(last.TaskCoinsShown ?? ""));
    }

    void EnterTowns(string[] before, string[] after)
    {
        // An entry that has changed and now ends in _2 is a newly claimed town; before must be at
        // least as long as after.
        foreach (int town in Enumerable.Range(0, after.Length).Where(town => after[town] != before[town] && after[town].EndsWith("_2", StringComparison.Ordinal)))
        {
            Count("town");
            int times = videos.Remove(AdsType.BigMap) ? 2 : 1;
            // A reward of "348.2_M_60" gives 348.2M coins and 60 diamonds, or 120 diamonds with a
            // video.
            string[] reward = Data.GetBigMapRewardValue.Split(',')[town].Split('_');
            ledger.Expect("town", Account.Coins, times * Worth.Shown(reward[0] + reward[1]));
            ledger.Expect("town", Account.Diamonds, times * Worth.Shown(reward[2]));
        }
    }
}
