/*
 * Defines the playthrough command, which plays every chosen kind of player with every seed and
 * reports on the results. PlayAll creates all diaries first and lets parallel bots fill them in,
 * so their order does not depend on which game ends first. The action then writes the optional
 * chart and table, prints the summaries and returns the verdict of Targets as its exit code.
 * Progress goes to the error stream, which keeps it out of the printed results.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Globalization;
using Grellhaven.Tools.Content;

namespace Grellhaven.Tools.Playthrough;

/// <summary>./dev playthrough</summary>
static class PlaythroughCommand
{
    const int LevelsPerProgressLine = 25;

    public static Command Create()
    {
        var seed = new SeedOption();
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to play, counting up from --seed.", DefaultValueFactory = _ => 3 };
        var player = new Option<string[]>("--player") { Description = "Play only this kind of player. May be repeated." };
        player.AcceptOnlyFromAmong([.. Player.All.Select(kind => kind.Name)]);
        var until = new Option<int>("--until") { Description = "Stop when this level is won.", DefaultValueFactory = _ => Balance.Levels };
        var fps = new Option<float>("--fps") { Description = "Frames in a second of play.", DefaultValueFactory = _ => new Limits().FramesPerSecond };
        var jobs = new Option<int>("--jobs") { Description = "Games played at once.", DefaultValueFactory = _ => Environment.ProcessorCount };
        var plot = new Option<string>("--plot") { Description = "Draw the levels into this PNG file." };
        var csv = new Option<string>("--csv") { Description = "Write every level of every game into this file." };
        foreach (var count in new[] { seeds, until, jobs })
            count.Validators.Add(result => Require(result, result.GetValueOrDefault<int>() > 0, "above 0"));
        // Hands waits 0.4 - 2 / fps seconds after a tap. That is 0 at 5 frames a second and would
        // be negative below.
        fps.Validators.Add(result => Require(result, result.GetValueOrDefault<float>() >= 5, "at least 5"));

        var command = new Command("playthrough", "Let a bot play the whole game by taps, and measure its pace.") { seed, seeds, player, until, fps, jobs, plot, csv };
        command.SetAction(args =>
        {
            // A higher --until is cut to the number of levels there are. The limits on hours and
            // on a stopped player keep their defaults.
            var limits = new Limits(Math.Min(args.GetValue(until), Balance.Levels), FramesPerSecond: args.GetValue(fps));
            // Without --player the pattern does not match and every kind is kept. The order is
            // that of Player.All, not that of the arguments.
            var players = Player.All.Where(kind => args.GetValue(player) is not { Length: > 0 } names || names.Contains(kind.Name));
            // Seed 7 with three seeds plays 7, 8 and 9.
            var diaries = PlayAll([.. players], [.. Enumerable.Range(args.GetValue(seed), args.GetValue(seeds))], limits, args.GetValue(jobs));
            if (args.GetValue(plot) is { } picture)
                Plot.Save(diaries, picture);
            if (args.GetValue(csv) is { } table)
                File.WriteAllLines(table, Rows(diaries));
            diaries.ForEach(diary => Console.WriteLine(Summary(diary)));
            foreach (var diary in diaries.Where(diary => diary.Player == Player.Regular))
                Console.WriteLine($"seed {diary.Seed}, minute of opening: {Openings(diary)}");
            Console.WriteLine();
            return Targets.Judge(diaries, limits.LastLevel).Report();
        });
        return command;
    }

    /// <summary>
    /// An added error makes parsing fail, so the command's action does not run.
    /// </summary>
    static void Require(System.CommandLine.Parsing.OptionResult result, bool isSound, string rule)
    {
        if (!isSound)
            result.AddError($"{result.Option.Name} must be {rule}.");
    }

    /// <summary>
    /// Plays in two rounds, and the second may start only when the first is over, because it reads
    /// the finished diaries of the regular player. If that player took 36,000 seconds with the same
    /// seed, the leader alone gets 10 hours times LeaderOnlyFactor and may stay on a level for more
    /// than three hours. Without a finished regular game, the common limits apply.
    /// </summary>
    static List<Diary> PlayAll(Player[] players, int[] seeds, Limits limits, int jobs)
    {
        List<Diary> diaries = [.. from player in players from seed in seeds select new Diary(player, seed)];
        // NoBuffering hands out one game at a time. Games differ much in length, and a worker that
        // had reserved several would hold them back while others stood idle. Parallel.ForEach
        // returns only when all its games have ended.
        void Play(IEnumerable<Diary> games, Func<Diary, Limits> limitsOf) => Parallel.ForEach(
            Partitioner.Create(games, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = jobs },
            diary => Bot.Play(diary, limitsOf(diary), ShowProgress));

        Play(diaries.Where(diary => diary.Player != Player.LeaderOnly), _ => limits);

        // The leader alone would go on for weeks, and has proved the point after a multiple of the regular player's time.
        Play(diaries.Where(diary => diary.Player == Player.LeaderOnly), diary =>
            diaries.Find(other => other.Player == Player.Regular && other.Seed == diary.Seed) is { IsFinished: true } regular
                ? limits with { Hours = Targets.LeaderOnlyFactor * regular.Seconds / 3600, GivesUp = false }
                : limits);
        return diaries;
    }

    /// <summary>
    /// Called from the worker threads after a level is won, so the count is at least 1 and lines
    /// appear at 25, 50 and so on.
    /// </summary>
    static void ShowProgress(Diary diary)
    {
        if (diary.Levels.Count % LevelsPerProgressLine == 0)
            Console.Error.WriteLine($"{diary.Player.Name}, seed {diary.Seed}: level {diary.Levels.Count} after {Figures.Amount(diary.Seconds / 3600, "h")}");
    }

    /// <summary>
    /// The level still being played is appended, so an unfinished one can be the longest, and Max
    /// has a value even when no level was won. TrimEnd removes the space left when there is no
    /// fault.
    /// </summary>
    static string Summary(Diary diary) => FormattableString.Invariant(
        $"{diary.Player.Name,-11} seed {diary.Seed}: {diary.Levels.Count,3} levels in {diary.Seconds / 3600,5:0.0} h, {diary.Videos,4} videos, {diary.Defeats} defeats, longest level {diary.Levels.Select(level => level.Seconds).Append(diary.SecondsOnLevel).Max() / 60:0} min {diary.Fault}").TrimEnd();

    /// <summary>
    /// The cast applies before the division, so whole minutes come out: 119.9 seconds become 119
    /// and then 1.
    /// </summary>
    static string Openings(Diary diary) => string.Join(", ", diary.Openings.OrderBy(opening => opening.Value).Select(opening => $"{opening.Key} {(int)opening.Value / 60}"));

    /// <summary>
    /// Coins are divided by the level's purse to make levels comparable. Earning 600 with a purse
    /// of 100 in 120 seconds gives 3 purses a minute. The invariant culture keeps decimal commas
    /// out of the columns.
    /// </summary>
    static IEnumerable<string> Rows(List<Diary> diaries) =>
    [
        "player,seed,level,at,seconds,map seconds,longest wait,purses a minute,strength,leader level,diamonds",
        .. from diary in diaries
           from level in diary.Levels
           let purses = level.Earned / Balance.Purse(level.Level) / (level.Seconds / 60)
           select string.Create(CultureInfo.InvariantCulture,
               $"{diary.Player.Name},{diary.Seed},{level.Level},{level.At:0},{level.Seconds:0},{level.MapSeconds:0},{level.LongestWait:0},{purses:0},{level.Strength:0.0},{level.LeaderLevel},{level.Diamonds}"),
    ];
}
