/*
 * Covers the leader page: buying levels by tap or hold, the prices and figures it shows, the daily
 * reset and the request for a rating. Most tests use Launch, which replaces the level table with a
 * short one of uniform prices, and CoinsFor, which states the wallet in multiples of that price.
 * The remaining ones start the driver directly and set the saved date, video count or rating flag
 * themselves.
 */
namespace Grellhaven.Tests;

public class LeaderPageTests
{
    const int Price = 1_000_000;

    // Every level costs far more than the street pays in a test, and makes room for one more member.
    static Driver Launch(Action save, int currency = 0, int levels = 10) => Driver.Launch(new LaunchOptions
    {
        Save = Saves.Returning + save,
        Setup = () => TableLeadList.inst.list = [.. Enumerable.Range(1, levels).Select(lv => new TableLead
        {
            lv = lv, aggressivity = 10 * lv, leadSpeed = 15, teamCount = lv, currencyType = currency, currencyCount = currency == 0 ? Price : 5,
        })],
    });

    /// <summary>
    /// Gives the wallet in units of one level, so 1.5 is saved as 1500000; the half left over shows
    /// that a further level was not bought.
    /// </summary>
    static Action CoinsFor(double levels) => () => Data.Coin = $"{(long)(levels * Price)}";

    [Fact]
    public void A_tap_buys_one_level_and_raises_the_gang_cap()
    {
        using var game = Launch(CoinsFor(1.5));

        game.Tap(game.Panel.upgradeBtn.Node);

        Assert.Equal(("LV:2", "20", "0/2", 2), (game.Panel.leadLv.Text, game.Panel.aggressivity.Text, game.Panel.teamCount.Text, Data.TeamUpperLimit));
        Assert.Equal($"{Price / 2}", Data.Coin);
        Assert.False(game.CanTap(game.Panel.upgradeBtn.Node));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void After_a_level_the_button_is_lit_by_the_next_price(float nextPrice, bool isLit)
    {
        // The first level costs 3 units. From 5.5 that leaves 2.5, enough for the next price of 2
        // but not for the old one; from 6.5 it leaves 3.5, enough for the old price but not for 4.
        // Testing against the old price would thus give the wrong answer in both cases.
        using var game = Launch(CoinsFor(isLit ? 5.5 : 6.5)).EmptyStreet();
        (TableLeadList.inst.list[0].currencyCount, TableLeadList.inst.list[1].currencyCount) = (3 * Price, nextPrice * Price);

        game.Tap(game.Panel.upgradeBtn);

        Assert.Equal((2, isLit), (Data.LeadLv, game.CanTap(game.Panel.upgradeBtn)));
    }

    [Theory]
    [InlineData(9.5, 1f, 10, 5)] // Three repeats and the click.
    [InlineData(9.5, 2f, 3, 3)] // The highest level ends the buying.
    [InlineData(3.5, 2f, 10, 4)] // The wallet does.
    public void A_held_button_buys_level_after_level(double coins, float seconds, int levels, int reached)
    {
        using var game = Launch(CoinsFor(coins), levels: levels);

        game.Hold(game.Panel.upgradeBtn.Node, seconds).Wait(0.7f);

        Assert.Equal(reached, Data.LeadLv);
        // Compares to one decimal of a level's price, so the small income from the street does not
        // matter. In the first case 9.5 less four levels leaves 5.5.
        Assert.Equal(coins - (reached - 1), double.Parse(Data.Coin) / Price, 1);
        Assert.Equal(reached == levels, game.Panel.max.ActiveInScene);
        // Only the third case runs out: 3.5 pays for three levels, reaching level 4, and the next
        // attempt raises the message.
        Assert.Equal(coins < reached ? "Not enough coins" : null, game.Main.tipsView?.text.Text);
    }

    [Fact]
    public void A_dialog_ends_the_hold()
    {
        using var game = Launch(CoinsFor(9.5));
        // Reports a press with no release, so the button stays held while the dialog opens.
        game.World.Input.ReportPress(0, Driver.PlaceOf(game.Panel.upgradeBtn));
        game.Wait(0.4f);

        game.Main.ShowBuffView();
        game.Wait(1);

        // One level was bought in the first 0.4 seconds; a hold that went on would have bought
        // more in the second that follows.
        Assert.Equal(2, Data.LeadLv);
    }

    [Fact]
    public void The_pub_lowers_the_coin_price_that_is_shown_tested_and_charged()
    {
        using var game = Launch(CoinsFor(1) + (() => Data.Skill2Lv = 5));
        // Computes the discounted price with the game's own method, so the label and the charge
        // below are compared with the same figure.
        var price = LeadManager.Instance.LeadUpCoin(Price, "");
        Assert.Equal(price.ToString(), game.Panel.currencyCount.Text);

        game.Tap(game.Panel.upgradeBtn.Node);

        // The price is a value with a unit, and has to be written out in digits before it can be
        // subtracted.
        Assert.Equal(Price - long.Parse(Unit2String.UnitToString(price.value, price.company)), long.Parse(Data.Coin));
        Assert.Equal(2, Data.LeadLv);
    }

    [Fact]
    public void A_level_priced_in_diamonds_takes_diamonds_only()
    {
        // The five diamonds equal the price exactly, which also shows that the pub discount does
        // not touch a price in diamonds.
        using var game = Launch(CoinsFor(2) + (() => (Data.Diamonds, Data.Skill2Lv) = (5, 5)), currency: 1);

        game.Tap(game.Panel.upgradeBtn.Node);

        Assert.Equal((2, 0, $"{2 * Price}"), (Data.LeadLv, Data.Diamonds, Data.Coin));
    }

    [Fact]
    public void The_page_counts_vip_and_the_speed_buff()
    {
        using var game = Launch(Saves.Buff(BuffState.Speed, 60) + (() => Data.VIP = 1));

        Assert.Contains("+30%", game.Panel.aggText.Text);
        Assert.Equal($"{15 * TableBuffList.inst.list[0].value}", game.Panel.velocityMove.Text);
        Assert.True(game.Panel.vipIcom.ActiveInScene);
    }

    [Theory]
    [InlineData("en", "free")]
    [InlineData("fr", "foison")]
    [InlineData("ja", "フリー")]
    public void The_line_under_the_count_of_videos_says_what_its_mark_stands_for(string language, string word)
    {
        using var game = Driver.Launch(new LaunchOptions { Language = language, Save = Saves.Returning + (() => Data.AdsCount = 27) });
        // Finds the legend by its language key and not by its text, since the text is what is
        // being tested.
        var legend = Assert.Single(game.Labels(game.Panel.videoText.Node.Parent!.Parent), label => label.Node.Get<LanguageComponent>()?.key == LeadPanel.NoLimitLegendKey);

        Assert.Equal("27/F", game.Panel.videoText.Text);
        Assert.StartsWith("F = ", legend.Text, StringComparison.Ordinal);
        Assert.Contains(word, legend.Text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(2025, 12, 31, true)]
    [InlineData(2026, 3, 1, true)]
    [InlineData(2026, 3, 2, false)]
    [InlineData(2026, 4, 1, false)]
    public void Only_a_later_day_resets_the_counters_and_pays_a_vip(int year, int month, int day, bool isNewDay)
    {
        // The cases place the test's today on 2 March 2026. The December date has a higher month
        // and day but an earlier year, so the date must be compared as a whole; a saved date in
        // the future resets nothing.
        using var game = Driver.Launch(() =>
        {
            (Data._Year, Data._Month, Data._Day) = (year, month, day);
            Data.VIP = Data._Sign = Data.TimeRewaderCount = Data.DayPolice = Data.DayBoxAdsBuy = 1;
        });

        // The second start falls on the same day and must not pay again: the VIP has 10 diamonds,
        // not 20.
        game.QuitAndRelaunch();

        int kept = isNewDay ? 0 : 1;
        Assert.Equal((kept, kept, kept, 1), (Data._Sign, Data.TimeRewaderCount, Data.DayPolice, Data.DayBoxAdsBuy));
        Assert.Equal(isNewDay ? 10 : 0, Data.Diamonds);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void After_ten_minutes_a_player_who_has_not_rated_is_asked_to(int rated)
    {
        using var game = Driver.Launch(() => Data.IsStarPating = rated);
        // A low frame rate keeps ten minutes of game time down to about 2400 frames.
        game.FramesPerSecond = 4;

        Assert.Null(game.Wait(595).Main.starRatingView);
        Assert.Equal(rated == 0, game.Wait(6).Main.starRatingView is not null);
    }
}
