using System.CommandLine;
using Grellhaven.Tools.Content;
using Grellhaven.Tools.Gallery;

namespace Grellhaven.Tools;

static class Program
{
    static int Main(string[] args)
    {
        var root = new RootCommand("Tools for making and measuring Grellhaven.")
        {
            ContentCommand.Create(),
            GalleryCommand.Create(),
        };
        return root.Parse(args).Invoke();
    }
}
