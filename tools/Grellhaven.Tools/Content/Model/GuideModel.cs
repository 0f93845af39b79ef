namespace Grellhaven.Tools.Content;

/// <summary>The tutorial's guides, step by step.</summary>
public static class GuideModel
{
    public static IEnumerable<TableGuide> Steps() => [];
}
