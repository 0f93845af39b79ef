/*
 * Makes a save in a fresh temporary folder, lets the real executable play on it and kills it round
 * after round, and finally launches the same folder once more through Driver. Each round reads the
 * holdings on disk before the start and compares them with what the kill has left. The folder is
 * never reset between rounds, so each start has to cope with what the last kill left. The first
 * fault ends the run and comes back as a Failure; null means that every round and the last launch
 * went through.
 */
using System.Diagnostics;

namespace Grellhaven.Tools.Monkey;

/// <summary>Clicks about in the real executable under Xvfb and kills it with SIGKILL, again and again on the same data folder.</summary>
static class RealKills
{
    /// <summary>
    /// Names within Tally.Checks. Verdict asks a minimum of Survived and of WithProgress, while
    /// MidWrite is only printed with its group.
    /// </summary>
    public const string Survived = "SIGKILLs survived", MidWrite = "SIGKILLs aimed at a write", WithProgress = "SIGKILLs after a new save";

    public static Failure? Run(int seed, int kills, Tally tally)
    {
        var random = new Random(seed);
        string folder = Directory.CreateTempSubdirectory("grellhaven-").FullName;
        try
        {
            using (var first = Driver.Launch(new LaunchOptions { DataFolder = folder, Save = Starts.Save(Start.Middle, random) + (() => Data.LevelQuality = 1), Clock = DateTime.Now }))
                first.Quit();
            using var screen = new VirtualScreen();
            // Rounds 0, 2, 4 and so on aim at a write, so 20 kills make 10 aimed ones.
            for (int kill = 0; kill < kills; kill++)
                PlayAndKill(screen, folder, random, tally, atWrite: kill % 2 == 0);
            using var last = Driver.Launch(new LaunchOptions { DataFolder = folder, Clock = DateTime.Now });
            return null;
        }
        catch (Exception problem)
        {
            var fault = Fault.From(problem);
            // A kill is counted only once Inspect has passed it, so the one that failed is not in
            // this number.
            return new(fault.Kind, $"{fault.Kind} after {tally[Tally.Checks, Survived]} SIGKILLs: {fault.Message}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static void PlayAndKill(VirtualScreen screen, string folder, Random random, Tally tally, bool atWrite)
    {
        string save = Path.Combine(folder, "save.json");
        // Both are read before the game starts, since it saves into the same folder.
        var (before, writtenAt) = (Holdings.OnDisk(folder), File.GetLastWriteTimeUtc(save));
        var game = screen.Play(folder);

        // Some kills fall in the launch, which ends with a save.
        if (atWrite || random.Chance(0.7))
            VirtualScreen.WaitUntil(() => File.GetLastWriteTimeUtc(save) > writtenAt || game.HasExited, "the game has saved");
        var played = Stopwatch.StartNew();
        for (float seconds = random.Between(atWrite ? 4 : 0, 8); played.Elapsed.TotalSeconds < seconds && !game.HasExited;)
            screen.Click(game, random.Place() * 0.98f);
        // When no write comes in time the kill goes ahead all the same, but does not count as
        // aimed.
        if (atWrite && AwaitWrite(screen, game, save))
            tally.Count(Tally.Checks, MidWrite);
        // This has to come before the kill, after which a crash would look the same as the
        // SIGKILL.
        if (game.HasExited)
            throw new Fault(FaultKind.Exception, $"The game ended by itself: {game.StandardError.ReadToEnd()}");
        game.Kill();
        game.WaitForExit();

        Inspect(folder, before);
        tally.Count(Tally.Checks, Survived);
        if (File.GetLastWriteTimeUtc(save) > writtenAt)
            tally.Count(Tally.Checks, WithProgress);
    }

    /// <summary>Returns the moment that a new save is being written, if one comes. The back key closes what would hold it back.</summary>
    static bool AwaitWrite(VirtualScreen screen, Process game, string save)
    {
        // A kill in the middle of a write can leave this file behind, and the leftover would pass
        // for a new write at once.
        File.Delete(save + ".tmp");
        // Five presses with 3 s of watching after each give up after about 15 s.
        for (int presses = 0; presses < 5; presses++)
        {
            screen.Press(game, "Escape");
            for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < 3; Thread.Sleep(1))
            {
                if (File.Exists(save + ".tmp"))
                    return true;
            }
        }
        return false;
    }

    static void Inspect(string folder, Holdings before)
    {
        if (Directory.GetFiles(folder).FirstOrDefault(file => file.Contains("unreadable") || file.Contains("damaged")) is { } aside)
            throw new Fault(FaultKind.Missing, $"The game found its save damaged, and kept {Path.GetFileName(aside)}.");
        string log = Path.Combine(folder, "log.txt");
        if (File.Exists(log) && File.ReadLines(log).FirstOrDefault(line => line.Contains("Exception")) is { } logged)
            throw new Fault(FaultKind.Exception, $"The game logged {logged}");
        var after = Holdings.OnDisk(folder);
        after.MustBeSound();

        // Nothing that a player can do lowers these.
        foreach (var account in new[] { Account.Level, Account.Equipment, Account.VideoRewards }.Where(account => after[account] < before[account]))
            throw new Fault(FaultKind.Missing, $"{account} went back from {before[account]} to {after[account]}.");
    }
}
