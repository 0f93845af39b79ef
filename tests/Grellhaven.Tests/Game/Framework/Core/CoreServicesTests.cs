/*
 * Checks the basic services that the rest of the game leans on: singletons, events, signals,
 * timers, the error log, pools, texts, sounds and pictures. Apart from the timer test, each test
 * starts a bare game with Driver.Bare and disposes it at its end. The managers are reached through
 * static accessors while that game lives, so the game must be created before the first of them is
 * touched. The tests then call a service directly and compare what it recorded, with no scene
 * played.
 */
using static Grellhaven.LanguageManager;
using static Grellhaven.SoundClassify;

namespace Grellhaven.Tests;

public sealed class CoreServicesTests
{
    [Fact]
    public void A_singleton_is_one_to_a_world_and_comes_back_new_after_its_object_is_destroyed()
    {
        using var game = Driver.Bare();
        var first = PoolManager.Instance;
        Assert.Same(first, PoolManager.Instance);

        // The singleton lives on a node of the world, so destroying the node ends it. The next
        // call of Instance has to notice that and make a new one. Code that keeps a reference
        // across such an end holds a dead object.
        first.Node.Destroy();

        Assert.NotSame(first, PoolManager.Instance);
        Assert.True(PoolManager.Instance.IsLive);
    }

    [Fact]
    public void A_listener_is_held_once_and_may_leave_during_its_event()
    {
        using var game = Driver.Bare();
        var heard = new List<object?>();
        EventDispatcher.AddListener("Bang", Hear);
        EventDispatcher.AddListener("Bang", Hear);

        EventDispatcher.Dispatch("bang", 1);
        EventDispatcher.Dispatch("Bang", 2);
        EventDispatcher.Dispatch("Bang", 3);

        // Event names are case-sensitive, so 1 went to "bang", where nobody listens. 2 is heard
        // once although Hear was added twice, and 3 comes after Hear has removed itself in the
        // middle of the dispatch of 2.
        Assert.Equal([2], heard);

        void Hear(object? argument)
        {
            heard.Add(argument);
            EventDispatcher.RemoveListener("Bang", Hear);
        }
    }

    [Fact]
    public void A_signal_reaches_hidden_subscribers_but_not_destroyed_ones()
    {
        using var game = Driver.Bare();
        var heard = new List<string>();
        // Each subscription is tied to a label on its own node, and that node decides whether the
        // callback still runs: an inactive one counts, a destroyed one does not. The destroyed one
        // stands in the middle, so skipping it must not cost the one after it.
        foreach (string name in new[] { "hidden", "destroyed", "shown" })
            DelegateManager.onPopup.Add(game.World.Root.AddChild(name).Add<Label>(), () => heard.Add(name));
        game.World.Root.Find("hidden")!.SetActive(false);
        game.World.Root.Find("destroyed")!.Destroy();

        DelegateManager.onPopup.Raise();

        Assert.Equal(["hidden", "shown"], heard);
    }

    [Fact]
    public void A_walk_below_an_object_goes_depth_first_leaves_the_object_out_and_takes_in_what_it_adds()
    {
        using var game = Driver.Bare();
        var parent = game.World.Root.AddChild("parent");
        parent.Add<Label>();
        // "plain" has no label, so the walk has to pass through a node without a match to reach
        // "deep". The parent was given a label of its own so that a walk which wrongly included it
        // would show.
        parent.AddChild("first").Add<Label>().Node.AddChild("plain").AddChild("deep").Add<Label>();
        parent.AddChild("second").Add<Label>();
        var seen = new List<string>();

        TransformUtils.SetAllComponentItem<Label>(parent, label =>
        {
            seen.Add(label.Node.Name);
            // The child is added while the walk is under way and becomes the parent's last child,
            // so it is visited after "second". The check of the name keeps this to one addition;
            // without it each visit would add another child and the walk would not end.
            if (label.Node.Name == "first")
                parent.AddChild("added").Add<Label>();
        });

        Assert.Equal(["first", "deep", "second", "added"], seen);
    }

    [Fact]
    public void A_timer_fires_once_when_its_length_is_passed_and_stands_still_while_stopped()
    {
        int ticks = 0;
        var timer = new GameTimer(1);
        timer.tickEvent += () => ticks++;
        timer.StartTimer();
        // This reaches the length of 1 exactly, which does not fire yet: the time has to go beyond
        // it.
        timer.UpdateTimer(1);
        timer.StopTimer();
        timer.UpdateTimer(5);
        Assert.Equal(0, ticks);

        // Whether the timer goes on from 1 or begins again at 0, its length is passed within the
        // next two updates: at 1.1 in the first case, at 5.1 in the second. One tick is right
        // either way, and the large second step must not bring more.
        timer.StartTimer();
        timer.UpdateTimer(0.1f);
        timer.UpdateTimer(5);
        Assert.Equal(1, ticks);
    }

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds, and the short form drops the hours.
    /// 360,000 seconds are 100 hours, which do not wrap into days, and a time that has run out
    /// reads as zero.
    /// </summary>
    [Theory]
    [InlineData(3725, false, "01:02:05")]
    [InlineData(3725, true, "02:05")]
    [InlineData(360_000, false, "100:00:00")]
    [InlineData(-5, false, "00:00:00")]
    public void The_time_left_reads_as_a_clock(int seconds, bool isShort, string text)
    {
        using var game = Driver.Bare();

        // The start lies 60 seconds back and the length is 60 seconds longer, so what is left is
        // the number given. For -5 that is a length of 55 of which 60 have passed.
        Assert.Equal(text, TimerCtrl.TimeRemainingSecondsText(TimeUtils.GetCurrentSecond() - 60, seconds + 60, isShort));
    }

    [Fact]
    public void The_error_log_takes_errors_from_any_thread_in_order_and_nothing_milder()
    {
        var folder = Directory.CreateTempSubdirectory("grellhaven-log-");
        // The game is disposed at the end of this block, before the folder that holds its log file
        // is deleted.
        using (var game = Driver.Bare(new() { DataFolder = folder.FullName }))
        {
            // Text waiting in the store from an earlier run has to be there before Init, which
            // puts it at the head of the file and leaves the store empty.
            game.World.Store.SetString("Error_cache", "left over\n");
            ErrorCatch.Instance.Init();
            Log.Error("first");
            Log.Warning("mild");
            var other = new Thread(() => game.World.Log.Write(LogLevel.Error, "second"));
            other.Start();
            // Joining before the frame runs makes the order of the two errors certain. The file is
            // read only after that frame.
            other.Join();
            game.Frames(1);

            Assert.Equal("left over\nfirst\nsecond\n", File.ReadAllText(ErrorCatch.Instance.path!));
            Assert.Equal("", game.World.Store.GetString("Error_cache"));
        }
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_pool_hands_out_its_oldest_object_once_however_often_it_was_returned()
    {
        using var game = Driver.Bare();
        var (pools, root) = (PoolManager.Instance, game.World.Root);
        Node older = root.AddChild("older"), newer = root.AddChild("newer"), stage = root.AddChild("stage", 5, 0);
        pools.EnterPool("BG", older);
        // The second return of the same object must not give it a second place in the queue, or
        // two users would be handed one object.
        pools.EnterPool("BG", older);
        pools.EnterPool("BG", newer);

        // ToList makes the three calls happen once, here; a lazy sequence would take from the pool
        // again at each reading. The third call finds the pool empty and gets a new object.
        var taken = Enumerable.Range(0, 3).Select(_ => pools.OutPool("BG", stage, isLocal: false, new(7, 1), new(2))).ToList();

        Assert.Equal([older, newer], taken[..2]);
        Assert.DoesNotContain(taken[2], taken[..2]);
        // The position is given in world terms because isLocal is false. The stage stands at (5,
        // 0), so (7, 1) becomes the local position (2, 1).
        Assert.All(taken, node => Assert.Equal((true, new Vector2(2, 1), 2f), (node.ActiveInScene, node.LocalPosition, node.Scale)));
    }

    /// <summary>
    /// Both "-" and "_" separate the parts of a tag. A named script outranks the region, so
    /// zh-Hans-HK is simplified despite Hong Kong, while zh_TW names no script and goes by its
    /// region. A language without a column falls back to English.
    /// </summary>
    [Theory]
    [InlineData("zh", "cn")]
    [InlineData("zh-Hans-HK", "cn")]
    [InlineData("zh_TW.UTF-8", "hant")]
    [InlineData("zh-Hant", "hant")]
    [InlineData("de-AT", "ger")]
    [InlineData("fr", "fran")]
    [InlineData("ja", "jap")]
    [InlineData("ko-KR", "kor")]
    [InlineData("es", "en")]
    public void Texts_come_in_the_language_of_the_system(string tag, string column)
    {
        using var game = Driver.Bare(new() { Language = tag });
        // Of two rows with the same key the later one wins, so "replaced" must not come back, not
        // even for "es", which reads the same column.
        LanguageList.inst.list =
        [
            new() { key = "k", en = "replaced" },
            new() { key = "k", en = "en", cn = "cn", hant = "hant", ger = "ger", fran = "fran", jap = "jap", kor = "kor" },
        ];

        Assert.Equal(column, inst.GetTxt("k"));
        Assert.Equal("unknown", inst.GetTxt("unknown"));
        Assert.Equal("", inst.GetTxt(""));
    }

    [Fact]
    public void Effects_share_their_sources_and_one_stop_ends_a_loop_asked_for_twice()
    {
        using var game = Driver.Bare();
        var sound = StartedSound();
        sound.PlaySe(SeType.Click);
        sound.PlayLoopSe(SeType.Horseshoex);
        sound.PlayLoopSe(SeType.Horseshoex);
        game.Wait(5);
        sound.PlaySe(SeType.Coin);
        // Three different sounds needed two sources. The click had ended within the 5 seconds, so
        // the coin took over its source, and the second request for the loop took none. That is
        // why one stop is enough.
        Assert.Equal(["4", "5"], sound.ses.Select(source => source.Clip!.Name));

        sound.StopLoopSe(SeType.Horseshoex);
        Assert.Equal([true, false], sound.ses.Select(source => source.IsPlaying));

        sound.IsOpenSe = false;
        sound.PlaySe(SeType.Coin);
        Assert.DoesNotContain(sound.ses, source => source.IsPlaying);
        Assert.Equal(0, Data.Sound);
    }

    static GameSoundManager StartedSound()
    {
        var sound = GameSoundManager.Instance;
        sound.Init(false);
        return sound;
    }

    [Fact]
    public void A_loop_is_stopped_even_while_a_single_play_of_its_sound_goes_on()
    {
        using var game = Driver.Bare();
        var sound = StartedSound();
        sound.PlaySe(SeType.HorseshoexSpeed);
        sound.PlayLoopSe(SeType.HorseshoexSpeed);

        sound.StopLoopSe(SeType.HorseshoexSpeed);

        // The first source plays the sound once and goes on. The second keeps its Loop flag but is
        // silent, so the stop has to pick its source by that flag and not by the clip alone.
        Assert.Equal([(true, false), (false, true)], sound.ses.Select(source => (source.IsPlaying, source.Loop)));
    }

    [Fact]
    public void Music_that_is_switched_on_plays_the_track_last_asked_for()
    {
        using var game = Driver.Bare();
        var sound = GameSoundManager.Instance;
        // The switch is set before Init so that the manager starts with music off. The track asked
        // for meanwhile is remembered, not played.
        Data.Music = 0;
        sound.Init(false);
        sound.PlayBgm(BGMType.BOSSM);
        Assert.False(sound.bgm!.IsPlaying);

        sound.IsOpenBGM = true;

        Assert.Equal(("bgm1", true, 1f, 1), (sound.bgm.Clip!.Name, sound.bgm.IsPlaying, sound.bgm.Volume, Data.Music));
    }

    [Fact]
    public void Every_scene_has_its_pictures()
    {
        using var game = Driver.Bare();
        var art = SpriteManager.Instance;
        art.Init();

        // Of scene_05 just the entry at index 1 is required; the other lists must be complete.
        Assert.DoesNotContain(null, (Picture?[])
        [
            art.coinSprite, art.diamondSprite, art.adsSprite, art.vipSprite, .. art.bossSceneList, .. art.scene_sky,
            .. art.scene_04, .. art.scene_03, .. art.scene_02, .. art.scene_01, .. art.scene_front, art.scene_05[1],
            .. TeamManager.Instance.heads, .. TeamManager.Instance.frames, .. BoxManager.Instance.boxs, .. EquipmentManager.Instance.equipList,
        ]);
        // The cloud layers come in pairs, and a pair counts when both halves are there. The fourth
        // scene is expected to lack one.
        Assert.Equal([true, true, true, false, true], art.scene_cloud_01.Zip(art.scene_cloud_02, (one, other) => one is not null && other is not null));
    }
}
