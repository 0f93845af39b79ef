/*
 * Runs a table of named deeds, one theory case to a name, and compares the achievement counters
 * and the timed task's progress with what the deed declares. Play launches a rich player, accepts
 * the given task by taps, notes the counters, does the deed, and returns the progress after
 * checking the gains. The test calls it under the deed's own task, if it has one, and again under
 * another kind that has to stay at zero. Small helpers below open dialogs, pick amounts and play
 * out the fights.
 */
namespace Grellhaven.Tests;

/// <summary>What the player does anywhere in the game reaches the achievements and the timed task, and nothing else does.</summary>
public class ProgressTests
{
    /// <param name="Save">What the deed needs.</param>
    /// <param name="Play">The deed, by real taps.</param>
    /// <param name="Counters">The achievements' counters that grow, in the order of <see cref="Counters"/>; each by one unless a number follows.</param>
    /// <param name="Task">The one kind of timed task that it advances.</param>
    /// <param name="Progress">By how much; null for any amount.</param>
    sealed record Deed(Action? Save, Action<Driver> Play, string Counters, TaskType? Task = null, int? Progress = 1);

    /// <summary>
    /// An empty Counters string is a check too: the deed must then move no counter. "hire another
    /// quality" names no task because Play accepts one for quality 1 while this recruit counts as
    /// quality 2. Gang, recruits, chests and policemen come from each deed's own save.
    /// </summary>
    static readonly Dictionary<string, Deed> Deeds = new()
    {
        ["tap the street"] = new(null, game => game.Tap(game.Street.clickBtn), "taps"),
        ["rob a passer-by"] = new(null, game => game.Rob(PeopleType.WalkPeople), "", TaskType.RobberyCoins, null),
        ["rob a recruit"] = new(null, game => game.Rob(PeopleType.WhiteTeam), "recruits"),
        ["level the leader"] = new(null, game => game.Tap(game.Panel.upgradeBtn), "leader"),
        ["level a member"] = new(Saves.Gang(() => [Saves.Member(1)]), game => game.Tap(game.OpenRoster().RosterRow(0).upgradeBtn), "levels"),
        ["star a member up"] = new(Saves.Gang(() => [Saves.Member(1, level: 60), .. Enumerable.Range(0, 9).Select(_ => Saves.Member(2))]), StarUp, "star1 videos"),
        ["hire two"] = new(Saves.Recruits((1, 2)), game => PickAll(game, Recruits(game)).Tap(game.Main.employView!.employBtn).Back(), "quality1+2 star0+2", TaskType.RecruitTeam, 2),
        ["hire by video"] = new(Saves.Recruits((1, 2)), game => game.WatchVideo(Recruits(game).freeBtn).Back(), "quality1 star0 videos", TaskType.RecruitTeam),
        ["hire another quality"] = new(Saves.Recruits((5, 1)), game => game.Tap(Recruits(game).employBtn).Back(), "quality2 star0"),
        ["open three chests"] = new(Saves.Chests((1, 3)), game => PickAll(game, Chests(game)).Tap(game.Main.boxEmployView!.openBtn).Back(), "", TaskType.OpenBox, 3),
        ["open by video"] = new(Saves.Chests((1, 3)), game => game.WatchVideo(Chests(game).freeBtn).Back(), "videos", TaskType.OpenBox),
        ["sell a chest"] = new(Saves.Chests((1, 3)), game => game.Tap(Chests(game).sellBtn), ""),
        ["start the income buff"] = new(null, game => game.WatchVideo(game.Tap(game.Panel.buffBtn).Main.buffView!.incomeAdsBtn), "income videos"),
        ["start the speed buff"] = new(null, game => game.WatchVideo(game.Tap(game.Panel.buffBtn).Main.buffView!.speedAdsBtn), "speed videos"),
        ["challenge a policeman"] = new(Saves.Policemen(0), game => game.Tap(game.Tap(game.Main.policeBtn).Main.answerView!.ChallengeBtn), "police", TaskType.ChallengeThePolice),
        ["run from a policeman"] = new(Saves.Policemen(0), game => game.Tap(game.Tap(game.Main.policeBtn).Main.answerView!.RunAwayBtn), ""),
        ["catch the vulture"] = new(null, game => Send(game, MainView.Vulture).Tap(game.Main.tuying), "", TaskType.Vultures),
        ["catch the balloon"] = new(null, game => game.WatchVideo(Send(game, MainView.Balloon).Tap(game.Main.reqiqiu).Main.timeRewardVIew!.freeBtn), "", TaskType.HotAirBalloon),
        ["take the timed income"] = new(null, game => game.Wait(0.5f).WatchVideo(game.Main.timeIncome.timeBtn), "", TaskType.TimeAcceleration),
        ["double the welcome back"] = new(null, game => game.WatchVideo(game.QuitAndRelaunch(TimeSpan.FromHours(1)).EmptyStreet().Main.incomeView!.doubleBtn), "videos"),
        ["take the shop's free diamonds"] = new(null, game => game.WatchVideo(game.Tap(game.Main.shopBtn1).Main.shopView!.freeBtn), "videos"),
        ["beat the boss"] = new(Saves.MapComplete, WinDoubled, "taps videos", TaskType.Checkpoint),
        ["lose and watch for a retry"] = new(Saves.MapComplete, LoseAndRetry, "videos"),
    };

    /// <summary>
    /// Only the names go to the test runner, since it can serialise strings but not the delegates
    /// in a Deed; the test looks the deed up again.
    /// </summary>
    public static TheoryData<string> Names => [.. Deeds.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_deed_raises_its_own_counters_and_advances_its_own_task(string name)
    {
        var deed = Deeds[name];
        // A fixed Progress makes both bounds equal, so 2 allows exactly 2, while null allows
        // anything from 1 upwards, as for robbed coins whose amount varies.
        if (deed.Task is { } own)
            Assert.InRange(Play(deed, own), deed.Progress ?? 1, deed.Progress ?? float.MaxValue);
        // Recruiting is the foreign task for each deed except those that recruit, which are
        // checked against opening chests instead.
        Assert.Equal(0, Play(deed, deed.Task == TaskType.RecruitTeam ? TaskType.OpenBox : TaskType.RecruitTeam));
    }

    /// <summary>Does the deed under an accepted task, checks the counters, and returns the task's progress.</summary>
    static float Play(Deed deed, TaskType task)
    {
        // The saves run from left to right, so the deed's own comes last and can override the
        // common ones. Level 60, a coin balance of 31 digits and 5000 diamonds keep the deeds from
        // failing for want of means.
        using var game = Driver.Launch(Saves.PanelUnlocked + Saves.TimedIncomeOpen + Saves.OfferedTask(task, "0_0_1/7_0_1", new(9000, ""))
            + (() => (Data.LeadLv, Data.Coin, Data.Diamonds, Data.TaskTeamquality) = (60, "1" + new string('0', 30), 5000, 1)) + deed.Save).EmptyStreet();
        game.Tap(game.Main.taskBtn).Tap(game.Main.taskView!.claimBtn).Back();
        // Read after the task has been accepted, so that those taps cannot count as part of the
        // deed.
        var before = Counters();

        deed.Play(game);
        // Gives rewards and counters that arrive with a delay the time to land before the
        // comparison.
        game.Wait(2);

        // Zip pairs the two readings by position, which works because Counters builds the same
        // names in the same order each time. Unchanged ones drop out, and a gain of 2 in quality1
        // is written "quality1+2".
        var gains = Counters().Zip(before, (now, then) => (now.Name, Gain: now.Count - then.Count)).Where(counter => counter.Gain != 0);
        Assert.Equal(deed.Counters, string.Join(' ', gains.Select(counter => counter.Gain == 1 ? counter.Name : $"{counter.Name}+{counter.Gain}")));
        return Data.TaskNum;
    }

    /// <summary>
    /// This order is the one in which a deed must list its counters. The leader has no counter of
    /// its own here; the level itself stands for it.
    /// </summary>
    static List<(string Name, int Count)> Counters() =>
    [
        ("taps", Data.ClickCount), ("levels", Data.TeamUpCount),
        .. Enumerable.Range(1, 5).Select(quality => ($"quality{quality}", EauipmentManager.Instance.ReturnQualityCount(quality))),
        .. Enumerable.Range(0, 6).Select(star => ($"star{star}", EauipmentManager.Instance.ReturnStarCount(star))),
        ("leader", Data.LeadLv), ("speed", Data.SpeedBuffCount), ("income", Data.IncomeBuffCount),
        ("police", Data.AssaultPoliceCount), ("recruits", Data.AssaultTeamCount), ("videos", Data.AdsCount),
    ];

    static TeamEmployView Recruits(Driver game) => game.Tap(game.Main.gangBtn).Wait(0.3f).Main.employView!;

    static BoxEmployView Chests(Driver game) => game.Tap(game.Main.boxBtn).Wait(0.3f).Main.boxEmployView!;

    /// <summary>
    /// Sliding to 1.1 goes past the end of the track, so that the whole amount is picked.
    /// </summary>
    static Driver PickAll<T>(Driver game, StackDialog<T> dialog) where T : class, IStack => game.Slide(dialog.slider, 1.1f);

    static Driver Send(Driver game, int flyer)
    {
        // Sends the flyer out directly instead of waiting for its turn; the four seconds let it
        // come to where a tap can reach it.
        game.Main.TimedRewards(flyer);
        return game.Wait(4);
    }

    static void StarUp(Driver game)
    {
        // A chance of 100 on each row takes the luck out of starring up. The video is watched in
        // the surprise view that follows, which explains "videos" among the gains.
        TableTeamAttributesList.inst.list.ForEach(row => row.starUpPro = 100);
        game.Tap(game.OpenRoster().RosterRow(0).pardlowBtn).Tap(UICanvas.Instance.starView!.upgradeBtn).WatchVideo(game.Main.surpriseView!.adsBtn);
    }

    static void WinDoubled(Driver game)
    {
        // A chest that holds a gunman would count too.
        TableBossRewardTypeList.inst.list.ForEach(row => row.RewardChance = row.RewardType >= (int)RewardType.DiamondsReward ? 100 : 0);
        // Half a hit of health falls to the one tap on ClickBtn, and that tap is the "taps" in the
        // deed's counters.
        game.SetBossHealth(hits: 0.5f).EnterFight().Tap(game.Fight.Node.Find("ClickBtn")!).WaitUntil(() => game.Main.gameWinView is { IsOpen: true }).Wait(0.3f);
        game.WatchVideo(game.Main.gameWinView!.adsBtn).WaitUntil(() => UICanvas.Instance.getView is { IsOpen: true }).Wait(0.4f).Back();
        // The fight must be gone and the mask's tween over before the street is emptied, or Play
        // would go on in the middle of the change of scene.
        game.Tap(game.Main.gameWinView.closeBtn).WaitUntil(() => !game.Fight.Node.Active && !game.Main.maskTween.Active).EmptyStreet();
    }

    /// <summary>
    /// Health for 1000 hits and a limit of 2 seconds make the loss certain without a tap, so only
    /// the video is counted.
    /// </summary>
    static void LoseAndRetry(Driver game) =>
        game.SetBossHealth(hits: 1000, seconds: 2).EnterFight().WaitUntil(() => game.Main.gameFailView is { IsOpen: true }).Wait(0.3f).WatchVideo(game.Main.gameFailView!.adsBtn);
}
