using System.Text.Json;

namespace Grellhaven;

/// <summary>The files of the local services in the data folder. Trouble with one is logged and never stops the game.</summary>
static class LocalFile
{
    public static void Use(string name, Action<string> work)
    {
        try
        {
            if (World.Current.Host.DataFolder is { } folder)
                work(Path.Combine(folder, name));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"{name} could not be used: {problem.Message}");
        }
    }

    /// <summary>The entries of a JSON list; none when the file is missing or damaged.</summary>
    public static List<T> Read<T>(string name) where T : class
    {
        List<T> entries = [];
        Use(name, path => entries.AddRange(File.Exists(path) ? Json.Read<List<T?>>(File.ReadAllText(path)).OfType<T>() : []));
        return entries;
    }

    public static void Write<T>(string name, List<T> entries) => Use(name, path =>
    {
        File.WriteAllText(path + ".new", Json.Write(entries));
        File.Move(path + ".new", path, overwrite: true);
    });
}
