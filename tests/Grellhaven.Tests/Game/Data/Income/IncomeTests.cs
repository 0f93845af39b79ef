/*
 * Plays through the two extra incomes of the game, the one for time away and the timed one behind
 * a video, and checks that each is paid exactly once. A test launches a prepared save, moves the
 * clock by relaunching, and compares the wallet with the amounts in the income dialog. Quitting
 * and killing are used to interrupt a payment: after a quit everything must have been paid, after
 * a kill the state of the last save counts.
 */
using System.Numerics;

namespace Grellhaven.Tests;

public class IncomeTests
{
    /// <summary>
    /// Looked up on each use, so it belongs to the game that is running after a relaunch.
    /// </summary>
    static TableGameSetting Setting => LeadManager.Instance.gameSetting;

    /// <summary>
    /// A snapshot by value: one stored before a payment does not change with it.
    /// </summary>
    static (BigInteger Coins, int Diamonds) Wallet => (BigInteger.Parse(Data.Coin), Data.Diamonds);

    [Fact]
    public void An_absence_is_paid_up_to_its_limit_and_shown_only_when_it_was_long()
    {
        using var game = Driver.Launch(Saves.TimedIncomeOpen).EmptyStreet();
        int brief = Setting.offline_cd, limit = Setting.offline_timeLimit;
        // A clock set back gives a negative absence and pays nothing. An absence of exactly
        // offline_cd is paid but not shown, one second more is shown, and five billion seconds,
        // too many for an int, are cut to the limit. The silent cases come first because the loop
        // never closes the dialog.
        foreach (var (away, paid, shown) in new[] { (-500L, 0, false), (brief, brief, false), (brief + 1, brief + 1, true), (5_000_000_000, limit, true) })
        {
            (Data.Coin, Data.Diamonds, Data.Off_Line) = ("0", 0, $"{TimeUtils.GetCurrentSecond() - away}");
            OffLineManager.Instance.Init();

            var income = LeadManager.Instance.OutTimeIncome(paid);
            // The wallet was emptied before Init, so it must now equal the income for the paid
            // seconds alone.
            Assert.Equal((BigInteger.Parse(Unit2String.UnitToString(income[0].count, income[0].unit)), (int)income[1].count), Wallet);
            Assert.Equal(shown, game.Main.incomeView is { IsOpen: true });
            // Init clears the time of leaving, so the same absence is not there to be paid again.
            Assert.Equal("", Data.Off_Line);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Doubling_pays_exactly_what_a_VIP_is_shown_even_when_the_game_quits_under_the_burst(bool quit)
    {
        using var game = Driver.Launch(Saves.TimedIncomeOpen + (() => Data.VIP = 1)).QuitAndRelaunch(TimeSpan.FromHours(1)).EmptyStreet();
        var view = game.Main.incomeView!;
        // Taken before the video, as the doubling adds the amounts shown to what the wallet holds
        // now.
        var expected = WalletWith(view);

        game.WatchVideo(view.doubleBtn);
        // The callback is called once more by hand, and the amounts must still be added only once.
        view.AdsCallBack();
        // Waiting lets the burst of coins finish; quitting cuts it short. The wallet must come out
        // the same, with nothing left owed.
        _ = quit ? game.Quit() : game.Wait(2.2f);

        Assert.Equal(expected, Wallet);
        Assert.False(Owed.Any);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_behind_the_welcome_back_keeps_its_income_once(bool doubled)
    {
        using var game = Driver.Launch().QuitAndRelaunch(TimeSpan.FromHours(1)).EmptyStreet();
        var view = game.Main.incomeView!;
        // The plain income is in the wallet before the dialog is answered, so without doubling the
        // wallet itself is what has to survive.
        var expected = doubled ? WalletWith(view) : Wallet;
        if (doubled)
        {
            // Killed with the doubled amounts in the air, just after a save.
            game.WatchVideo(view.doubleBtn);
            view.AdsCallBack();
            game.Wait(0.5f).LoseFocus();
        }
        else
            game.Wait(SaveManager.AutosaveSeconds + 1);

        // Without doubling, the wait was one second longer than the autosave interval, so a save
        // with the income lies behind this kill.
        game.KillAndRelaunch().EmptyStreet();

        // The relaunch adds the few seconds that the kill was away, well under a hundredth of the hour's income.
        Assert.NotEqual(0, expected.Item1);
        Assert.InRange(Wallet.Coins, expected.Item1, expected.Item1 * 101 / 100);
        Assert.Equal(expected.Item2, Wallet.Diamonds);
        Assert.False(game.Main.incomeView is { IsOpen: true });
    }

    [Fact]
    public void Closing_the_welcome_back_pays_nothing_more()
    {
        using var game = Driver.Launch().QuitAndRelaunch(TimeSpan.FromHours(1)).EmptyStreet();
        // The dialog is open and its income already paid, so closing it must leave this sum alone.
        var before = Wallet;

        game.Tap(game.Main.incomeView!.closeBtn).Wait(2.2f);

        Assert.NotEqual(0, before.Coins);
        Assert.Equal(before, Wallet);
    }

    [Fact]
    public void The_timed_income_pays_on_any_closing_cools_down_and_ends_after_three_a_day()
    {
        using var game = Driver.Launch(Saves.TimedIncomeOpen).EmptyStreet();
        // Shortens the cooldown so that the test can wait for it between the three rounds.
        Setting.timeProp_cd = 6;
        var widget = game.Main.timeIncome;
        // The claim button, the back key and hiding all dialogs from outside must each pay the
        // same.
        Action[] closings = [() => game.Tap(game.Main.incomeView!.claimBtn), () => game.Back(), () => UICanvas.Instance.HideAllSubView(game.Main)];
        foreach (var close in closings)
        {
            game.WaitUntil(() => game.CanTap(widget.timeBtn)).Wait(0.5f).WatchVideo(widget.timeBtn);
            game.WaitUntil(() => game.Main.incomeView is { IsOpen: true }).Wait(0.3f);
            // Read before closing, while the dialog still shows its amounts.
            var expected = WalletWith(game.Main.incomeView!);

            close();
            game.Wait(2.2f);

            Assert.Equal(expected, Wallet);
            Assert.False(widget.timeBtn.Active);
            // The countdown runs after the first and second income. After the third there is
            // nothing left to count down to.
            Assert.Equal(Data.TimeRewaderCount < 3, widget.time.Active);
            Assert.False(Owed.Any);
        }

        // A full cooldown has passed, so it is the daily limit that still bars the button. An hour
        // away does not lift it, a day does.
        Assert.False(game.Wait(6).CanTap(widget.timeBtn));
        Assert.False(game.QuitAndRelaunch(TimeSpan.FromHours(1)).Main.timeIncome.timeBtn.Active);
        Assert.True(game.QuitAndRelaunch(TimeSpan.FromDays(1)).Main.timeIncome.timeBtn.Active);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(10, true)]
    [InlineData(10, false)]
    public void A_timed_income_and_its_use_are_kept_together(float after, bool quit)
    {
        // Losing focus saves the game, so a later kill has a known state to fall back to.
        using var game = Driver.Launch(Saves.TimedIncomeOpen).EmptyStreet().Wait(0.5f).LoseFocus();
        int diamonds = (int)LeadManager.Instance.OutTimeIncome(Setting.timeProp_time)[1].count;

        game.WatchVideo(game.Main.timeIncome.timeBtn).Wait(after);
        _ = quit ? game.QuitAndRelaunch() : game.KillAndRelaunch();

        // A kill within a save's interval of the video keeps what the save before it had: neither.
        Assert.Equal(quit || after > SaveManager.AutosaveSeconds ? (1, diamonds) : (0, 0), (Data.TimeRewaderCount, Data.Diamonds));
    }

    /// <summary>The wallet plus the amounts that the dialog shows.</summary>
    static (BigInteger, int) WalletWith(IncomeView view)
    {
        // For a text such as 12.5aa the number is 12.5 and the unit aa, which UnitToString turns
        // into plain digits. The dialog rounds nothing that the tests ignore: they compare the
        // payment with exactly these shown amounts.
        string number = string.Concat(view.coin.Text.TakeWhile(c => !char.IsLetter(c)));
        var coins = BigInteger.Parse(Unit2String.UnitToString(FloatText.Parse(number), view.coin.Text[number.Length..]));
        return (Wallet.Coins + coins, Wallet.Diamonds + int.Parse(view.diamonds.Text));
    }
}
