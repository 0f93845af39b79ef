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
    const string Memory = "memory", Longest = "longest", Long = "long", Frames = "frames";
    const int Roster = 1000, SecondsToLeaveAFight = 25;
    const double FrameLimit = 50;

    // To get round in a minute or two, only one frame in so many is drawn. It is charged with the longest update among them.
    const int FramesPerDrawing = 3;

    readonly List<(double Update, double Drawing)> frames = [];
    World? timed;
    double lastEnd, longestUpdate;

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

    Readings Play(int seed)
    {
        foreach (string name in ScreenCatalog.Names)
        {
            using var studio = new Studio(name, "en", folder: null, scale: 1) { RunFrame = Frame, LoadingOver = NativeHeap.HandBack };
            Visit(name, () => ScreenCatalog.Script(name)(studio));
        }

        for (int region = 2; region <= LevelManager.Regions; region++)
        {
            using var rider = Driver.Launch(Scenes.Options(seed, Saves.AtBoss(region - 1, LevelManager.LevelsPerRegion)) with { RunFrame = Frame });
            Visit($"into region {region}", () =>
            {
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

        using var game = Driver.Launch(Scenes.Options(seed, Saves.Crowd(Roster)) with { RunFrame = Frame });
        Visit("roster", () =>
        {
            var middle = Driver.PlaceOf(game.OpenRoster().Wait(1).Panel.teamDl.Scroll.Node);
            game.Drag(middle, middle + new Vector2(0, 300)).Wait(1);
            game.Tap(game.RosterRow(Roster - 1).Node.Find("UpgradeBtn")!).Wait(SaveManager.AutosaveSeconds);
        });
        double[] lengths = [.. frames.Select(frame => frame.Update + frame.Drawing)];
        return new() { [Memory] = Readings.Resident, [Longest] = lengths.Max(), [Long] = lengths.Count(length => length > FrameLimit), [Frames] = lengths.Length };
    }

    void Visit(string name, Action play)
    {
        // Every visit launches a game of its own. The games that it leaves behind are the tour's doing: a player has only one.
        GC.Collect();
        int first = frames.Count;
        play();
        var (update, drawing) = frames.Skip(first).DefaultIfEmpty().MaxBy(frame => frame.Update + frame.Drawing);
        Console.Error.WriteLine($"  {name,-20} longest frame: update {update,4:0} ms, drawing {drawing,4:0} ms; {Readings.Resident:0} MB");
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
            display.PresentWhole();
            if (timed == world)
                frames.Add((longestUpdate, Readings.Now - updated));
            (timed, longestUpdate) = (MainView.InstanceOrNull is not null && !Main.Instance.loading.Node.Active ? world : null, 0);
        }
        lastEnd = Readings.Now;
    }
}
