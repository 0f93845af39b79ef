using System.CommandLine;

namespace Grellhaven.Tools;

static class Program
{
    static int Main(string[] args)
    {
        var root = new RootCommand("Tools for making and measuring Grellhaven.")
        {
        };
        return root.Parse(args).Invoke();
    }
}
