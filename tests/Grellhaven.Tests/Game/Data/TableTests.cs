/*
 * Checks how tables are read from text, kept in memory, written back with the gang's save and
 * replaced by the packaged table when the text is unusable, and how table cells are split and
 * drawn from. Each test has its own temporary data folder and a bare driver that points to it.
 * Download writes a table's text into that folder, and it has to run before the test first touches
 * the list's inst, because that is when the text is read.
 */
namespace Grellhaven.Tests;

public sealed class TableTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("grellhaven-");
    readonly Driver game;

    public TableTests() => game = Driver.Bare(new() { DataFolder = folder.FullName });

    public void Dispose()
    {
        game.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_downloaded_table_is_read_once_by_exact_member_names()
    {
        // Names match by exact case: "TEAMLV" leaves teamLv at 0, while "unit" and "Unit" fill two
        // separate members and "unknown" is passed over.
        Download("TableTeam", """{"list":[{"unit":"K","Unit":"M","TEAMLV":9,"unknown":1},{"teamLv":2}]}""");
        var table = TableTeamList.inst;
        // With the file emptied, the rows seen afterwards can only come from memory.
        Download("TableTeam", "");

        Assert.Same(table, TableTeamList.inst);
        Assert.Equal([(0, "K", "M"), (2, "", "")], table.list.Select(row => (row.teamLv, row.unit, row.Unit)));
        Assert.Empty(game.Log);
    }

    [Fact]
    public void A_hired_member_is_saved_under_the_names_that_the_table_uses()
    {
        Download("TableTeam", """{"list":[{"teamLv":3,"unit":"K","Unit":"M"}]}""");
        TeamManager.Instance.tableTeams.Add(TableTeamList.inst.list[0]);
        TeamManager.Instance.Save();

        Assert.Contains("\"teamLv\":3,", Data.Team);
        var saved = Assert.Single(Json.Read<TeamInfo>(Data.Team).tableTeams);
        Assert.Equal((3, "K", "M"), (saved.teamLv, saved.unit, saved.Unit));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("""{"list":[]}""")]
    [InlineData("""{"list":[{"quality":1""")]
    [InlineData("""{"list":[{"quality":"one"}]}""")]
    [InlineData("""{"list":[null]}""")]
    [InlineData("""{"list":null}""")]
    public void The_packaged_table_stands_in_for_a_needed_one_that_is_unusable(string? text)
    {
        if (text is not null)
            Download("TableTeamQuality", text);

        // Five is the packaged row count, and the single log entry has to name the table, so the
        // fallback is never silent. For null no file is written at all.
        Assert.Equal(5, TableTeamQualityList.inst.list.Count);
        Assert.Contains("TableTeamQuality", Assert.Single(game.Log).Message);
    }

    [Fact]
    public void A_table_that_the_game_can_do_without_may_be_missing_but_not_damaged()
    {
        Assert.Empty(TableTipsList.inst.list);
        Assert.Empty(game.Log);

        Download("TableTask", "{");
        Assert.NotEmpty(TableTaskList.inst.list);
    }

    [Fact]
    public void The_developer_switch_ignores_downloaded_tables()
    {
        Download("TableTeamQuality", """{"list":[{}]}""");
        // The switch is set before the first use of inst, since the list is kept once it has been
        // read.
        Main.Instance.isLocalResources = true;

        Assert.Equal(5, TableTeamQualityList.inst.list.Count);
    }

    [Fact]
    public void Cells_lose_their_empty_items_and_groups_but_not_their_empty_parts()
    {
        Assert.Equal([""], StringUtils.StringSplitValue("", ','));
        Assert.Equal([["1", "", "2"], ["3"]], StringUtils.StringSplitValue("1__2,,3", ',', '_'));
        // A fourth part is dropped, while an unreadable "x" and a missing third part both become
        // 0.
        Assert.Equal([[new(6, 5000, 10), new(7, 0, 0)]], StringUtils.StringSplitValue("6_5000_10_9,7_x/", '/', ',', '_'));
        Assert.Equal([["abc", "d"]], StringUtils.StringSplitValue("ab|c_d,|", ',', '_', "|"));
    }

    [Theory]
    [InlineData(0, "a")]
    [InlineData(1, "b")]
    [InlineData(5, "b")]
    [InlineData(6, null)]
    public void A_draw_picks_the_first_entry_whose_running_weight_reaches_it(int draw, string? expected)
    {
        string? whole = null, fractional = null;
        // Equal bounds pin the draw. The running weights are 0 and 5, so 0 takes "a", 1 to 5 take
        // "b", and 6 never calls back, which leaves null.
        RandomUtils.RandomToDoSomething("a_0,b_5", ',', '_', draw, draw, parts => whole = parts[0]);
        RandomUtils.RandomToDoSomething("a_0,b_0.5", ',', '_', draw / 10f, draw / 10f, parts => fractional = parts[0]);

        Assert.Equal((expected, expected), (whole, fractional));
    }

    [Fact]
    public void A_whole_draw_cuts_each_chance_and_reads_only_the_first_group()
    {
        const string Cell = "1_2.9_5,2_0.9_6/3_100_7";
        List<int> positions = [];
        // Whole numbers cut the chances 2.9 and 0.9 to 2 and 0, so their sum of 2 misses a draw of
        // 3. As fractions they sum to 3.8 and the second entry, position 1, is hit. The 100 after
        // the slash would catch both draws if it were read.
        RandomUtils.RandomToDoSomething(Cell, '/', ',', '_', 3, 3, (_, _, _, position) => positions.Add(position));
        Assert.Empty(positions);

        RandomUtils.RandomToDoSomething(Cell, '/', ',', '_', 3f, 3f, (_, _, _, position) => positions.Add(position));
        Assert.Equal([1], positions);
    }

    static void Download(string table, string text) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Util.DataPath + "lua/Resources/table").FullName, table + ".txt"), text);
}
