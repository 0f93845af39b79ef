using System.CommandLine;
using System.Diagnostics;

namespace Grellhaven.Tools.Bench;

/// <summary>./dev bench. Each <see cref="Trial"/> runs in a process of its own, so that none inherits memory or compiled code from another.</summary>
static class BenchCommand
{
    const int Launches = 3;

    public static Command Create()
    {
        var seed = new SeedOption();
        var only = new Option<Trial[]>("--only") { Description = "Run only this trial. May be repeated." };
        var within = new Option<Trial?>("--within") { Hidden = true };
        var folder = new Option<string>("--data-dir") { Hidden = true };
        var command = new Command("bench", "Measure frames, memory and start-up in the real window, on a virtual screen.") { seed, only, within, folder };
        command.SetAction(given => given.GetValue(within) is { } trial
            ? RunWithin(trial, given.GetValue(seed), given.GetRequiredValue(folder))
            : Run(given.GetValue(only) is [_, ..] chosen ? chosen : Enum.GetValues<Trial>(), given.GetValue(seed)));
        return command;
    }

    static int RunWithin(Trial trial, int seed, string dataFolder)
    {
        var readings = trial switch
        {
            Trial.Bare => BareWindow.Measure(),
            Trial.Frames => FrameTrial.Measure(seed),
            Trial.Tour => TourTrial.Measure(seed),
            Trial.Launch => LaunchTrial.Measure(seed, dataFolder),
            Trial.Minimised => LaunchTrial.MeasureMinimised(seed, dataFolder),
            Trial.Ledger => LedgerTrial.Measure(seed),
            _ => HeadlessTrial.Measure(seed),
        };
        readings.Write(Console.Out);
        return 0;
    }

    static int Run(Trial[] trials, int seed)
    {
        Console.Error.WriteLine("Times are by the clock: they mean something only on a machine that has nothing else to do.");
        double stolen = Machine.Stolen();
        using var screen = new VirtualScreen();
        using var shaders = new ShaderCaches();
        List<string> ranOn = [.. Machine.Describe(), $"display: a virtual screen (Xvfb) of {VirtualScreen.DefaultWidth} × {VirtualScreen.DefaultHeight}",
            "the drawing driver's cache of built code: empty at the start of each trial of play, and of the first launch"], notes = [];

        // Quitting leaves the data folder as a later launch finds it.
        using var player = Driver.Launch(Scenes.Options(seed)).Quit();
        var figures = new Figures();
        try
        {
            if (trials.Contains(Trial.Frames))
            {
                var frames = Start(Trial.Frames);
                FrameTrial.Judge(figures, frames);
                ranOn.AddRange(frames.Notes.Where(note => note.StartsWith("window:", StringComparison.Ordinal)));
                ranOn.Add(FrameTrial.DescribeBare(frames));
                notes.AddRange(frames.Notes.Where(note => !note.StartsWith("window:", StringComparison.Ordinal)));
            }
            if (trials.Contains(Trial.Tour) || trials.Contains(Trial.Bare))
            {
                var (tour, bare) = (Start(Trial.Tour), Start(Trial.Bare));
                TourTrial.Judge(figures, tour, bare);
                ranOn.Add($"bare window: {Machine.Megabytes(bare[BareWindow.Memory])} resident, against {Machine.Megabytes(tour[TourTrial.Memory])} of the game after its tour");
                notes.AddRange(tour.Notes);
                notes.AddRange(bare.Notes);
            }
            if (trials.Contains(Trial.Launch))
                LaunchTrial.Judge(figures, [.. Enumerable.Range(0, Launches).Select(_ => Start(Trial.Launch))]);
            if (trials.Contains(Trial.Minimised))
                LaunchTrial.JudgeMinimised(figures, Start(Trial.Minimised));
            if (trials.Contains(Trial.Headless))
                HeadlessTrial.Judge(figures, Start(Trial.Headless));
            if (trials.Contains(Trial.Ledger))
                LedgerTrial.Judge(figures, Start(Trial.Ledger));
        }
        catch (DriverException problem)
        {
            figures.Add(problem.Message, "failed", "runs to its end", isMet: false);
        }
        ranOn.Add($"load at the end: {Machine.Load()}");
        ranOn.Add($"cores' speed at the end: {Machine.CoreSpeeds()}");
        ranOn.Add($"processor time that the host took back during the bench: {Machine.Stolen() - stolen:0.0} s");
        Console.WriteLine("Ran on");
        ranOn.ForEach(line => Console.WriteLine($"  {line}"));
        Console.WriteLine();
        int exit = figures.Report();
        if (notes.Count > 0)
        {
            Console.WriteLine();
            notes.ForEach(Console.WriteLine);
        }
        return exit;

        Readings Start(Trial trial)
        {
            Console.Error.WriteLine($"Trial: {trial}");

            // The game's own runtime settings decide how memory is collected and code compiled.
            var start = VirtualScreen.Dotnet(screen.Display, "exec", "--runtimeconfig", Path.Combine(AppContext.BaseDirectory, "Grellhaven.Desktop.runtimeconfig.json"),
                typeof(BenchCommand).Assembly.Location, "bench", "--within", $"{trial}", "--seed", $"{seed}", "--data-dir", player.DataFolder);
            start.RedirectStandardOutput = true;

            // A driver that draws in software keeps the code that it builds for each kind of drawing on disk, so a machine that has
            // run the game before draws its first frames faster than a new one. Each trial of play starts as on a new machine; the
            // launches share a cache, which the first of them fills, as a player's later launches find it.
            start.Environment["MESA_SHADER_CACHE_DIR"] = trial is Trial.Frames or Trial.Tour or Trial.Bare ? shaders.Fresh() : shaders.Shared;
            double startedAt = Readings.Now;
            using var child = Process.Start(start)!;
            var readings = Readings.Read(child.StandardOutput);
            child.WaitForExit();
            readings[LaunchTrial.StartedAt] = startedAt;
            return child.ExitCode == 0 ? readings : throw new DriverException($"The trial {trial}");
        }
    }
}

/// <summary>Folders for the drawing driver's cache of built code, removed with the run.</summary>
sealed class ShaderCaches : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("grellhaven-shaders-").FullName;
    int made;

    /// <summary>The one that the launches share.</summary>
    public string Shared => Directory.CreateDirectory(Path.Combine(root, "shared")).FullName;

    /// <summary>A new, empty one.</summary>
    public string Fresh() => Directory.CreateDirectory(Path.Combine(root, $"{++made}")).FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);
}

/// <summary>The parts of the bench.</summary>
enum Trial { Bare, Frames, Tour, Launch, Minimised, Headless, Ledger }
