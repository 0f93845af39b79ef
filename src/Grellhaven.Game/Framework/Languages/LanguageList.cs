using System.Text.Json;

namespace Grellhaven;

/// <summary>The language table.</summary>
public sealed class LanguageList
{
    const string Resource = "table/Language";

    public List<Language> list = [];

    /// <summary>The table, read on first use.</summary>
    public static LanguageList inst => World.Local<Slot>()._inst ??= Read();

    /// <summary>Has the next use read the table again.</summary>
    public static void Forget() => World.Local<Slot>()._inst = null;

    // The launch screens speak before the content folder is there, so the packaged table stands in for a missing one.
    static LanguageList Read()
    {
        string file = $"{Util.DataPath}{Util.ResourceFolder}/{Resource}.txt";
        var downloaded = !Main.Instance.isLocalResources && File.Exists(file) ? Parse(() => File.ReadAllText(file)) : null;
        return downloaded ?? Parse(() => AssetsManager.Instance.LoadText(Resource, "")) ?? new();
    }

    static LanguageList? Parse(Func<string> read)
    {
        try
        {
            var table = read() is { Length: > 0 } text ? Json.Read<LanguageList>(text) : null;
            return table?.list is null ? null : table;
        }
        catch (Exception problem) when (problem is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The table Language cannot be read: {problem.Message}");
            return null;
        }
    }

    sealed class Slot
    {
        public LanguageList? _inst;
    }
}
