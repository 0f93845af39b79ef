/*
 * Writes the packaged tables and sounds, then checks the tables that now lie on disk. Faults go to
 * the error stream, and the exit code is 0 only if there are none.
 */
using System.CommandLine;
using Grellhaven.Tools.Sound;

namespace Grellhaven.Tools.Content;

/// <summary>./dev content</summary>
static class ContentCommand
{
    public static Command Create()
    {
        var command = new Command("content", "Write the tables, the language table and their list into assets/content, and the sounds into assets/sound.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        try
        {
            // Must come before the check, since ContentCheck reads its tables from the folder
            // written here. What was written stays in place when faults are found.
            List<string> written = [.. PackagedContent.Write(Repository.Assets.Folder), .. SoundBank.Write(Repository.Assets.Folder)];
            Console.WriteLine(written.Count == 0 ? "The tables and sounds are up to date." : $"Wrote {string.Join(", ", written.Select(Path.GetFileName))}.");
            var faults = new ContentCheck(Path.Combine(Repository.Assets.Folder, "content")).Faults();
            foreach (var fault in faults)
                Console.Error.WriteLine(fault);
            return faults.Count == 0 ? 0 : 1;
        }
        catch (InvalidDataException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
