using Grellhaven.Desktop;
using Grellhaven.Tools.Gallery;

namespace Grellhaven.Tools.Bench;

/// <summary>
/// Visits the five regions, a roster of a thousand and every screen of the gallery in one window, for the longest frame and the memory
/// that is held afterwards. A frame lasts from the end of the one before, so it includes what a script opened in between and any
/// wait for pictures. Those behind the loading screen do not count.
/// </summary>
sealed class TourTrial(Display display)
{
    public const string Memory = "memory";

    const string Longest = "longest", Long = "long", Frames = "frames";
    const int Roster = 1000, SecondsToLeaveAFight = 25;
    const double FrameLimit = 50;

    // To get round in a minute or two, only one frame in so many is drawn. It is charged with the longest update among them.
    const int FramesPerDrawing = 3;

    const int Explained = 5;

    /// <summary>A frame that was timed: what it cost, and where the player was.</summary>
    /// <param name="Compiled">The methods compiled on the game's thread for this frame and those between it and the last that was drawn.</param>
    readonly record struct Timed(double Update, double Drawing, FrameCosts Host, long Compiled, string Visit, string Place)
    {
        public double Length => Update + Drawing;
    }

    readonly List<Timed> frames = [];
    readonly HashSet<string> opened = [];
    World? timed;
    string visit = "";
    double lastEnd, longestUpdate;
    long compiledBefore;

    public static Readings Measure(int seed)
    {
        using var display = new Display(Repository.Assets, followsMonitor: false);
        display.WarmUp();
        return new TourTrial(display).Play(seed);
    }

    public static void Judge(Figures figures, Readings got, Readings bare)
    {
        var (memory, limit) = (got[Memory], bare[BareWindow.Memory]);
        figures.Add("memory after every region and dialog", Figures.Amount(memory, "MB"), $"at most 2 × {Figures.Amount(limit, "MB")}", memory <= 2 * limit);
        figures.AtMost($"longest frame ({got[Long]} of {got[Frames]} too long)", got[Longest], FrameLimit, "ms");
    }

    /// <summary>The longest frames, each with where it was and where its time went.</summary>
    static IEnumerable<string> Explain(IEnumerable<Timed> frames)
    {
        yield return $"The {Explained} longest frames of the tour, in ms:";
        yield return $"  {"frame",6} {"update",7} {"waiting",8} {"letters",8} {"upload",8} {"drawing",8} {"present",8} {"compiled",9}   where";
        foreach (var frame in frames.OrderByDescending(frame => frame.Length).Take(Explained))
        {
            var host = frame.Host;
            string awaited = host.Unready == 0 ? "" : $"; {host.Unready} pictures not ready, the largest {host.LargestUnready}";
            yield return $"  {frame.Length,6:0.0} {frame.Update,7:0.0} {host.Waiting,8:0.0} {host.Lettering,8:0.0} {host.Uploading,8:0.0} {host.Drawing,8:0.0} {host.Presenting,8:0.0} {frame.Compiled,9}   {frame.Visit}: {frame.Place}{awaited}";
        }
    }

    /// <summary>The region, and the dialog on top with whether this is the first time that it is open.</summary>
    string Place()
    {
        string region = MainView.InstanceOrNull?.isGo2Boss == true ? $"fight in region {Data.LevelQuality}" : $"region {Data.LevelQuality}";
        if (UICanvas.Instance?.subviews.Where(view => view.IsOpen && view is not MainView).OrderBy(view => view.Node.SortingOrder).LastOrDefault() is not { } top)
            return region;
        string dialog = top.GetType().Name;
        return $"{region}, {dialog}{(opened.Add(dialog) ? ", first opening" : "")}";
    }

    Readings Play(int seed)
    {
        foreach (string name in ScreenCatalog.Names)
        {
            using var studio = new Studio(name, "en", folder: null, scale: 1) { RunFrame = Frame, LoadingOver = Display.LoadingOver };
            Visit(name, () => ScreenCatalog.Script(name)(studio));
        }

        for (int region = 2; region <= LevelManager.Regions; region++)
        {
            var save = Saves.AtBoss(region - 1, LevelManager.LevelsPerRegion);
            Visit($"into region {region}", () =>
            {
                using var rider = Driver.Launch(Scenes.Options(seed, save) with { RunFrame = Frame });
                rider.SetBossHealth(hits: 2).EnterFight();
                for (int second = 0; second < SecondsToLeaveAFight; second++)
                {
                    if (rider.Main.gameWinView.Alive()?.Node.Find("Body/ClaimBtn") is { } claim && rider.CanTap(claim))
                        rider.Tap(claim);
                    else if (rider.OpenViews.Any(view => view is not (GameWinView or BoxRewardView)))
                        rider.Back();
                    rider.Wait(1);
                }
                rider.WaitUntil(() => !rider.Main.isGo2Boss, seconds: 1);
            });
        }

        // The last game stays open while the memory is read, as a player's one game would.
        using var game = Visit("roster", () =>
        {
            var game = Driver.Launch(Scenes.Options(seed, Saves.Crowd(Roster)) with { RunFrame = Frame });
            var middle = Driver.PlaceOf(game.OpenRoster().Wait(1).Panel.teamDl.Scroll.Node);
            game.Drag(middle, middle + new Vector2(0, 300)).Wait(1);
            game.Tap(game.RosterRow(Roster - 1).Node.Find("UpgradeBtn")!).Wait(SaveManager.AutosaveSeconds);
            return game;
        });
        double[] lengths = [.. frames.Select(frame => frame.Length)];
        var readings = new Readings { [Memory] = Readings.Resident, [Longest] = lengths.Max(), [Long] = lengths.Count(length => length > FrameLimit), [Frames] = lengths.Length };
        readings.Notes.AddRange(Explain(frames));
        var (pages, own, pixels) = display.Renderer.Textures;
        readings.Notes.Add($"After the tour the window holds {pages} atlas pages and {own} pictures with a texture of their own: {pixels * 4 / Readings.Megabyte:0} MB of pixels.");
        var (read, packed) = display.PicturesKept;
        readings.Notes.Add($"It keeps {read:N0} pictures read, in {packed / Readings.Megabyte:0.0} MB.");
        readings.Notes.Add($"Its resident memory: {Readings.ResidentParts()}. The mapped files that hold the most:");
        readings.Notes.AddRange(Readings.LargestMappedFiles(8).Select(line => $"  {line}"));
        return readings;
    }

    /// <summary>Runs a script that launches a game of its own, behind a loading screen whose frames do not count.</summary>
    void Visit(string name, Action play) => Visit(name, () =>
    {
        play();
        return 0;
    });

    T Visit<T>(string name, Func<T> play)
    {
        // The games that the visits leave behind are the tour's doing: a player has only one. They are collected before the next
        // launches, so that no frame is charged with it.
        GC.Collect();
        int first = frames.Count;
        visit = name;
        var played = play();
        var longest = frames.Skip(first).DefaultIfEmpty().MaxBy(frame => frame.Length);
        Console.Error.WriteLine($"  {name,-20} longest frame: update {longest.Update,4:0} ms, drawing {longest.Drawing,4:0} ms; {Readings.Resident:0} MB");
        return played;
    }

    void Frame(World world, float seconds)
    {
        bool isDrawn = world.FrameCount % FramesPerDrawing == 0;
        display.Window.Poll(world);
        display.Update(world, seconds);
        double updated = Readings.Now;
        longestUpdate = Math.Max(longestUpdate, updated - lastEnd);
        if (isDrawn)
        {
            display.TakeCosts();
            display.PresentWhole();
            var host = display.TakeCosts();
            long compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
            if (timed == world)
                frames.Add(new(longestUpdate, Readings.Now - updated, host, compiled - compiledBefore, visit, Place()));
            compiledBefore = compiled;
            (timed, longestUpdate) = (MainView.InstanceOrNull is not null && !Main.Instance.loading.Node.Active ? world : null, 0);
        }

        // The game does in the time that a paced frame leaves over what it left for then.
        world.RunIdle();
        lastEnd = Readings.Now;
    }
}
