/*
 * Tests raising a member's star: how fodder is chosen, what the star costs, and the offer that may
 * appear before it is charged. Open saves a deployed member with the requested fodder, flattens
 * the attribute table to known prices and weights, and returns with the dialog showing. Passing an
 * offer makes it certain to appear; otherwise it does not. One test skips the dialog and compares
 * FodderPicker with an exhaustive search. The tests on the offer follow it to its closing, since
 * that is when the star is paid for and gained.
 */
namespace Grellhaven.Tests;

public class StarUpTests
{
    const int Purse = 100, Price = 15;

    static List<TableTeam> Roster => TeamManager.Instance.tableTeams;
    static TeamStarView Dialog => UICanvas.Instance.starView!;
    static SurpriseView Offer => MainView.Instance.surpriseView!;

    /// <summary>Opens the dialog of a deployed member with one star. Every star needs level 5 and a weight of 4, and one star weighs 3.</summary>
    static Driver Open(int[] fodderStars, int level = 5, int diamonds = Purse, string? offer = null)
    {
        // Gunman 5 is there as a member that is not fodder: with no other spare members the dialog
        // shows its hint for an empty list.
        var game = Driver.Launch((() => (Data.LeadLv, Data.Diamonds) = (10, diamonds)) + Saves.Gang(() =>
            [Saves.Member(1, level, star: 1, deployed: true), Saves.Member(5), .. fodderStars.Select(star => Saves.Member(2, star: star))])).EmptyStreet();
        foreach (var row in TableTeamAttributesList.inst.list)
            (row.expendGoldValue, row.expendTeam, row.expendTeamCount, row.starUpPro, row.discount_pro) = (Price, 4, 5, offer is null ? 0 : 100, offer ?? "");
        // Makes the first row differ from the rest, so a dialog that read it for this member would
        // show a weight of 2 where the tests expect 4.
        TableTeamAttributesList.inst.list[0].expendTeam = 2;
        return game.OpenRoster().Tap(game.RosterRow(0).pardlowBtn).Wait(0.3f);
    }

    [Theory]
    [InlineData(new int[0], new int[0], "0/4")]
    [InlineData(new[] { 0, 1, 0 }, new[] { 0, 1 }, "4/4")]
    [InlineData(new[] { 1, 0, 0, 0, 0 }, new[] { 0, 0, 0, 0 }, "4/4")]
    [InlineData(new[] { 1, 1, 2 }, new int[0], "0/4")]
    public void Auto_selection_takes_the_exact_weight_with_the_fewest_stars_or_nothing(int[] held, int[] taken, string bar)
    {
        using var game = Open(held);

        // With stars 0, 1, 0 the choice is 1 + 3 = 4. Given four members without stars, these are
        // taken rather than one of each kind, since that spends no star at all. Two members of one
        // star weigh 6, and as only an exact 4 counts, nothing is chosen in the last case.
        Assert.Equal(taken, Dialog.elementList.Select(member => member.star));
        Assert.Equal((bar, held.Length == 0, taken.Length > 0), (Dialog.barText.Text, Dialog.tisp.Active, game.CanTap(Dialog.upgradeBtn.Node)));
    }

    [Fact]
    public void Among_a_thousand_candidates_the_choice_is_that_of_the_plain_search()
    {
        using var game = Driver.Bare();
        var random = new Random(7);
        // Yields four members without stars and two with one, which together weigh only 4 + 2 × 3
        // = 10. Reaching 15 therefore needs higher stars. The fixed seed makes the list the same
        // on each run.
        var fodder = Enumerable.Range(0, 1000).Select(i => Saves.Member(1, random.Next(1, 9), i % 300 == 0 ? 0 : i % 499 == 0 ? 1 : random.Next(2, 6))).ToList();
        var expected = fodder.ToList();
        TeamManagerTests.Exchange(expected, (a, b) => b.star < a.star);
        TeamManagerTests.Exchange(expected, (a, b) => a.star == b.star && b.teamLv < a.teamLv);
        // The highest star is the outermost loop and its count starts at 0, so the first match
        // uses as few of the highest stars as possible, then as few of the next. The query is lazy
        // and stops at that match.
        var counts = (
            from i4 in UpTo(4)
            from i3 in UpTo(3)
            from i2 in UpTo(2)
            from i1 in UpTo(1)
            from i0 in UpTo(0)
            let each = new[] { i0, i1, i2, i3, i4 }
            where each.Select((count, star) => count * TeamManager.Instance.StarZroe(star)).Sum() == 15
            select each).First();

        var picked = FodderPicker.Pick(fodder, 15);

        // Picking also sorts the given list in place, by star and then level, lowest first.
        Assert.Equal(expected, fodder);
        Assert.Equal(counts.SelectMany((count, star) => expected.Where(member => member.star == star).Take(count)), picked);

        IEnumerable<int> UpTo(int star) => Enumerable.Range(0, fodder.Count(member => member.star == star) + 1);
    }

    [Fact]
    public void A_full_selection_can_only_shrink_and_the_switch_replaces_it_only_when_turned_on()
    {
        using var game = Open([0, 0, 1]);
        var automatic = Dialog.elementList.ToList();

        // The selection is already at 4/4, so the tapped row is not added; turning the switch off
        // then leaves the selection as it was.
        game.Tap(Fodder(1)).Tap(Dialog.selectBtn);
        Assert.Equal(automatic, Dialog.elementList);
        Assert.Equal((0, false), (Data.AutoSelect, Dialog.select.Active));

        // Dropping the one-star member takes the weight from 4 to 1, and the other member without
        // stars brings it to 2, too little for the button.
        game.Tap(Fodder(2)).Tap(Fodder(1));
        Assert.Equal(("2/4", false, true), (Dialog.barText.Text, Dialog.upgradeBtn.Lit, Fodder(1).choice.Active));

        game.Tap(Dialog.selectBtn);
        Assert.Equal(automatic, Dialog.elementList);

        TeamStarItem Fodder(int row) => game.Cell<TeamStarItem>(Dialog.tramStarD, row);
    }

    [Fact]
    public void A_star_takes_the_price_and_the_fodder_and_the_dialog_moves_on_to_the_next()
    {
        using var game = Open([0, 0, 1, 2]);
        Assert.False(game.CanTap(Dialog.disMissBtn.Node));

        game.Tap(Dialog.upgradeBtn.Node);

        Assert.Equal((2, Purse - Price, 4), (Roster[0].star, Data.Diamonds, Roster.Count));
        // One member of each of the lowest stars was spent, and the list now holds what is left
        // for the next star.
        Assert.Equal([0, 2], Dialog.m_List.Select(member => member.star));
        Assert.Equal((Dialog.card.stars.stars[1].Position, 3), (Dialog.starEff.Position, Dialog.nextStar._stars.Count));
        Assert.Contains("2_1", Data.TeamStarCount);
    }

    [Theory]
    [InlineData(4, Purse, 1)]
    [InlineData(5, Price - 1, 1)]
    [InlineData(5, Purse, 0)]
    [InlineData(5, Purse, 1, TeamManager.TopStar)]
    public void Without_the_level_the_diamonds_the_fodder_or_a_star_to_gain_there_is_not_even_an_offer(int level, int diamonds, int fodderStar, int star = 1)
    {
        using var game = Open([0, fodderStar], level, diamonds, offer: "0_1");
        Roster[0].star = star;
        // The dialog has to be set up again because the star was changed behind it.
        Dialog.Init(0, true);
        Assert.False(Dialog.upgradeBtn.Lit);

        // Lights the button by force so that the tap reaches its handler, which must refuse by
        // itself even though the offer's chance is 100.
        Dialog.upgradeBtn.Lit = true;
        game.Tap(Dialog.upgradeBtn.Node);

        Assert.Null(game.Main.surpriseView);
        Assert.Equal((star, diamonds, 4), (Roster[0].star, Data.Diamonds, Roster.Count));
    }

    [Theory]
    [InlineData("0.7_1", "video", 10)]
    [InlineData("0_1", "video", 0)]
    [InlineData("0_1", "close", Price)]
    [InlineData("0_1", "back", Price)]
    public void The_offer_charges_once_and_stars_up_however_it_closes(string offer, string way, int charge)
    {
        using var game = Open([0, 1], offer: offer);
        game.Tap(Dialog.upgradeBtn.Node).Wait(0.3f);
        // A factor of 0.7 is shown as 30 percent off and charges 15 × 0.7 = 10.5, cut to 10; a
        // factor of 0 is shown as free. The star is not gained while the offer is open.
        Assert.Equal((charge == 10, charge != 10, 1), (Offer.discount.IsLive && Offer.discount.Text.Contains("-30%"), Offer.free.IsLive, Roster[0].star));

        _ = way switch { "video" => game.WatchVideo(Offer.adsBtn), "close" => game.Tap(Offer.closeBtn), _ => game.Back() };
        // Calls the video's callback once more after the offer has ended, which must neither
        // charge nor raise the star again.
        Offer.AdsCallBack();

        Assert.Equal((2, Purse - charge, 2), (Roster[0].star, Data.Diamonds, Roster.Count));
    }

    [Fact]
    public void The_back_key_closes_the_offer_shown_again_over_a_newer_star_up_dialog_and_honours_it()
    {
        using var game = Open([0, 0, 1, 1], offer: "0_1");
        game.Tap(Dialog.upgradeBtn.Node).Wait(0.3f).Tap(Offer.closeBtn).Back();

        // The dialog is now made anew, after the offer in the list of views, and the offer comes out on top of it.
        game.Tap(game.RosterRow(0).pardlowBtn).Wait(0.3f).Tap(Dialog.upgradeBtn.Node).Wait(0.3f);
        Assert.False(game.CanTap(Dialog.closeBtn));
        // Back must reach the offer on top and not the dialog, though the dialog was created
        // later. Closing the offer this way still buys the third star, at the full price.
        game.Back();

        Assert.Equal((true, true, 3), (Offer.IsDestroyed, Dialog.IsOpen, Roster[0].star));
        game.Back();
        Assert.Equal((Purse - 2 * Price, 2), (Data.Diamonds, Roster.Count));
        Assert.Empty(game.OpenViews);
    }
}
