/*
 * Tests the roster page and the member view opened from it: deploying, levelling, the marks on a
 * row, and dismissal. Launch saves undeployed members for the given gunmen and opens the roster,
 * while tests that need stars or higher levels build their own save. Rows are addressed by
 * position, and the roster is sorted again after some actions, so the same row number may mean
 * another member later in a test. Refusals are recognised by their toast.
 */
namespace Grellhaven.Tests;

public class RosterTests
{
    static List<TableTeam> Roster => TeamManager.Instance.tableTeams;

    static Driver Launch(int leader, params int[] gunmen) =>
        Driver.Launch((() => Data.LeadLv = leader) + Saves.Gang(() => gunmen.Select(gunman => Saves.Member(gunman)))).EmptyStreet().OpenRoster();

    /// <summary>
    /// Waits until the toast has closed, so a later call cannot mistake the old message for a new
    /// one.
    /// </summary>
    static void AssertToast(Driver game, string key)
    {
        Assert.True(game.Main.tipsView is { IsOpen: true });
        Assert.Equal(LanguageManager.inst.GetTxt(key), game.Main.tipsView.text.Text);
        game.WaitUntil(() => !game.Main.tipsView.IsOpen);
    }

    [Fact]
    public void Members_are_deployed_up_to_the_cap_and_a_freed_slot_goes_to_one_who_had_none()
    {
        using var game = Launch(leader: 200, 17, 13, 9, 5, 1);
        // Lowers the cap to four, so that the fifth tap below is refused.
        LeadManager.Instance.LeadRow.teamCount = 4;

        for (int row = 0; row < 5; row++)
            game.Tap(game.RosterRow(row).choiceBtn);

        AssertToast(game, "上阵数量已满，请先升级主角");
        // Only three deployed members have a slot on the street; gunman 5 counts as the fourth
        // without one.
        Assert.Equal([17, 13, 9], Riders());
        Assert.Equal(4, Data.TeamCount);

        // Withdrawing 13 frees the second slot, which 5 takes while 17 and 9 keep theirs. The next
        // tap deploys gunman 1, filling the cap again without a slot.
        game.Tap(game.RosterRow(1).choiceBtn).Tap(game.RosterRow(4).choiceBtn);

        Assert.Equal([17, 5, 9], Riders());
        Assert.Equal([17, 9, 5, 1, 13], Roster.Select(member => member._nameId));
        Assert.False(game.RosterRow(4).choice.Active);

        game.Main.isGo2Boss = true;
        game.Tap(game.RosterRow(0).choiceBtn);
        AssertToast(game, "无法执行此操作");
        game.Main.isGo2Boss = false;

        game.QuitAndRelaunch();
        // The slots are filled in roster order after a restart, so 9 and 5 change places.
        Assert.Equal([17, 9, 5], Riders());
        Assert.Equal(4, Data.TeamCount);

        static IEnumerable<int> Riders() => TeamManager.Instance.upT.Select(member => member!._nameId);
    }

    [Fact]
    public void A_level_costs_the_discounted_price_shown_and_needs_more_coins_than_that()
    {
        using var game = Launch(leader: 9, 1);
        (Roster[0].expendGoldValue, Roster[0].Unit, Data.Skill1Lv) = (1000, "", 1);
        // The price is 1000 × 2 for the quality, less 20 percent for the skill: 1600.
        TableSkillLevelList.inst.list[0].skill1Value = 20;
        TableTeamQualityList.inst.list[0].coefficient = 2;
        Data.Coin = "1600";
        var row = game.RosterRow(0);
        row.UpdateInfo();
        Assert.Equal("x1600", row.upgradeBtn.Price.Text);
        // A wallet equal to the price is not enough; one coin more is, and that coin is what
        // remains after the purchase.
        Assert.False(game.CanTap(row.upgradeBtn.Node));

        LeadManager.Instance.AddCoin(1, "", true);
        game.Tap(row.upgradeBtn.Node);

        Assert.Equal(("1", "LV.2", 1), (Data.Coin, row.card.lv.Text, Data.TeamUpCount));
        Assert.Equal(TableTeamList.inst.list[1].expendGoldValue, Roster[0].expendGoldValue);
    }

    [Fact]
    public void Holding_the_button_repeats_until_the_member_has_caught_up_with_the_leader()
    {
        using var game = Launch(leader: 6, 1);
        // Puts the wallet far above the prices, so only the leader's level can stop the member.
        LeadManager.Instance.AddCoin(1, "aa", true);
        var button = game.RosterRow(0).upgradeBtn.Node;

        game.Hold(button, 1);
        // Four levels are gained in one second, one short of the leader's 6; the tap below takes
        // the last.
        Assert.Equal(5, Roster[0].teamLv);

        game.Tap(button);
        string coins = Data.Coin;
        game.Tap(button);

        AssertToast(game, "团伙无法超过主角，请先升级主角");
        Assert.Equal((6, coins), (Roster[0].teamLv, Data.Coin));
    }

    [Fact]
    public void A_row_glows_when_a_star_can_be_had_and_shows_no_price_at_the_top_level()
    {
        using var game = Driver.Launch(
            (() => (Data.LeadLv, Data.Diamonds) = (TeamManager.TopLevel, 999)) + Saves.Gang(() => [Saves.Member(1, TeamManager.TopLevel), Saves.Member(2)])).OpenRoster();
        TeamItem top = game.RosterRow(0), fresh = game.RosterRow(1);

        // The member at the top level can still gain a star, so it glows although its level button
        // has no price and cannot be tapped.
        Assert.Equal((true, true, false), (top.upTispEff.Active, top.max.Active, top.upgradeBtn.Price.IsLive));
        Assert.Equal((false, false, true), (fresh.upTispEff.Active, fresh.max.Active, fresh.upgradeBtn.Price.IsLive));
        Assert.False(game.CanTap(top.upgradeBtn.Node));
    }

    [Fact]
    public void The_member_view_says_what_the_next_star_needs_and_leads_to_star_up_or_dismissal()
    {
        using var game = Driver.Launch(Saves.Gang(() => [Saves.Member(1, star: 2, deployed: true), Saves.Member(5, star: 5), Saves.Member(9, TeamManager.TopLevel)])
            + (() => Data.LeadLv = TableLeadList.inst.list.Count));
        var view = UICanvas.Open(ref UICanvas.Instance.teamView);

        view.Init(0);
        Assert.Equal(($"Reach\nlv {TeamManager.Instance.UpStar(1, 2)}", 3), (view.nextStar.reach.Text, view.nextStar._stars.Count));
        // The member is deployed and below the level for its next star, so neither button is
        // available.
        Assert.False(view.starUpBtn.Lit || view.disMissBtn.Lit);

        view.Init(1);
        Assert.Equal((true, false, 0), (view.nextStar.max.Active, view.nextStar.reach.IsLive, view.nextStar._stars.Count));
        game.Wait(0.3f).Tap(view.disMissBtn.Node);
        // Gunman 5 is of quality 2 and has five stars, and the reward depends on both.
        Assert.Equal((TeamManager.Instance.DisMiss(2, 5), 2), (Data.Diamonds, Roster.Count));

        // With gunman 5 gone, index 1 now means gunman 9, whose level allows the star-up dialog to
        // open. Dismissing from that dialog must close both views.
        UICanvas.Open(ref UICanvas.Instance.teamView).Init(1);
        game.Wait(0.3f).Tap(view.starUpBtn.Node).Wait(0.3f).Tap(UICanvas.Instance.starView!.disMissBtn.Node).Frames(2);
        Assert.Single(Roster);
        Assert.Empty(game.OpenViews);
    }
}
