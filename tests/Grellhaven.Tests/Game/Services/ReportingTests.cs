/*
 * Checks what the game sends out or leaves on disk when it loses focus, counts an event, sets
 * reminders or shares. Some tests read the recorders that the driver offers (Analytics, Reminders,
 * Sharing). Those that start with OnDesktop use the desktop services instead and look at their
 * files, notifications, clipboard and sheets.
 */
namespace Grellhaven.Tests;

/// <summary>Analytics, reminders and sharing.</summary>
public class ReportingTests
{
    static Driver OnDesktop() => Driver.Launch(new LaunchOptions { Save = Saves.Returning, DesktopServices = true });

    [Fact]
    public void Losing_focus_reports_the_players_progress_and_autosaves_do_not()
    {
        using var game = Driver.Launch(() => (Data.LevelQuality, Data.LevelCount) = (2, 15));
        // Forgets what the launch reported, so the lists below hold only what the wait and the
        // change of focus caused.
        game.Analytics.Events.Clear();

        // Waits long enough for an autosave to pass. Had it reported progress too, the names below
        // would appear twice.
        game.Wait(SaveManager.AutosaveSeconds + 1).LoseFocus().GainFocus();

        Assert.Equal("LeadLv Checkpoint TeamUpCount Star1TeamCount Star2TeamCount Star3TeamCount Star4TeamCount Star5TeamCount EquipCount DayIncomeBuffLv DaySpeedBuffLv TaskCount",
            string.Join(' ', game.Analytics.Events.Where(report => report.Service == "attribution").Select(report => report.Name)));
        Assert.Equal(["2_15"], game.Analytics.Values("Checkpoint"));
        Assert.Equal(["stop", "resume"], game.Analytics.Events.Where(report => report.Service == "game").Select(report => report.Name));
    }

    [Fact]
    public void Counted_events_send_their_new_totals()
    {
        using var game = Driver.Launch(() => Data.Diamonds = 100);

        // The fraction is cut off, not rounded: 12.7 is sent as 12. After the relaunch 5 more make
        // 17, so the running total has to come from the save.
        LeadManager.Instance.ReduceDiamond(12.7f);
        game.QuitAndRelaunch();
        LeadManager.Instance.ReduceDiamond(5);
        AppsFlyerComponent.Instance.DayPoliceCount();

        Assert.Equal(["12", "17"], game.Analytics.Values("Diamonds"));
        Assert.Equal(["1"], game.Analytics.Values("DayPoliceCount"));
    }

    [Fact]
    public void The_analytics_file_keeps_whole_lines_and_stays_under_its_limit()
    {
        using var game = OnDesktop();
        string path = Path.Combine(game.DataFolder, AnalyticsFile.FileName);

        // Writes about 1.5 million characters in 30 events. Reading each line back as JSON fails
        // on a line cut in half, and the ending x29 shows that the newest event is the one kept.
        for (int i = 0; i < 30; i++)
            AppsFlyerComponent.Instance.Guide(new string('x', 50_000) + i);

        Assert.InRange(new FileInfo(path).Length, 1, AnalyticsFile.Limit);
        Assert.EndsWith("x29", File.ReadAllLines(path).Select(Json.Read<AnalyticsEvent>).ToList()[^1].Values["Guide"]);
    }

    /// <summary>
    /// The expected ids fit one reminder every four hours, id 2 being due after eight (28,800,000
    /// ms). From 0:30, id 1 would fall at 4:30 and id 6 at 0:30, so both are missing. From 3:30, id
    /// 1 falls at 7:30 and id 5 at 23:30, and both stay.
    /// </summary>
    [Theory]
    [InlineData(0, "2 3 4 5 8 9 10 11 14 15 16 17 20 21 22 23")]
    [InlineData(3, "1 2 3 4 5 7 8 9 10 11 13 14 15 16 17 19 20 21 22 23")]
    public void Reminders_skip_the_night_and_go_when_the_player_is_back(int hour, string ids)
    {
        using var game = Driver.Launch(new LaunchOptions { Save = Saves.Returning, Clock = new(2026, 3, 2, hour, 30, 0) });

        game.LoseFocus();

        Assert.Equal(ids, string.Join(' ', game.Reminders.Pending.Keys));
        Assert.Equal(28_800_000, game.Reminders.Pending[2].DelayMilliseconds);
        Assert.Contains(LeadManager.Instance.OffCoin(), game.Reminders.Pending[2].Message);
        Assert.Empty(game.GainFocus().Reminders.Pending);
    }

    [Fact]
    public void The_desktop_shows_one_reminder_when_some_fall_due_and_shrugs_off_damaged_files()
    {
        using var game = OnDesktop();
        game.Quit();
        // Written after the quit, so that quitting cannot replace them. The first text is an array
        // that never closes; the second is valid JSON with a null and an empty entry. The launch
        // has to survive both.
        File.WriteAllText(Path.Combine(game.DataFolder, LocalReminders.FileName), "[null, {}");
        File.WriteAllText(Path.Combine(game.DataFolder, LocalStore.FileName), "[null, {}]");

        game.Relaunch().LoseFocus().Wait(1);
        Assert.Empty(game.Shell.Notifications);
        // Nine hours take the clock past the eight-hour reminder, yet a single notification may
        // appear.
        game.Clock.Advance(TimeSpan.FromHours(9));

        Assert.Equal("Grellhaven", Assert.Single(game.Wait(1).Shell.Notifications).Title);
        // The damaged text did not contain this word, so finding it proves that the file was
        // written anew.
        Assert.Contains("Tarnwick", File.ReadAllText(Path.Combine(game.DataFolder, LocalReminders.FileName)));
    }

    [Theory]
    [InlineData(Answer.Succeed, true)]
    [InlineData(Answer.Cancel, false)]
    [InlineData(Answer.Fail, false)]
    public void Only_a_share_that_went_through_counts(Answer answer, bool counts)
    {
        using var game = Driver.Launch();
        bool shared = false;
        game.Sharing.Answer = answer;
        // Set before sharing, since the answer arrives during the half second that follows.
        FacebookShare_Main.instance.shareCallBack = () => shared = true;

        FacebookShare_Main.instance.ShareFaceBook();
        game.Wait(0.5f);

        Assert.Equal(counts, shared);
    }

    [Fact]
    public void The_share_sheet_holds_the_game_and_copies_the_link()
    {
        using var game = OnDesktop();

        FacebookShare_Main.instance.ShareFaceBook();
        // The sheet stops game time while it is open; confirming has to set the scale back to 1.
        Assert.Equal(0, game.Wait(0.3f).World.TimeScale);
        game.Tap(((ConfirmSheet)ServiceScreen.Open!).confirmBtn);

        Assert.Equal(1, game.World.TimeScale);
        Assert.EndsWith("/store/apps/details?id=com.morrowdyne.pardlow", game.Shell.Clipboard);
    }
}
