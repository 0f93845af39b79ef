/*
 * Checks that the packaged content matches its sources and has no faults, and that the content
 * check and the reader of text sources say where a fault lies. To test the check, rows it has
 * loaded are spoilt and its faults are asked for again. xUnit makes a new instance, and so a new
 * check, for each test.
 */
using Grellhaven.Tools.Content;

namespace Grellhaven.Tests;

public class PackagedContentTests
{
    const string Translations = "en: a\ncn: b\nhant: c\nger: d\nfran: e\njap: f\nkor: g\n";

    readonly ContentCheck check = new(Path.Combine(Repository.Assets.Folder, "content"));

    [Fact]
    public void The_committed_content_is_what_its_sources_make()
    {
        var stale = PackagedContent.Stale(Repository.Assets.Folder).Select(file => file.Key).ToList();
        Assert.True(stale.Count == 0, $"Run ./dev content. Stale: {string.Join(", ", stale)}");
    }

    [Fact]
    public void The_content_is_all_that_the_game_assumes()
    {
        var faults = check.Faults();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_check_names_the_table_row_and_field_of_each_fault()
    {
        // The list is taken before the rows are spoilt, so that Except below leaves only the
        // faults that the changes cause.
        var earlier = check.Faults().ToList();
        check.Rows<TableLevel>()[7].monsterType2 = "7_300_1/7_300_1";
        check.Rows<TableLevel>()[9].mapReward = "7_10000_5";
        check.Rows<TableBossData>()[3].BossHpCompany = "k";
        check.Rows<TableBoxDrop>()[2].pro_boxDrop = "1_0.5,3_0.99";
        check.Rows<TableEquip>()[4].equip_name = "nowhere";
        // One row yields three faults: hant lacks the "{0}", ger holds Chinese characters and fran
        // is empty. It goes in at the front, hence row 0.
        check.Rows<Language>().Insert(0, new Language { key = "k", en = "{0} coins", cn = "{0}金币", hant = "金幣", ger = "{0} 金币", fran = "", jap = "{0}枚", kor = "{0}개" });

        // The comparison is ordered, and the order is that of the check's reports: the language
        // faults come before TableEquip, although that row is spoilt first.
        Assert.Equal(
            [
                "TableLevel row 7, monsterType2", "TableLevel row 9, mapReward", "TableBossData row 3, (BossHp, BossHpCompany)", "TableBoxDrop row 2, pro_boxDrop",
                "Language row 0 (\"k\"), hant", "Language row 0 (\"k\"), ger", "Language row 0 (\"k\"), fran", "TableEquip row 4, equip_name",
            ],
            check.Faults().Except(earlier).Select(fault => fault.Split(": must")[0]));
    }

    [Fact]
    public void The_check_holds_that_every_language_says_what_the_mark_of_the_count_of_videos_stands_for()
    {
        check.Rows<Language>().Find(row => row.key == LeadPanel.NoLimitLegendKey)!.fran = "F = sans limite";

        Assert.Contains(check.Faults(), fault => fault.Contains("the count of videos stands for", StringComparison.Ordinal));
    }

    [Fact]
    public void Text_sources_keep_colons_blanks_and_line_breaks()
    {
        // Only the first colon parts name from value, so "Level: " keeps its own colon and its
        // last blank. The key holds a backslash and an "n", which are read as a line break.
        var row = Assert.Single(TextSource.Read([("a.txt", "# note\r\n\r\nkey: one\\ntwo\r\n" + Translations.Replace("en: a", "en: Level: "))]));
        Assert.Equal(("one\ntwo", "Level: "), (row["key"], row["en"]));
    }

    [Theory]
    [InlineData("key: one\n" + Translations, "b.txt:1: the key \"one\" is already stated at a.txt:1")]
    [InlineData("key: two\nen: a\n", "b.txt:1: the row has no \"cn\" line")]
    [InlineData("key: two\n" + Translations + "en: a\n", "b.txt:9: this \"en\" line has no key")]
    [InlineData("key: two\nde: a\n", "b.txt:2: expected")]
    public void A_fault_in_a_text_source_is_reported_by_file_and_line(string text, string report) =>
        Assert.StartsWith(report, Assert.Throws<InvalidDataException>(() => TextSource.Read([("a.txt", "key: one\n" + Translations), ("b.txt", text)])).Message);
}
