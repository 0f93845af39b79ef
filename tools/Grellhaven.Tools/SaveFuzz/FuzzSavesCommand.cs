/*
 * Damages sound saves at random for a set time and checks how each one loads, or repeats one
 * earlier failure. Run lets CsCheck call its lambda on several threads, which share the counters
 * and the two dictionaries; SaveProperty does the damaging and checking. Failures are grouped by
 * Shape, and Write stores the first few of each group in folders. Replay reads such a folder back,
 * so the two must agree on file names and on the Written record.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;
using CsCheck;
using Grellhaven.SaveFuzz;

namespace Grellhaven.Tools.SaveFuzz;

/// <summary>./dev fuzz-saves</summary>
static partial class FuzzSavesCommand
{
    /// <summary>Past this many folders of one kind of failure, more of them tell nothing new.</summary>
    const int FoldersPerFailure = 5;

    public static Command Create()
    {
        var minutes = new Option<double>("--minutes") { Description = "How long to damage saves and launch them.", DefaultValueFactory = _ => 1 };
        var output = new Option<string>("--out") { Description = "Where each failing input is written, one folder each.", DefaultValueFactory = _ => "save-fuzz" };
        var threads = new Option<int>("--threads") { Description = "How many launches at a time.", DefaultValueFactory = _ => Environment.ProcessorCount };
        var replay = new Option<string>("--replay") { Description = "Launches once more the failing input that a folder holds." };
        var command = new Command("fuzz-saves", "Damage sound saves at random, launch them, and see that each costs only what was damaged.") { minutes, output, threads, replay };
        // A given --replay wins, and the other options are then ignored. The thread count is
        // raised to at least 1.
        command.SetAction(given => given.GetValue(replay) is { } folder
            ? Replay(folder)
            : Run(TimeSpan.FromMinutes(given.GetValue(minutes)), given.GetValue(output)!, Math.Max(1, given.GetValue(threads))));
        return command;
    }

    /// <summary>What a failing input's folder holds beside the saves.</summary>
    sealed record Written(int Seed, string Seeds, string Damage, string Kinds, List<Landing> Landings, bool OwedRewritten, string Failure);

    static int Run(TimeSpan length, string output, int threads)
    {
        var clock = Stopwatch.StartNew();
        Console.WriteLine("Making the sound saves...");
        var seeds = SaveProperty.Seeds();
        // The lambda below runs on several threads, so the counts change only through Interlocked
        // and the concurrent dictionaries.
        var (tried, kinds, failures) = (0, new ConcurrentDictionary<string, int>(), new ConcurrentDictionary<string, int>());
        int failed = 0;
        // Made before the sampling, so that an unusable path ends the run here and not at the
        // first failure.
        Directory.CreateDirectory(output);
        var gen = SaveProperty.Inputs(seeds);
        using var ticker = new System.Threading.Timer(_ => Console.WriteLine(
            $"{clock.Elapsed:hh\\:mm\\:ss}  {tried:#,0} inputs, {failed:#,0} failed, {failures.Count} kinds of failure; damages: " +
            string.Join(", ", kinds.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key} {pair.Value}"))), null, TimeSpan.FromSeconds(15), TimeSpan.FromSeconds(15));

        // The lambda catches what the check throws, because an exception that reached CsCheck
        // would end the sampling at the first failure. The time is cut to whole seconds and is at
        // least 1, so 0.001 minutes still runs for a second.
        gen.Sample(input =>
        {
            // One input may carry several damages, so these counts can add up to more than the
            // inputs tried.
            foreach (var damage in input.Damages)
                kinds.AddOrUpdate(damage.Kind, 1, (_, n) => n + 1);
            var seed = seeds[input.Seed];
            // Declared outside the try so that the catch can write them. If Damage itself throws,
            // they are still empty and the folder gets an empty save.json.
            byte[] save = [];
            byte[]? copy = null;
            List<Landing> landings = [];
            try
            {
                (save, copy, landings) = SaveProperty.Damage(seed, input);
                SaveProperty.Check(seed, save, copy, landings, input.Damages.Any(d => d is Value { Key: "Owed" } or InRecord { Key: "Owed" }));
            }
            catch (Exception problem)
            {
                // Anything else thrown is the fuzzer's own fault, and is told as such.
                var message = FuzzInput.Printable(problem is SaveFault ? problem.Message : $"the fuzzer failed: {problem}");
                Interlocked.Increment(ref failed);
                // AddOrUpdate hands each thread its own new count, so no more than
                // FoldersPerFailure threads pass the test below for one shape.
                int seen = failures.AddOrUpdate(Shape(message), 1, (_, n) => n + 1);
                if (seen <= FoldersPerFailure)
                {
                    string folder;
                    // A folder that cannot be written must not stop the run; the reason is printed
                    // in place of its path.
                    try
                    {
                        folder = Write(output, seeds, input, save, copy, landings, message);
                    }
                    catch (Exception unwritten) when (unwritten is IOException or UnauthorizedAccessException or ArgumentException)
                    {
                        folder = $"(not written: {unwritten.Message})";
                    }
                    Console.WriteLine($"FAILED  {input.Kinds}: {SaveProperty.Shorten(message, 300)}\n        ./dev fuzz-saves --replay {folder}");
                }
            }
            Interlocked.Increment(ref tried);
        }, time: (int)Math.Max(1, length.TotalSeconds), threads: threads, writeLine: _ => { });

        Console.WriteLine($"{tried:#,0} inputs in {clock.Elapsed:hh\\:mm\\:ss}, {failed:#,0} failed.");
        foreach (var (shape, count) in failures.OrderByDescending(pair => pair.Value))
            Console.WriteLine($"  {count,6} × {SaveProperty.Shorten(shape, 200)}");
        return failed == 0 ? 0 : 1;
    }

    static string Write(string output, SaveSeed[] seeds, FuzzInput input, byte[] save, byte[]? copy, List<Landing> landings, string failure)
    {
        // Several threads can fail within the same second, so part of a Guid keeps their folders
        // apart.
        var folder = Path.Combine(output, $"{DateTime.Now:yyyyMMdd-HHmmss}-{Guid.NewGuid().ToString()[..8]}");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "save.json"), save);
        // No file stands for no copy; Replay turns its absence back into null.
        if (copy is not null)
            File.WriteAllBytes(Path.Combine(folder, "save.json.bak"), copy);
        // Seed is an index into the seeds, which Replay uses to find the sound save again; the
        // name and the damage are text for the reader. The "Owed" test must match the one in Run,
        // or a replay would check by another rule.
        var written = new Written(input.Seed, seeds[input.Seed].Name, input.ToString(), input.Kinds, landings,
            input.Damages.Any(d => d is Value { Key: "Owed" } or InRecord { Key: "Owed" }), failure);
        File.WriteAllText(Path.Combine(folder, "input.json"), JsonSerializer.Serialize(written, new JsonSerializerOptions { WriteIndented = true, IncludeFields = true }));
        File.WriteAllText(Path.Combine(folder, "failure.txt"), $"Damage: {input}\nSeed: {seeds[input.Seed].Name}\nFailed: {failure}\n");
        return folder;
    }

    static int Replay(string folder)
    {
        // IncludeFields must be set here as it is in Write, or values kept in fields would be lost
        // on the way.
        var written = JsonSerializer.Deserialize<Written>(File.ReadAllText(Path.Combine(folder, "input.json")), new JsonSerializerOptions { IncludeFields = true })!;
        Console.WriteLine($"{written.Damage}\nIt failed: {written.Failure}");
        // The seeds are made anew, so the index is right only while SaveProperty.Seeds keeps its
        // order.
        var seed = SaveProperty.Seeds()[written.Seed];
        var copy = Path.Combine(folder, "save.json.bak");
        try
        {
            // Checks the stored bytes and landings instead of damaging the seed again, so the
            // replay does not depend on chance.
            SaveProperty.Check(seed, File.ReadAllBytes(Path.Combine(folder, "save.json")), File.Exists(copy) ? File.ReadAllBytes(copy) : null, written.Landings, written.OwedRewritten);
        }
        catch (SaveFault fault)
        {
            Console.WriteLine($"It fails: {fault.Message}");
            return 1;
        }
        Console.WriteLine("It passes now.");
        return 0;
    }

    /// <summary>A failure without its numbers and quoted values, so that failures of one kind count together.</summary>
    static string Shape(string message) => Numbers().Replace(message, "#");

    /// <summary>
    /// Turns both "Gold" is -1,250 and "Gems" is 7 into # is #, which makes them one kind. A quoted
    /// value longer than 80 characters is not replaced as a whole.
    /// </summary>
    [GeneratedRegex(@"-?\d[\d,.]*|""[^""]{0,80}""")]
    private static partial Regex Numbers();
}
