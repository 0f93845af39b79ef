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
            store.SetInt("whole", 5);
        });

        WithStore(store =>
        {
            Assert.Equal((int.MinValue, 0.1f, "\"金\"\n"), (store.GetInt("whole"), store.GetFloat("share"), store.GetString("text")));
            Assert.Equal((7, 7, 7f), (store.GetInt("text", 7), store.GetInt("share", 7), store.GetFloat("text", 7)));
            Assert.Equal((12, 12f, "-2147483648"), (store.GetInt("digits"), store.GetFloat("digits"), store.GetString("whole")));
        });
    }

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
    public void A_value_of_an_odd_kind_however_deep_costs_only_its_key_and_is_kept_until_it_is_removed()
    {
        var deep = new string('[', 5000) + new string(']', 5000);
        File.WriteAllText(SavePath, $$"""{"level": 3, "deep": {{deep}}, "flag": true, "name": "Ruby"}""");

        WithStore(store =>
        {
            Assert.Equal((3, "Ruby"), (store.GetInt("level"), store.GetString("name")));
            Assert.Equal((StoredKind.Other, StoredKind.Other, "true"), (store.KindOf("deep"), store.KindOf("flag"), store.OtherOf("flag")));
            Assert.Equal((0, "none"), (store.GetInt("flag"), store.GetString("deep", "none")));
            store.SetInt("level", 4);
            store.Commit();
        });
        WithStore(store =>
        {
            Assert.Equal((4, deep), (store.GetInt("level"), store.OtherOf("deep")));
            store.Remove("deep");
            store.Commit();
        });
        WithStore(store => Assert.Equal(StoredKind.Absent, store.KindOf("deep")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 2, \"co")]
    [InlineData("[1, 2]")]
    [InlineData("{\"level\": 2} {\"level\": 5}")]
    public void An_unreadable_save_is_set_aside_and_the_copy_before_it_is_used(string damaged)
    {
        SaveLevel(1);
        SaveLevel(2);
        File.WriteAllText(SavePath, damaged);

        WithStore(store => Assert.Equal(1, store.GetInt("level")));
        SaveLevel(3);

        Assert.Equal(damaged, File.ReadAllText(SavePath + ".unreadable-1"));
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_file_and_is_tried_again()
    {
        SaveLevel(1);
        string before = File.ReadAllText(SavePath);
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");

        using (var game = Driver.Bare(new() { DataFolder = folder }))
        {
            game.World.Store.SetInt("level", 2);
            game.World.Store.Commit();
            game.World.Store.Flush();
            Assert.Equal(before, File.ReadAllText(SavePath));
            Assert.Contains(game.Log, entry => entry.Message.Contains("could not be saved"));
            obstacle.Delete();
        }

        WithStore(store => Assert.Equal(2, store.GetInt("level")));
    }

    void SaveLevel(int level) => WithStore(store =>
    {
        store.SetInt("level", level);
        store.Commit();
    });

    void WithStore(Action<KeyValueStore> use)
    {
        using var game = Driver.Bare(new() { DataFolder = folder });
        use(game.World.Store);
    }
}
