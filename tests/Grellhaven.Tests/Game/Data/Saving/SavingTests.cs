/*
 * Runs the game through quits, kills and relaunches and checks what reaches save.json and what
 * comes back from it. The first tests cover timing: what a kill may lose, that a price and its
 * reward are saved together, and when a waiting caller is told. The later ones launch on damaged
 * values and records and compare the repaired state. A kill gives the game no chance to save, so
 * what survives it was already on disk, while a quit settles debts and writes first. OnDisk reads
 * the file itself where the game's memory would prove nothing.
 */
using System.Text.Json;

namespace Grellhaven.Tests;

public sealed class SavingTests
{
    [Fact]
    public void A_killed_game_keeps_lists_and_values_from_one_moment_of_the_last_ten_seconds()
    {
        using var game = Driver.Launch();
        BoxManager.Instance.uIBoxes.Add(new() { id = 1, quality = 5, count = 3 });
        Data.SkillPoint = 5;

        // The kill comes with no quit before it, so both the list and the number must have been
        // written by the game itself within these ten seconds.
        game.Wait(10).Kill().Relaunch();

        Assert.Equal(5, Data.SkillPoint);
        Assert.Contains(BoxManager.Instance.uIBoxes, stack => stack is { id: 1, quality: 5, count: 3 });
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("kill")]
    [InlineData("pay, then kill")]
    [InlineData("pay, then quit")]
    public void A_save_holds_the_price_together_with_its_reward_and_the_reward_comes_once(string ending)
    {
        // The 10 points pay for the 7 diamonds, so a save holding (10, 7) would give the reward
        // free and (0, 0) would lose it.
        using var game = Driver.Launch(() => (Data.SkillPoint, Data.Diamonds) = (10, 0)).EmptyStreet();
        Data.SkillPoint -= 10;
        var debt = Owed.Add(Grant.Diamonds(7, multiplied: true));
        game.Wait(12).LoseFocus();

        if (ending.StartsWith("pay"))
        {
            // Paying a debt twice must add 7 and not 14. Whether or not the payment reaches the
            // disk before the ending, the relaunch must hold 7.
            debt.Pay();
            debt.Pay();
            game.Frames(1);
        }
        (ending.EndsWith("quit") ? game.Quit() : game.Kill()).Relaunch();

        Assert.Equal((0, 7), (Data.SkillPoint, Data.Diamonds));
        // One more launch shows that the settled debt is gone from the save; a debt left there
        // would make 14.
        game.QuitAndRelaunch();
        Assert.Equal(7, Data.Diamonds);
    }

    [Fact]
    public void A_quit_pays_the_other_debts_when_one_grant_is_broken()
    {
        using var game = Driver.Launch();
        Data.Diamonds = 0;
        // The broken grant is owed first, so its failure comes before the sound one has its turn.
        Owed.Add(Grant.Piece(99_999));
        Owed.Add(Grant.Diamonds(1, multiplied: true));
        Owed.Add(Grant.Diamonds(10, multiplied: true)).Cancel();

        Assert.Single(game.Tolerating(() => game.Quit()));

        // 0 would mean that the broken grant stopped the rest, 11 that the cancelled debt was paid
        // too.
        Assert.Equal(1, OnDisk(game, "Diamonds").GetInt32());
    }

    [Fact]
    public void Whoever_waits_for_a_save_hears_of_it_only_when_it_is_on_disk()
    {
        using var game = Driver.Launch();
        var seen = new List<int>();

        // A folder in the place of the temporary file makes the write fail.
        game.World.Store.Flush();
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, "save.json.tmp"));
        Data.StarUp = 4;
        // The callback reads the file and not the game's memory, so a call made too early could
        // not record the 4.
        SaveManager.Instance.SaveSoon(() => seen.Add(OnDisk(game, "StarUp").GetInt32()));
        game.Wait(1);
        Assert.Empty(seen);

        obstacle.Delete();
        // The write is tried again without a new request once the folder is gone, and the callback
        // then runs once.
        game.Wait(16);
        Assert.Equal([4], seen);
    }

    [Fact]
    public void An_absence_is_not_stamped_over_before_it_is_paid()
    {
        // Without the wait for the street the quit comes while the absence is still unpaid, so the
        // old stamp of 1000 must survive it.
        using var game = Driver.Launch(new LaunchOptions { WaitForStreet = false, Save = () => (Data.Titles, Data.Off_Line) = (1, "1000") });
        game.WaitUntil(() => MainView.InstanceOrNull is not null).Quit();
        Assert.Equal("1000", OnDisk(game, "Off_Line").GetString());

        game.Relaunch().WaitForStreet();
        // Clearing the stamp marks the absence as paid; only then may the quit write the present
        // time.
        Data.Off_Line = "";
        game.Quit();
        Assert.Equal(TimeUtils.Stamp(), OnDisk(game, "Off_Line").GetString());
    }

    [Fact]
    public void Damaged_values_become_the_nearest_sound_ones_and_the_game_starts()
    {
        using var game = Driver.Launch(() =>
        {
            (Data.Coin, Data.LeadLv, Data.LevelQuality, Data.LevelCount) = ("12,000,000.5", 99_999, 0, 51);
            (Data.SpeedBuff, Data.Sale, Data.PoliceRewardLevel) = ("soon", "1_0_0_0_1,1_1", "3/x/250/7");
            (Data.GetBigMapReward, Data.TaskType, Data.TaskId) = ("1_2,7_1,3_1", 3, 99_999);
            Data.GetBigMapRewardValue = "12.5_K_30,Infinity_K_5,4_zz_1,__7,5__1e10,-2__3,5_M_9999999999";
        });

        Assert.Equal(("12", 8), (Data.Coin[..2], Data.Coin.Length));
        Assert.Equal((TableLeadList.inst.list.Count, 1, 50), (Data.LeadLv, Data.LevelQuality, Data.LevelCount));
        // In "3/x/250/7" the unreadable x and the 250 drop out and the sound levels close up to
        // "3/7".
        Assert.Equal(("", "3/7", TaskManager.NoTask), (Data.SpeedBuff, Data.PoliceRewardLevel, Data.TaskType));
        // An entry's place gives its number: the second says 7 where 2 belongs, so it becomes 2_0,
        // while the first and third stay.
        Assert.StartsWith("1_2,2_0,3_1,4_0,", Data.GetBigMapReward);
        Assert.StartsWith("12.5_K_30,0__0,0__0,__7,0__0,0__0,0__0,0__0,", Data.GetBigMapRewardValue);
        // The first group of Sale has five flags and is kept for the gang. The second, "1_1", has
        // too few, so all five chest flags turn off.
        Assert.Equal([true, false, false, false, true], TeamManager.Instance.sellList);
        Assert.Equal([false, false, false, false, false], BoxManager.Instance.sellList);
        Assert.Contains("\"LeadLv\" was 99999", File.ReadAllText(ErrorCatch.Instance.path!));
    }

    [Fact]
    public void Damaged_records_are_kept_aside_and_what_is_sound_in_them_is_restored()
    {
        const string Gang = """
            {"tableTeams":[{"teamLv":1,"quality":2,"_nameId":6,"teamType":1,"upper":1},null,{"teamLv":1,"quality":2,"_nameId":21,"upper":1}],"uITeams":null}
            """;
        const string Chests = """{"uIBoxes":[{"id":1,"qual""";
        const string Equipment = """{"coin":[{"id":9999,"count":1}],"sttack":[{"id":1,"count":2}],"speed":[]}""";

        using var game = Driver.Launch(() => (Data.Team, Data.TeamCount, Data.Box, Data.Equip) = (Gang, 2, Chests, Equipment));

        // Of three entries, one of them null, only the member with name 6 stays, and the stored
        // count of 2 follows the list down to 1.
        Assert.Equal((6, 1), (Assert.Single(TeamManager.Instance.tableTeams)._nameId, Data.TeamCount));
        Assert.Empty(BoxManager.Instance.uIBoxes);
        Assert.Equal((1, 2), (EquipmentManager.Instance.EquipCount(), EquipmentManager.Instance.sttackList[0].count));
        // The copies hold the texts as they were before the repair, whole, sound parts included.
        Assert.Equal([Chests, Equipment, Gang], Directory.GetFiles(game.DataFolder, "damaged-*.json").Order().Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("3,1|5,0|", "3,1|5,0|")]
    [InlineData("3,1|5,0", "3,1|")]
    [InlineData("x,1|7|4,2,9|", "0,1|4,2|")]
    [InlineData("3,1|3,0|", "3,0|")]
    public void A_packed_dictionary_is_read_as_far_as_it_makes_sense(string stored, string rewritten)
    {
        using var game = Driver.Bare();
        game.World.Store.SetString("packed", stored);

        // Reads and writes back under one key. A last pair without its closing bar is dropped, an
        // unreadable key becomes 0, a third number is ignored, and the later of two equal keys
        // wins.
        UtilsTableData.SaveDatas("packed", UtilsTableData.GetIntIntDatasFromCache("packed"));

        Assert.Equal(rewritten, game.World.Store.GetString("packed"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_free_diamonds_are_ready_at_the_start_once_their_cool_down_has_passed(int younger, bool isReady)
    {
        using var game = Driver.Bare();
        // With younger at 0 exactly the cool-down has passed, which is enough; at 1 a second is
        // still missing and the stamp must stay.
        var stamp = FormattableString.Invariant($"{TimeUtils.GetCurrentSecond() - TableFreeDiamondsList.inst.list[0].cd + younger}");
        Data.ShopFree = stamp;

        SaveManager.Instance.ShopRecovery();

        Assert.Equal(isReady ? "" : stamp, Data.ShopFree);
    }

    /// <summary>
    /// Parses the file afresh at each call and throws when the key is not there, so a missing value
    /// cannot pass for a default one.
    /// </summary>
    static JsonElement OnDisk(Driver game, string key) =>
        JsonSerializer.Deserialize<JsonElement>(File.ReadAllText(Path.Combine(game.DataFolder, "save.json"))).GetProperty(key);
}
