/*
 * Makes sure the data folder can be written to, then keeps a lock file open in it until disposal;
 * the two steps fail with different messages, so the writing test has to come first.
 */
namespace Grellhaven.Desktop;

/// <summary>The folder of the player's files, held against a second game for as long as this one runs.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream hold;

    /// <param name="path">Null for the system's usual place.</param>
    public DataFolder(string? path)
    {
        // DoNotVerify returns the path even where the folder is missing; without it the result
        // would be empty and the data would land in a relative folder.
        path ??= System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Grellhaven");
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            using var probe = File.Create(System.IO.Path.Combine(Path, $".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Grellhaven cannot write to its data folder \"{path}\".");
        }

        try
        {
            // The open handle is the lock, not the file's existence, so a leftover file from an
            // earlier run does not block the next start.
            hold = new FileStream(System.IO.Path.Combine(Path, ".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Grellhaven is already running on the data folder \"{Path}\".");
        }
    }

    public string Path { get; }

    public void Dispose() => hold.Dispose();
}
