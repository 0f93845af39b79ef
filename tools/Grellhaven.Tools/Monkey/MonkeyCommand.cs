/*
 * Splits random play into named jobs, runs them on several threads and turns the failures into an
 * exit code. Normally Create passes the sequence from Jobs to RunAll, and what that returns to
 * Verdict.Report. With --replay, Replay walks the same sequence to the job of that name and runs
 * it alone with its actions printed. This works because a job's seed, start and damage follow from
 * the base seed and its index alone. The jobs of a command share one Tally.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Grellhaven.Tools.Monkey;

/// <summary>./dev monkey</summary>
static class MonkeyCommand
{
    const int ActionsPerRun = 2500, ActionsPerDamagedSave = 200, FailuresShown = 10;

    /// <summary>A piece of the work that stands alone, and the name under which --replay finds it.</summary>
    sealed record Job(string Name, Func<Action<string>?, Failure?> Run);

    public static Command Create()
    {
        var seed = new SeedOption();
        var actions = new Option<int>("--actions") { Description = "How many actions in all.", DefaultValueFactory = _ => Verdict.Actions };
        var damaged = new Option<int>("--damaged") { Description = "How many damaged saves to start from.", DefaultValueFactory = _ => Verdict.DamagedSaves };
        var sigkills = new Option<int>("--sigkills") { Description = "How often to kill the real executable.", DefaultValueFactory = _ => Verdict.Sigkills };
        var threads = new Option<int>("--threads") { Description = "How many runs at a time.", DefaultValueFactory = _ => Environment.ProcessorCount };
        var replay = new Option<string>("--replay") { Description = "Only the run of this name, as a failure gives it, with every action printed." };
        var command = new Command("monkey", "Play at random, with kills, failing services and damaged saves, and see that nothing breaks.") { seed, actions, damaged, sigkills, threads, replay };
        command.SetAction(given =>
        {
            var tally = new Tally();
            if (given.GetValue(replay) is { } name)
                return Replay(name, given.GetValue(seed), tally);
            // Whole runs only: 9,999 actions make 3 runs of 2,500, and fewer than 2,500 make none.
            var jobs = Jobs(given.GetValue(seed), given.GetValue(actions) / ActionsPerRun, given.GetValue(damaged), given.GetValue(sigkills), tally);
            return Verdict.Report(tally, RunAll([.. jobs], given.GetValue(seed), Math.Max(1, given.GetValue(threads)), tally));
        });
        return command;
    }

    /// <summary>
    /// Lazy: a job is only described here, and nothing is played until its Run is called.
    /// </summary>
    static IEnumerable<Job> Jobs(int seed, int runs, int damaged, int sigkills, Tally tally)
    {
        if (sigkills > 0)
            yield return new("sigkills", _ => RealKills.Run(seed, sigkills, tally));
        for (int i = 0; i < Math.Max(runs, damaged); i++)
        {
            // Whole runs take the even seeds and damaged saves the odd ones: seed 3 with index 2
            // gives 300,004 and 300,005. Below index 50,000 this stays clear of the next base
            // seed, which begins at 400,000. Four starts against five kinds of damage meet in all
            // 20 pairs within 20 indexes.
            var (own, start, damage) = (seed * 100_000 + 2 * i, (Start)(i % 4), Damage.Kinds[i % Damage.Kinds.Count]);
            if (i < runs)
                yield return new($"run-{i}", trace => Play(own, start, trace, run => run.Play(ActionsPerRun)));
            if (i < damaged)
                yield return new($"damaged-{i}", trace => PlayDamaged(own + 1, start, trace, damage));
        }

        Failure? Play(int own, Start start, Action<string>? trace, Func<MonkeyRun, Failure?> play, Tally? counts = null)
        {
            using var run = new MonkeyRun(own, start, counts ?? tally) { Trace = trace };
            var failure = play(run);
            if (failure is not null && trace is not null)
            {
                // Taken here because the run is disposed when Play returns, and only for a replay,
                // which is what passes a trace.
                string picture = Path.Combine(Path.GetTempPath(), "grellhaven-monkey.png");
                run.Screenshot(picture);
                trace($"The screen at the fault: {picture}");
            }
            return failure;
        }

        // Their actions are not audited, so they stay out of the counts.
        Failure? PlayDamaged(int own, Start start, Action<string>? trace, (string Name, Func<string, Random, string> Do) damage)
        {
            var failure = Play(own, start, trace, run => run.PlayDamaged(damage.Do, ActionsPerDamagedSave), new Tally());
            // Only a damaged save that was played without failure is counted, under its kind of
            // damage.
            if (failure is null)
                tally.Count(Tally.DamagedSaves, damage.Name);
            return failure;
        }
    }

    static int Replay(string name, int seed, Tally tally)
    {
        // The bound up to which the seeds of Jobs stay apart. The search stops at the first match,
        // so a large bound costs little, and the options for amounts play no part in a replay.
        const int farBeyondAnyRun = 50_000;
        if (Jobs(seed, farBeyondAnyRun, farBeyondAnyRun, Verdict.Sigkills, tally).FirstOrDefault(job => job.Name == name) is not { } job)
        {
            Console.Error.WriteLine($"There is no run named {name}.");
            return 1;
        }
        var failure = job.Run(Console.WriteLine);
        Console.WriteLine(failure?.Report ?? "Nothing went wrong.");
        return failure is null ? 0 : 1;
    }

    static List<Failure> RunAll(Job[] jobs, int seed, int threads, Tally tally)
    {
        var (waiting, failures, clock) = (new ConcurrentQueue<Job>(jobs), new ConcurrentQueue<Failure>(), Stopwatch.StartNew());

        // Threads of their own: the pool is for the saves, which the games wait for.
        var workers = Enumerable.Range(0, threads).Select(_ => new Thread(Work)).ToList();
        workers.ForEach(worker => worker.Start());
        foreach (var worker in workers)
        {
            // Join gives up after 15 seconds and returns false, so the wait for a worker doubles
            // as the clock for the progress line. With 40 jobs and 25 still waiting, 15 have
            // begun.
            while (!worker.Join(TimeSpan.FromSeconds(15)))
                Console.WriteLine($"{clock.Elapsed:mm\\:ss}  {jobs.Length - waiting.Count} of {jobs.Length} runs begun, {tally.Total(Tally.Actions):#,0} actions, {failures.Count} failed");
        }
        return [.. failures];

        // Each worker takes jobs until the queue is empty. A failure has to come back as Run's
        // result: an exception that escaped on a thread like this would end the whole process.
        void Work()
        {
            while (waiting.TryDequeue(out var job))
            {
                if (job.Run(null) is not { } failure)
                    continue;
                failures.Enqueue(failure);
                // Counted after its own Enqueue, so that the tenth failure is still shown in full;
                // later ones are cut to two lines.
                Console.WriteLine($"FAILED  ./dev monkey --seed {seed} --replay {job.Name}\n{(failures.Count <= FailuresShown ? failure.Report : string.Join('\n', failure.Report.Split('\n').Take(2)))}");
            }
        }
    }
}
