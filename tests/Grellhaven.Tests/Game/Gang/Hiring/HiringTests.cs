/*
 * Checks how waiting recruits become gang members or diamonds through the hiring dialog. Open
 * launches with a purse and stacks of recruits and taps through to the dialog; the tests then
 * compare the dialog with the gang list and the saved data. Payment, joining and the reward for a
 * dismissal happen at different moments, so assertions are placed between the steps as well as
 * after them.
 */
namespace Grellhaven.Tests;

public class HiringTests
{
    const int Purse = 500;

    static TeamManager Gang => TeamManager.Instance;
    static TeamEmployView Dialog => MainView.Instance.employView!;
    static IEnumerable<int> Hired => Gang.tableTeams.Select(member => member._nameId);

    static Driver Open(params (int Gunman, int Count)[] stacks)
    {
        var game = Driver.Launch((() => Data.Diamonds = Purse) + Saves.Recruits(stacks)).EmptyStreet();
        return game.Tap(game.Main.gangBtn).Wait(0.3f);
    }

    [Fact]
    public void A_hire_is_paid_at_the_tap_and_joins_when_its_popup_closes()
    {
        using var game = Open((6, 5));
        (Data.TaskType, Data.TaskTeamquality, Data.TaskState, Data.TaskTotalNum, Data.TaskTime) = ((int)TaskType.RecruitTeam, 2, (int)TaskState.Time, 9, 100);
        Data.TaskUnLock = 1;
        // Half of a stack of five selects three, so price, reward and task progress are all
        // counted in threes.
        int price = 3 * Gang.Hire(2, 0);

        game.Slide(Dialog.slider, 0.5f);
        Assert.Equal(("x3", $"{price}", $"+{3 * Gang.DisMiss(2, 0)}"), (Dialog.count.Text, Dialog.employBtn.Price.Text, Dialog.dismissBtn.Price.Text));
        Assert.False(game.CanTap(Dialog.freeBtn.Node));

        game.Tap(Dialog.employBtn.Node).Wait(1);
        // The diamonds are gone and the task has advanced, but the members join only when the
        // popup is confirmed.
        Assert.Equal((Purse - price, 0, 3f), (Data.Diamonds, Gang.tableTeams.Count, Data.TaskNum));

        game.Tap(UICanvas.Instance.getView!.okBtn);
        Assert.Equal([6, 6, 6], Hired);
        Assert.Equal(("x2", "x1"), (game.Cell<TeamHeadItem>(Dialog.teamDl, 0).count.Text, Dialog.count.Text));
        Assert.False(Owed.Any);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Price_and_member_are_kept_together_when_the_game_ends_under_the_popup(bool quits)
    {
        using var game = Open((6, 1));
        // Leaves the hire paid with its popup still open; a normal quit and a kill must then both
        // end with the member in the gang and the recruit gone.
        game.Tap(Dialog.employBtn.Node).LoseFocus();

        (quits ? game.Quit() : game.Kill()).Relaunch();

        Assert.Equal((Purse - Gang.Hire(2, 0), 1, 0), (Data.Diamonds, Gang.tableTeams.Count, Gang.uITeams.Count));
    }

    [Fact]
    public void A_video_hires_one_of_the_chosen_stack_though_a_better_recruit_arrives_meanwhile()
    {
        using var game = Open((6, 1), (1, 2));
        LeadManager.Instance.LeadRow.ui_teamCount = 9;

        game.Tap(game.Cell<TeamHeadItem>(Dialog.teamDl, 1)).Tap(Dialog.freeBtn.Node);
        // Arrives during the advert with a higher quality, yet gunman 1 chosen above must be the
        // one hired. Three recruits waited, one came and one left, which leaves three.
        Gang.AddUITeam(17, 5, 0);
        game.WaitForAdvert().Back();

        Assert.Equal([1], Hired);
        Assert.Equal((Purse, 1, 3), (Data.Diamonds, Data.AdsCount, LeadManager.Instance.TeamUICount()));
    }

    [Fact]
    public void Dismissals_pay_after_the_burst_an_emptied_tab_gives_way_and_the_last_one_closes_the_screen()
    {
        using var game = Open((9, 1), (1, 2));

        // There is no recruit of quality 5, so the tab shows its hint and leaves the three buttons
        // unlit.
        game.Tap(Dialog.btnList[5].Node);
        Assert.Equal((true, "x0"), (Dialog.tisp.Active, Dialog.count.Text));
        Assert.False(Dialog.employBtn.Lit || Dialog.dismissBtn.Lit || Dialog.freeBtn.Lit);

        game.Tap(Dialog.btnList[3].Node).Tap(Dialog.dismissBtn.Node);
        // Dismissing the only quality 3 recruit empties that tab, so the dialog falls back to tab
        // 0 and selects gunman 1 while the reward is still outstanding.
        Assert.Equal((0, 1, Purse), (Gang.uiTeamListId, Dialog.Selected!.id, Data.Diamonds));

        // Waiting until nothing is owed lets both rewards arrive before the total is read.
        game.Slide(Dialog.slider, 1).Tap(Dialog.dismissBtn.Node).WaitUntil(() => !Owed.Any);
        Assert.Equal(Purse + Gang.DisMiss(3, 0) + 2 * Gang.DisMiss(1, 0), Data.Diamonds);
        Assert.False(Dialog.IsOpen || game.Main.gangBtn.ActiveInScene);
    }

    [Fact]
    public void No_more_can_be_hired_than_the_diamonds_cover()
    {
        using var game = Open((1, 4));
        // Covers exactly two, so the slide to 0.6 of four must be refused and the one to 0.3
        // accepted.
        Data.Diamonds = 2 * Gang.Hire(1, 0);

        Assert.False(game.Slide(Dialog.slider, 0.6f).CanTap(Dialog.employBtn.Node));
        Assert.True(game.Slide(Dialog.slider, 0.3f).CanTap(Dialog.employBtn.Node));
    }
}
