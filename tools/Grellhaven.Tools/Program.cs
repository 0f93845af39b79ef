/*
 * Gathers the tools under one root command.
 */
using System.CommandLine;
using Grellhaven.Tools.Bench;
using Grellhaven.Tools.Content;
using Grellhaven.Tools.Gallery;
using Grellhaven.Tools.Monkey;
using Grellhaven.Tools.Playthrough;
using Grellhaven.Tools.SaveFuzz;

namespace Grellhaven.Tools;

static class Program
{
    static int Main(string[] args)
    {
        var root = new RootCommand("Tools for making and measuring Grellhaven.")
        {
            ContentCommand.Create(),
            GalleryCommand.Create(),
            MonkeyCommand.Create(),
            BenchCommand.Create(),
            PlaythroughCommand.Create(),
            FuzzSavesCommand.Create(),
        };
        // Runs the command that the arguments name; the number its action returns, such as the 1
        // of fuzz-saves after a failure, becomes the exit code of the process.
        return root.Parse(args).Invoke();
    }
}
