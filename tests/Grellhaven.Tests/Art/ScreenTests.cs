/*
 * Runs every screen of the catalogue in each language, the screens in parallel, and reports all
 * faults together instead of stopping at the first.
 */
using Grellhaven.Tools.Gallery;

namespace Grellhaven.Tests;

public class ScreenTests
{
    public static TheoryData<string> Languages => [.. ScreenCatalog.Languages];

    [Theory, MemberData(nameof(Languages))]
    public void Every_screen_can_be_reached_and_read(string language)
    {
        var faults = ScreenCatalog.Names.AsParallel().SelectMany(screen => ScreenCatalog.Run(screen, language)).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
