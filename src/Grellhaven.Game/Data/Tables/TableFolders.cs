namespace Grellhaven;

/// <summary>The two content folders that tables are read from.</summary>
static class TableFolders
{
    public static string Packaged => Path.Combine(Assets.Current.Folder, "content");

    /// <summary>Null when only the packaged tables are to be used.</summary>
    public static string? Downloaded => World.Current.Host.DataFolder is { } folder ? Path.Combine(folder, "ostrelle") : null;
}
