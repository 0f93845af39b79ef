/*
 * Defines the gallery command and draws what it selects. Create hands the parsed options to Run,
 * which gathers the screens and pages as named jobs, filters them by name and draws them in
 * parallel. A job that throws is noted while the rest go on, and makes the exit code 1. Faults
 * that a screen returns are printed but leave the exit code alone.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Grellhaven.Desktop;

namespace Grellhaven.Tools.Gallery;

/// <summary>./dev gallery</summary>
static class GalleryCommand
{
    /// <summary>Draws the screens in each of the languages, each into a folder of its own.</summary>
    const string EveryLanguage = "all";

    public static Command Create()
    {
        var folder = new Argument<string>("folder") { Description = "Where the pictures go." };
        var language = new Option<string>("--language")
        {
            Description = $"The language of the screens, or \"{EveryLanguage}\" for each into screens/LANGUAGE. The system's, as the game takes it, when not given.",
            DefaultValueFactory = _ => SystemLanguage(),
        };
        var only = new Option<string[]>("--only") { Description = "Only what has this in its name, such as screens/, hire or art/motion/boss. May be repeated." };
        var scale = new Option<float>("--scale") { Description = "Pixels to one canvas unit.", DefaultValueFactory = _ => 1 };
        language.AcceptOnlyFromAmong([.. ScreenCatalog.Languages, EveryLanguage]);

        var command = new Command("gallery", "Draw every screen, picture, rig, street and effect through the game's renderer.") { folder, language, only, scale };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(language), given.GetValue(only) ?? [], given.GetValue(scale)));
        return command;
    }

    /// <summary>The gallery's name of the language that the game would speak here.</summary>
    static string SystemLanguage()
    {
        var spoken = LanguageChecker.FromTag(GameWindow.SystemLanguage());
        // Compares what both tags parse to, not their spelling. First throws if the gallery has no
        // such language.
        return ScreenCatalog.Languages.First(language => LanguageChecker.FromTag(language) == spoken);
    }

    static int Run(string folder, string language, string[] only, float scale)
    {
        // Put as a negated range so that NaN is refused as well.
        if (scale is not (>= 0.25f and <= 4))
            return Fail("The scale must be between 0.25 and 4.");

        string[] languages = language == EveryLanguage ? [.. ScreenCatalog.Languages] : [language];
        // A screen has one job for each language, all under the same name, so --only can't pick a
        // language.
        List<(string Name, Action Draw)> jobs =
        [
            .. ScreenCatalog.Names.SelectMany(name => languages.Select(spoken => ($"screens/{name}", (Action)(() => Screen(name, spoken))))),
            .. ArtPages.All().Concat(EffectPages.All()).Select(page => (page.Name, (Action)(() => page.Save(folder, scale)))),
        ];
        // One matching text is enough, in any case of letters; without --only every job stays.
        jobs.RemoveAll(job => only.Length > 0 && !only.Any(text => job.Name.Contains(text, StringComparison.OrdinalIgnoreCase)));
        if (jobs.Count == 0)
            return Fail("Nothing in the gallery has such a name.");

        var failures = new ConcurrentQueue<string>();
        // Load balancing hands out jobs as threads come free, since some take far longer than
        // others. Half the processors are used, but at least one.
        Parallel.ForEach(Partitioner.Create(jobs, loadBalance: true), new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, job =>
        {
            try
            {
                job.Draw();
            }
            catch (Exception problem)
            {
                // Caught inside the job, because an exception that escaped would stop the loop
                // from starting further jobs.
                failures.Enqueue($"{job.Name} failed: {problem}");
            }
        });
        Console.WriteLine($"Drew {jobs.Count - failures.Count} of {jobs.Count} into {folder}.");
        return failures.IsEmpty ? 0 : Fail(string.Join('\n', failures));

        void Screen(string name, string spoken)
        {
            // With several languages each has its own folder, or they would overwrite each other's
            // pictures.
            string screens = languages.Length > 1 ? Path.Combine(folder, "screens", spoken) : Path.Combine(folder, "screens");
            foreach (var fault in ScreenCatalog.Run(name, spoken, screens, scale))
                Console.WriteLine(languages.Length > 1 ? $"{spoken}: {fault}" : fault);
        }
    }

    /// <summary>
    /// Returns the exit code, so that a caller can report and leave in one statement.
    /// </summary>
    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
