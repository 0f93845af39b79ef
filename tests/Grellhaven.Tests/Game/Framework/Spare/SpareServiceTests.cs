/*
 * Tests the services that have no view of their own: table and asset loading, vibration and sound,
 * and the static helpers. Where a service reaches outside the game, the test builds a second World
 * from the bare driver's host with one part replaced, such as an asset folder, an HTTP handler or
 * a phone, and then looks at what arrived or was called. Loads hand over their results during
 * World.Step, so the steps between asking and asserting matter. The static helpers need no world.
 */
namespace Grellhaven.Tests;

public sealed class SpareServiceTests : IDisposable
{
    readonly Driver game = Driver.Bare();
    readonly string folder = Directory.CreateTempSubdirectory("grellhaven-").FullName;

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_text_table_becomes_records_once_and_a_missing_one_is_only_logged()
    {
        var world = new World(game.World.Host with { Assets = new Assets(folder) }, seed: 1);
        var config = world.Root.Add<ConfigUtil>();
        // The first line is skipped and the second names the columns. Blank lines, the row of bare
        // commas, the unknown column and the surplus cell are all dropped. Row 2 has empty cells,
        // so its name and reach keep the defaults of Gun, "unnamed" and 0.
        MyUtil.WriteFile(Util.AppContentPath + "guns.csv", "Any words\r\nid,name,reach,unknown\r\n\r\n1,Pepperbox,2.5,x,surplus\r\n,,\r\n2,,\r\n");
        List<List<Gun>> loads = [];

        config.LoadConfig<Gun>("absent.csv", loads.Add);
        config.LoadConfig<Gun>("guns.csv", loads.Add);
        Assert.Empty(loads);
        world.Step(0.1f);
        // Records are kept by type, not by file name. Gun is loaded by now, so this call hands
        // over the same list at once, without a step, and logs no second error.
        config.LoadConfig<Gun>("absent.csv", loads.Add);

        Assert.Equal([(1, "Pepperbox", 2.5f), (2, "unnamed", 0)], loads[0].Select(gun => (gun.id, gun.name, gun.reach)));
        Assert.Same(loads[0], loads[1]);
        // Null although a record with id 2 was loaded, so the argument is not matched against id;
        // taken as an index, 2 is one past the last of the two records.
        Assert.Null(config.GetConfig<Gun>(2));
        Assert.Single(game.Log, entry => entry.Level == LogLevel.Error && entry.Message.Contains("absent.csv"));
    }

    [Fact]
    public void Background_loads_hand_over_only_what_they_found()
    {
        var world = new World(game.World.Host with { Http = () => new PictureServer() }, seed: 1);
        var resources = world.Root.Add<ResourcesManager>();
        List<object> arrived = [];

        resources.LoadAsyn<Picture>("icons/absent", null, arrived.Add);
        resources.LoadAsyn<Picture>("icons/coin", null, arrived.Add);
        resources.WWWLoadAsyn("https://pictures.example/absent", null, arrived.Add);
        resources.WWWLoadAsyn("https://pictures.example/poster", null, arrived.Add);
        // Nothing is asserted until two steps have passed, which is enough for both the local
        // pictures and the web requests to come back.
        world.Step(0.1f);
        world.Step(0.1f);

        // The two absent ones never call back, so a caller that waits for its callback hears
        // nothing of a failure.
        Assert.Equal([Picture.Load("icons/coin"), "poster"u8.ToArray()], arrived);
    }

    [Fact]
    public void The_phone_vibrates_only_while_switched_on_and_plays_only_sounds_that_it_has_loaded()
    {
        var phone = new Phone();
        // Building the world is enough to make it the one that the Instance lookups below use, so
        // this line has to come before them.
        _ = new World(game.World.Host with { Vibrator = phone, SoundPool = _ => phone }, seed: 1);
        var (shake, sounds) = (ShakeManager.Instance, SoundManagerExtends.Instance);

        shake.Init();
        shake.Shake(30);
        shake.IsOpenShake = false;
        // A second Init must not switch the vibration on again: the Shake after it leaves no trace
        // in the calls.
        shake.Init();
        shake.Shake();
        foreach (string name in (string[])["shot", "shot", "absent"])
        {
            // The second "shot" is already loaded and is only played. "absent" gets -1 from the
            // phone, so its PlaySound does nothing.
            sounds.ReloadSound(name);
            sounds.PlaySound(name, 1);
        }

        Assert.Equal(["vibrate 30", "load shot.mp3", "play 7", "play 7", "load absent.mp3"], phone.Calls);
    }

    [Fact]
    public void The_toolbox_rounds_halves_to_even_and_folds_its_flags_into_32()
    {
        long status = 0;
        // An int 1 shifted by 31 is int.MinValue; widened to long, its sign fills bits 31 to 63,
        // which is -1L << 31.
        MyUtil.SetOperation(31, true, ref status);
        Assert.Equal(-1L << 31, status);
        MyUtil.AddOperation(0, ref status);
        // The shift count of an int is taken modulo 32, so flag 32 is the same as flag 0, set just
        // above.
        Assert.True(MyUtil.GetOperation(32, ref status));

        Assert.Equal((2, 4L, 0.12f), (MyUtil.Int(2.5), MyUtil.Long(3.5), MyUtil.Float("0.125")));
        // The result is what follows the last underscore, or the whole text if there is none.
        Assert.Equal(("abc", "abc"), (MyUtil.Uid("hero_12_abc"), MyUtil.Uid("abc")));
        Assert.Equal(("", "0cc175b9c0f1b6a831c399e269772661"), (MyUtil.md5(""), MyUtil.md5("a")));
    }

    [Fact]
    public void A_break_ends_the_loops_around_it_and_the_next_loop_starts_afresh()
    {
        List<int> numbers = [1, 2, 3];
        // The list grows while it is walked, but only the three entries present at the start are
        // visited, so it ends with six instead of growing for ever.
        UtilsCollections.ListDoSomething(numbers, (number, _) => numbers.Add(number * 10));
        Assert.Equal(6, numbers.Count);

        List<string> calls = [];
        UtilsCollections.ListDoSomething(numbers, (outer, index) =>
        {
            calls.Add($"outer {outer}");
            UtilsCollections.DicDoSomething(new Dictionary<int, int> { [1] = 1, [2] = 2 }, (inner, _) =>
            {
                calls.Add($"inner {inner}");
                // Index 1 is the second outer entry. Break stops the inner loop after its first
                // item and the outer one too, so "inner 2" and "outer 3" are missing from the
                // calls.
                if (index == 1)
                    UtilsCollections.Break();
            });
        });
        Assert.Equal(["outer 1", "inner 1", "inner 2", "outer 2", "inner 1"], calls);

        // A null list with a null action is accepted, and the break from before is no longer in
        // force afterwards.
        UtilsCollections.ListDoSomething<int>(null, null);
        Assert.False(UtilsCollections.isBreak);
        // An index below zero or equal to the count, and a key that is absent, give the default
        // value instead of throwing.
        Assert.Equal((0, 0, 0), (UtilsCollections.GetByIndex(numbers, -1), UtilsCollections.GetByIndex(numbers, 6), UtilsCollections.GetByKey(new Dictionary<int, int>(), 4)));
        Assert.Empty(UtilsCollections.GetSortIntArray(-3));
        Assert.Equal([0, 1, 2], UtilsCollections.GetSortIntArray(3));
    }

    /// <summary>
    /// The field names are matched against the column names of the table, so renaming one breaks
    /// the load; the initial values are what an empty cell leaves behind.
    /// </summary>
    public sealed class Gun
    {
        public int id;
        public string name = "unnamed";
        public float reach;
    }

    /// <summary>
    /// Answers without a network: the path /poster gets a body, any other a 404.
    /// </summary>
    sealed class PictureServer : HttpMessageHandler
    {
        protected override System.Threading.Tasks.Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            System.Threading.Tasks.Task.FromResult(request.RequestUri!.AbsolutePath == "/poster"
                ? new HttpResponseMessage { Content = new StringContent("poster") }
                : new HttpResponseMessage(System.Net.HttpStatusCode.NotFound));
    }

    sealed class Phone : IVibrator, ISoundPool
    {
        public List<string> Calls { get; } = [];

        public void Vibrate(long milliseconds) => Calls.Add($"vibrate {milliseconds}");
        public void Vibrate(long[] pattern, int repeat) => Calls.Add("pattern");
        public void Cancel() => Calls.Add("cancel");
        public void PlaySound(int id, float volume) => Calls.Add($"play {id}");
        public void UnloadSound(int id) => Calls.Add($"unload {id}");

        /// <summary>
        /// Knows one file only. The 7 must come back in PlaySound, which proves that the id is
        /// passed on, and -1 tells that loading failed.
        /// </summary>
        public int LoadSound(string file)
        {
            Calls.Add($"load {file}");
            return file == "shot.mp3" ? 7 : -1;
        }
    }
}
