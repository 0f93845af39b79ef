namespace Grellhaven;

/// <summary>
/// The content folder on disk. An update gathers its files in a folder beside it and moves them in only when all are there,
/// so a failed update leaves the content exactly as it was.
/// </summary>
public sealed class ContentFolder(string path)
{
    readonly string root = Path.TrimEndingDirectorySeparator(path);

    string Staging => root + ".update";

    string StagedFiles => Path.Combine(Staging, "files");

    /// <summary>Where the running update's list lies.</summary>
    public string FetchedList => Path.Combine(Staging, ContentList.FileName);

    public bool IsComplete => Directory.Exists(PathOf("lua")) && File.Exists(PathOf(ContentList.FileName));

    public string PathOf(string file) => Path.Combine(root, file);

    /// <summary>Whether the folder holds this very version of a file.</summary>
    public bool Holds(ContentFile file) => File.Exists(PathOf(file.Path)) && Util.md5file(PathOf(file.Path)) == file.Md5;

    /// <summary>Deletes everything and leaves an empty folder.</summary>
    public void Empty()
    {
        Delete(root);
        Directory.CreateDirectory(root);
    }

    /// <summary>Copies a file of the packaged content straight into the folder.</summary>
    public void CopyPackaged(string file) => File.Copy(Util.AppContentPath + file, WithFolder(PathOf(file)), overwrite: true);

    /// <summary>Makes room for an update, and returns <see cref="FetchedList"/>.</summary>
    public string BeginUpdate() => WithFolder(FetchedList);

    /// <summary>Where a file of the running update waits for the others.</summary>
    public string StagingPathOf(ContentFile file) => WithFolder(Path.Combine(StagedFiles, file.Path));

    /// <summary>Moves the update's files in, and then its list.</summary>
    public void ApplyUpdate()
    {
        // The list among the staged files marks the update as whole: if the game ends during the moves, the next launch finishes them.
        File.Move(FetchedList, WithFolder(Path.Combine(StagedFiles, ContentList.FileName)));
        SettleUpdate();
    }

    /// <summary>Finishes an update whose files have all arrived, and throws away any other.</summary>
    public void SettleUpdate()
    {
        string list = Path.Combine(StagedFiles, ContentList.FileName);
        if (File.Exists(list))
        {
            foreach (var file in Directory.GetFiles(StagedFiles, "*", SearchOption.AllDirectories).OrderBy(file => file == list))
                File.Move(file, WithFolder(PathOf(Path.GetRelativePath(StagedFiles, file))), overwrite: true);
        }

        Delete(Staging);
    }

    static string WithFolder(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }

    static void Delete(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
