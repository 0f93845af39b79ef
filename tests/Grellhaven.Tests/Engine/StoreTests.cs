namespace Grellhaven.Tests;

public sealed class StoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("grellhaven-").FullName;

    string SavePath => Path.Combine(folder, "save.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Only_what_was_committed_is_found_again_and_a_value_of_the_wrong_kind_reads_as_its_default()
    {
        WithStore(store =>
        {
            store.SetInt("whole", int.MinValue);
            store.SetFloat("share", 0.1f);
            store.SetString("text", "\"金\"\n");
            store.Commit();
            store.SetInt("whole", 5);
        });

        WithStore(store =>
        {
            Assert.Equal((int.MinValue, 0.1f, "\"金\"\n"), (store.GetInt("whole"), store.GetFloat("share"), store.GetString("text")));
            Assert.Equal((7, 7, 7f, "none"), (store.GetInt("text", 7), store.GetInt("share", 7), store.GetFloat("text", 7), store.GetString("whole", "none")));
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 2, \"co")]
    [InlineData("[1, 2]")]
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
