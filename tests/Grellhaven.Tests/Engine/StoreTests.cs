/*
 * Checks that the key-value store brings back what was committed, and as much as it can from a
 * file that is odd, damaged or cut off. WithStore starts a bare game on the test's folder, hands
 * over its store and closes the game again, so successive calls share nothing but the files on
 * disk. Tests commit in one call, may overwrite save.json by hand, and look at the result in the
 * next. The backup beside the save fills in what the damaged file has lost.
 */
namespace Grellhaven.Tests;

public sealed class StoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("grellhaven-").FullName;

    string SavePath => Path.Combine(folder, "save.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Only_what_was_committed_is_found_again_and_a_value_of_the_other_kind_reads_as_what_it_holds()
    {
        WithStore(store =>
        {
            store.SetInt("whole", int.MinValue);
            store.SetFloat("share", 0.1f);
            store.SetString("text", "\"金\"\n");
            store.SetString("digits", " 12 ");
            store.Commit();
            // Set after the commit, so closing the game must drop it: the next store still reads
            // int.MinValue.
            store.SetInt("whole", 5);
        });

        WithStore(store =>
        {
            Assert.Equal((int.MinValue, 0.1f, "\"金\"\n"), (store.GetInt("whole"), store.GetFloat("share"), store.GetString("text")));
            // Text that is no number and a share that is not whole both give the default passed
            // in, here 7, rather than a rounded value or an exception.
            Assert.Equal((7, 7, 7f), (store.GetInt("text", 7), store.GetInt("share", 7), store.GetFloat("text", 7)));
            // Spaces around the digits do not matter, and a whole number can be read as text.
            Assert.Equal((12, 12f, "-2147483648"), (store.GetInt("digits"), store.GetFloat("digits"), store.GetString("whole")));
        });
    }

    /// <summary>
    /// GetString writes the exponent out, while GetInt takes only a whole number that fits an int:
    /// 1.5e3 is 1500, but 2.5 and 1E+30 fall back to 7.
    /// </summary>
    [Theory]
    [InlineData("1.5e3", "1500", 1500)]
    [InlineData("25E-1", "2.5", 7)]
    [InlineData("-4e-3", "-0.004", 7)]
    [InlineData("12345678901234567890123", "12345678901234567890123", 7)]
    [InlineData("1E+30", "1000000000000000000000000000000", 7)]
    public void A_number_in_the_file_reads_as_its_plain_digits(string number, string digits, int whole)
    {
        File.WriteAllText(SavePath, $$"""{"n": {{number}}}""");

        WithStore(store => Assert.Equal((digits, whole), (store.GetString("n"), store.GetInt("n", 7))));
    }

    [Fact]
    public void A_value_nested_past_any_depth_costs_only_its_key_and_one_of_an_odd_kind_is_kept()
    {
        // The brackets balance, so the file is valid JSON and its depth is the sole trouble.
        var deep = new string('[', 50_000) + new string(']', 50_000);
        File.WriteAllText(SavePath, $$"""{"level": 3, "deep": {{deep}}, "flag": true, "list": [1, {"a": 2}], "name": "Ruby"}""");

        WithStore(store =>
        {
            Assert.Equal((3, "Ruby"), (store.GetInt("level"), store.GetString("name")));
            Assert.Equal((StoredKind.Absent, StoredKind.Other, "true"), (store.KindOf("deep"), store.KindOf("flag"), store.OtherOf("flag")));
            // A list is kept as its raw text, spaces included, and a flag read as a number gives
            // the default 0.
            Assert.Equal(("""[1, {"a": 2}]""", 0), (store.OtherOf("list"), store.GetInt("flag")));
            Assert.Equal(["deep"], store.Damaged);
            store.SetInt("level", 4);
            store.Commit();
        });
        WithStore(store =>
        {
            // The commit wrote the kinds that the store does not interpret back unchanged, and
            // left the damaged key out, so this load counts as whole.
            Assert.Equal((4, "true", false), (store.GetInt("level"), store.OtherOf("flag"), store.LostOnLoad));
            store.Remove("flag");
            store.Commit();
        });
        WithStore(store => Assert.Equal(StoredKind.Absent, store.KindOf("flag")));
    }

    /// <summary>The copy holds level 1 and name "Ruby"; the damaged file whatever it still holds.</summary>
    [Theory]
    [InlineData("", 1, "Ruby")]
    [InlineData("[1, 2]", 1, "Ruby")]
    [InlineData("{\"level\": 2, \"na", 2, "Ruby")]
    [InlineData("{\"level\": 2} {\"level\": 5}", 2, "Ruby")]
    [InlineData("{\n  \"level\": NaN,\n  \"name\": \"Belle\",\n}", 1, "Belle")]
    [InlineData("{\n  \"level\": 2,\n  \"name\": \"Be\\ud800lle\"\n}", 2, "Ruby")]
    [InlineData("{\n  \"level\": 2,\n  \"name\": \"Be\0lle\"\n}\0\0\0  ", 2, "Ruby")]
    public void A_damaged_save_keeps_what_it_can_takes_the_rest_from_the_copy_and_leaves_the_copy_good(string damaged, int level, string name)
    {
        // The second commit, with level 7, moves this first one into the backup. The backup then
        // holds level 1, and since 7 is overwritten by hand, it can turn up in no result.
        WithStore(store =>
        {
            store.SetInt("level", 1);
            store.SetString("name", "Ruby");
            store.Commit();
        });
        SaveLevel(7);
        // For the text that breaks off after "level": 2, the level comes from the file and the
        // name from the backup, giving 2 and Ruby. With NaN as the level it is the other way
        // round: 1 and Belle.
        File.WriteAllText(SavePath, damaged);

        WithStore(store =>
        {
            Assert.Equal((level, name), (store.GetInt("level"), store.GetString("name")));
            Assert.True(store.LostOnLoad);
        });
        // Saving over a damaged file must not push that file into the backup, so the backup still
        // has level 1 at the end.
        SaveLevel(3);

        WithStore(store => Assert.Equal((3, false), (store.GetInt("level"), store.LostOnLoad)));
        Assert.Contains("\"level\": 1", File.ReadAllText(SavePath + ".bak"));
    }

    [Fact]
    public void A_save_cut_anywhere_keeps_every_member_before_the_cut()
    {
        WithStore(store =>
        {
            // The values grow from 0 to 19 characters, so the cuts fall at many places within a
            // line.
            for (int i = 0; i < 20; i++)
                store.SetString(FormattableString.Invariant($"key{i:00}"), new string('x', i));
            store.Commit();
        });
        var whole = File.ReadAllBytes(SavePath);

        // The last cut still takes away two bytes, so each text that is read is incomplete and
        // must be reported as damaged.
        for (int cut = 0; cut < whole.Length - 1; cut++)
        {
            var read = SavedText.ReadFile(whole[..cut]);
            var kept = read.Members.Where(member => member.Value.IsSound).Select(member => member.Key).ToList();
            // The first line holds the brace, and the line that the cut lands in may be lost.
            int complete = whole[..cut].Count(b => b == '\n') - 1;
            // A cut that leaves four line ends has three complete members, key00 to key02, and
            // these must come first. Whatever survives of the line being cut is allowed but not
            // demanded. Before the first line end the count would be -1, hence the Max.
            Assert.Equal(Enumerable.Range(0, Math.Max(0, complete)).Select(i => FormattableString.Invariant($"key{i:00}")), kept.Take(Math.Max(0, complete)));
            Assert.True(read.IsDamaged, FormattableString.Invariant($"cut at {cut}"));
        }
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_file_and_is_tried_again()
    {
        SaveLevel(1);
        string before = File.ReadAllText(SavePath);
        // A directory in the place of the temporary file makes the write fail on any system,
        // before the real save is touched.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");

        using (var game = Driver.Bare(new() { DataFolder = folder }))
        {
            game.World.Store.SetInt("level", 2);
            game.World.Store.Commit();
            // Flush has to come before the file and the log are looked at, so that the attempt is
            // over by then.
            game.World.Store.Flush();
            Assert.Equal(before, File.ReadAllText(SavePath));
            Assert.Contains(game.Log, entry => entry.Message.Contains("could not be saved"));
            // Removed while the game is still open. Nothing commits again, so level 2 can reach
            // the disk only if the store itself repeats the failed write, at the latest on
            // closing.
            obstacle.Delete();
        }

        WithStore(store => Assert.Equal(2, store.GetInt("level")));
    }

    void SaveLevel(int level) => WithStore(store =>
    {
        store.SetInt("level", level);
        store.Commit();
    });

    /// <summary>
    /// Closing the game ends its hold on the folder, so the next call loads everything from disk
    /// again.
    /// </summary>
    void WithStore(Action<KeyValueStore> use)
    {
        using var game = Driver.Bare(new() { DataFolder = folder });
        use(game.World.Store);
    }
}
