namespace Grellhaven;

/// <summary>Where the sources lie, for tools and tests that read or write them.</summary>
public static class Repository
{
    public static readonly string Root = FindRoot();

    /// <summary>The packaged files as they are in the sources, shared by every headless game.</summary>
    public static readonly Assets Assets = new(Path.Combine(Root, "assets"));

    static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Grellhaven.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("The tools run only inside the source tree.");
    }
}
