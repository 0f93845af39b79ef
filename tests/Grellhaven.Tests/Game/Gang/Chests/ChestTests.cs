/*
 * Drives the chest screen from a scripted save and checks what happens to stacks, diamonds and
 * equipment when chests arrive, are sold, or are opened for diamonds or a video. Most tests start
 * with Open, act on the dialog or the reveal through the driver, then read the static Data and the
 * manager singletons. That state belongs to the running game, so a launch must come before any
 * access to Chests, Dialog, Reveal or Pieces. Several tests act while an advert, a fall or a sale
 * is still under way, so the order of their taps and waits matters.
 */
using Grellhaven.Tools.Gallery;

namespace Grellhaven.Tests;

public class ChestTests
{
    const int Purse = 5000;

    static BoxManager Chests => BoxManager.Instance;
    static BoxEmployView Dialog => MainView.Instance.boxEmployView!;
    static GetEquipmentView Reveal => MainView.Instance.getEquipmentView!;
    /// <summary>
    /// Joins the three equipment lists afresh on each access, so a read before the reveal closes
    /// and one after it can differ.
    /// </summary>
    static List<Equip> Pieces => [.. Enumerable.Range(0, 3).SelectMany(EquipmentManager.Instance.ListAt)];

    /// <summary>
    /// Returns with the chest dialog open; the first save action sets purse and leader level, and
    /// the second adds the stacks.
    /// </summary>
    static Driver Open(params (int Quality, int Count)[] stacks)
    {
        // A leader of the top level, who may hold many chests.
        var game = Driver.Launch((() => (Data.Diamonds, Data.LeadLv) = (Purse, TableLeadList.inst.list.Count)) + Saves.Chests(stacks)).EmptyStreet();
        return game.Tap(game.Main.boxBtn).Wait(0.3f);
    }

    [Fact]
    public void Chests_stack_by_kind_and_quality_are_sold_by_the_switch_and_are_refused_at_the_cap_before_that()
    {
        using var game = Driver.Launch();
        LeadManager.Instance.LeadRow.ui_boxCount = 4;
        // The switches are indexed by quality minus one, so index 2 sells quality 3.
        Chests.sellList[2] = true;
        (int Id, int Quality)[] arrivals = [(0, 0), (1, 1), (1, 1), (4, 3), (1, 2), (2, 1), (4, 3)];

        // The first arrival, of quality 0, returns 0 and is not stored. The first (4, 3) is sold
        // and takes no room; the next two bring the total to 2 + 1 + 1 = 4, the cap. The last (4,
        // 3) then gets -1 although its switch is on, so the cap is tested before the switch.
        Assert.Equal([0, 0, 0, Chests.DisMiss(3), 0, 0, -1], arrivals.Select(chest => Chests.AddBox(chest.Id, chest.Quality)).ToArray());

        game.QuitAndRelaunch();
        Assert.Equal("""{"uIBoxes":[{"id":1,"quality":1,"count":2},{"id":1,"quality":2,"count":1},{"id":2,"quality":1,"count":1}]}""", Data.Box);
    }

    [Fact]
    public void Every_number_on_the_slider_survives_the_release_and_its_end_is_the_whole_stack()
    {
        const int Held = 42;
        using var game = Open((1, Held));
        // Yields 22, 1, 23, 2 and so on up to 42, 21, which covers 1 to 42 once each while making
        // the handle jump about half the track between releases.
        foreach (int number in Enumerable.Range(1, Held / 2).SelectMany(low => new[] { low + Held / 2, low }))
        {
            // Aims at the middle of the number's own slice: 1 of 42 is released at about 0.012 and
            // 42 at about 0.988.
            game.Slide(Dialog.slider, (number - 0.5f) / Held);
            Assert.Equal(($"x{number}", $"{number * Chests.Hire(1)}"), (Dialog.count.Text, Dialog.openBtn.Price.Text));
        }

        // Releasing beyond the end of the track must still choose all 42.
        game.Slide(Dialog.slider, 1.1f).Tap(Dialog.openBtn.Node).Back();

        Assert.Equal((Purse - Held * Chests.Hire(1), Held), (Data.Diamonds, Pieces.Sum(piece => piece.count)));
        Assert.Empty(game.OpenViews);
        Assert.False(Owed.Any || game.Main.boxBtn.ActiveInScene);
    }

    [Fact]
    public void The_reveal_shows_what_was_drawn_and_grants_it_on_closing()
    {
        using var game = Open((1, 4));
        // Makes piece 1 the certain draw, so the three chests opened below give one stack of
        // three.
        TableBoxChancesList.inst.list[0].probability = "1_1.1";
        (Data.TaskType, Data.TaskState, Data.TaskTotalNum, Data.TaskTime) = ((int)TaskType.OpenBox, (int)TaskState.Time, 9, 100);
        Data.TaskUnLock = 1;
        int announced = 0;
        EventDispatcher.AddListener("OnOpenBox", _ => announced++);

        game.Slide(Dialog.slider, 0.6f).Tap(Dialog.openBtn.Node).Wait(2);

        // The event is raised once for the whole opening while the task counts three chests, and
        // nothing is owned until the reveal is closed.
        Assert.Equal((1, 0, 3f), (announced, Pieces.Count, Data.TaskNum));
        Assert.Equal("x3", Assert.Single(Reveal.goList, cell => cell.Node.Active).Count.Text);
        var line = Assert.Single(Reveal.textList, line => line.Node.Active);
        Assert.Equal(LanguageManager.inst.Format(line.Key, 3 * EquipmentManager.Row(1).attr_value / 100), line.Text.Text);

        game.Tap(Reveal.okBtn).Wait(0.3f);
        Assert.Equal([(1, 3)], Pieces.Select(piece => (piece.id, piece.count)));

        // With a chance of 0 the last chest gives nothing: the opening is still announced, but the
        // pieces stay at three.
        TableBoxChancesList.inst.list[0].probability = "1_0";
        game.Tap(Dialog.openBtn.Node).Wait(2).Tap(Reveal.okBtn);
        Assert.Equal((2, 3), (announced, Pieces.Sum(piece => piece.count)));
    }

    [Fact]
    public void A_video_opens_one_of_the_chosen_stack_though_a_better_chest_arrives_meanwhile()
    {
        using var game = Open((2, 2));
        LeadManager.Instance.LeadRow.ui_boxCount = 9;

        game.Tap(Dialog.freeBtn.Node);
        // The quality 5 chest goes to the front of the list during the advert, so a choice kept by
        // row number would now open the wrong one.
        Chests.AddBox(TableBoxChancesList.inst.list[^1].id, 5);
        game.WaitForAdvert().Back();

        Assert.Equal([(2, 1)], Pieces.Select(piece => (EquipmentManager.Row(piece.id).grade, piece.count)));
        Assert.Equal([(5, 1), (2, 1)], Chests.UIBox(0).Select(stack => (stack.quality, stack.count)));
        Assert.Equal((Purse, 1), (Data.Diamonds, Data.AdsCount));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_video_that_reports_late_opens_the_chest_it_was_asked_for_unless_that_is_sold(bool isSold, int pieces)
    {
        // The quality 3 chest is listed first and is therefore the one chosen when the video
        // starts.
        using var game = Open((3, 1), (1, 1));
        game.Ads.Answer = Answer.Stall;
        game.WatchVideo(Dialog.freeBtn.Node);
        if (isSold)
            game.Tap(Dialog.sellBtn.Node);
        // Changing the tab and closing the dialog before the report shows that the request does
        // not depend on what is selected later. If its chest was sold, the quality 1 chest must
        // not be opened in its place.
        game.Tap(Dialog.btnList[1].Node).Tap(Dialog.closeBtn);

        game.Ads.Unstall!();
        game.WaitForAdvert().Back();

        Assert.Equal(pieces, Pieces.Count(piece => EquipmentManager.Row(piece.id).grade == 3));
        Assert.Equal(1, Assert.Single(Chests.uIBoxes).quality);
    }

    public static TheoryData<string> Languages => [.. ScreenCatalog.Languages];

    [Theory, MemberData(nameof(Languages))]
    public void Every_kind_of_chest_in_the_list_has_a_name_of_its_own(string language)
    {
        // Runs only when the launch applies the save, and puts one chest of each table row into
        // it.
        Action every = () => Data.Box = Json.Write(new BoxInfo { uIBoxes = [.. TableBoxChancesList.inst.list.Select(row => new UIBox { id = row.id, quality = row.BoxType, count = 1 })] });
        using var game = Driver.Launch(new LaunchOptions { Language = language, Save = Saves.Returning + every }).EmptyStreet();
        game.Tap(game.Main.boxBtn).Wait(0.3f);

        var names = new Dictionary<int, string>();
        foreach (int row in Enumerable.Range(0, Chests.uIBoxes.Count))
        {
            game.Cell<OpenBoxItem>(Dialog.boxDl, row);
            var shown = Dialog.boxDl.Shown<OpenBoxItem>().Select(cell => cell.nameText.Text).ToList();
            Assert.Equal(shown.Count, shown.Distinct().Count());
            names[Chests.UIBox(0)[row].id] = game.Cell<OpenBoxItem>(Dialog.boxDl, row).nameText.Text;
        }
        // The check in the loop compares names visible together; this one compares them over the
        // whole table.
        Assert.Equal(TableBoxChancesList.inst.list.Count, names.Values.Distinct().Count());
    }

    [Fact]
    public void Quitting_loses_neither_a_sale_in_the_air_nor_a_chest_that_is_still_falling()
    {
        using var game = Open((3, 1), (1, 1));

        // No wait stands between the taps and the quit, so the sale of the quality 1 chest and the
        // paid opening of the quality 3 one are both unfinished and must be settled across the
        // relaunch.
        game.Tap(game.Cell<OpenBoxItem>(Dialog.boxDl, 1)).Tap(Dialog.sellBtn.Node).Tap(Dialog.openBtn.Node).QuitAndRelaunch();

        Assert.Equal(Purse + Chests.DisMiss(1) - Chests.Hire(3), Data.Diamonds);
        Assert.Equal(3, EquipmentManager.Row(Assert.Single(Pieces).id).grade);
        Assert.Empty(Chests.uIBoxes);
    }
}
