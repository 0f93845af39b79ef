using System.CommandLine;
using Grellhaven.Tools.Content;

namespace Grellhaven.Tools;

static class Program
{
    static int Main(string[] args)
    {
        var root = new RootCommand("Tools for making and measuring Grellhaven.")
        {
            ContentCommand.Create(),
        };
        return root.Parse(args).Invoke();
    }
}
