using System.Globalization;
using System.Text;

namespace Grellhaven;

/// <summary>
/// Reads comma-separated tables of the packaged content into lists of records. A table's first line is free text, its second
/// names the records' public fields, and each further line is a row. There is no quoting. The game's own tables are JSON.
/// </summary>
public sealed class ConfigUtil : Component
{
    const int NamesLine = 1;

    public static ConfigUtil? Instance => World.Local<Latest<ConfigUtil>>().Value;

    /// <summary>The loaded lists by their record type.</summary>
    static Dictionary<Type, object> cacheDict => World.Local<Cache>().Lists;

    public static string GetPath(string name) => (World.Current.Host.Platform == Platform.Android ? "" : "file://") + Util.AppContentPath + name;

    /// <summary>Hands a text over once it has been fetched. A failure is logged instead.</summary>
    public void LoadText(string path, Action<string> action) => Run(Fetch(path, action));

    public void LoadLines(string path, Action<string[]> action) => LoadText(path, text => action(text.Split("\r\n", StringSplitOptions.RemoveEmptyEntries)));

    /// <summary>Hands the records of a table over: at once if those of this type have been loaded before.</summary>
    public void LoadConfig<T>(string name, Action<List<T>> action) where T : class, new()
    {
        if (cacheDict.ContainsKey(typeof(T)))
        {
            action(GetAllConfig<T>());
            return;
        }
        LoadLines(GetPath(name), lines =>
        {
            cacheDict[typeof(T)] = lines.Skip(NamesLine + 1).Select(line => ReadRow<T>(lines[NamesLine], line)).OfType<T>().ToList();
            action(GetAllConfig<T>());
        });
    }

    public List<T> GetAllConfig<T>() => cacheDict.GetValueOrDefault(typeof(T)) as List<T> ?? [];

    public T? GetConfig<T>(int index) where T : class => UtilsCollections.GetByIndex(GetAllConfig<T>(), index);

    protected override void Awake() => World.Local<Latest<ConfigUtil>>().Value = this;

    static IEnumerator<Wait> Fetch(string path, Action<string> action)
    {
        var request = new WebRequest(path);
        do
            yield return Wait.Frame;
        while (!request.IsDone);

        if (request.Bytes is { } bytes)
            action(Encoding.UTF8.GetString(bytes));
        else
            Log.Error(request.Error);
    }

    /// <summary>Null for a row whose cells are all empty.</summary>
    static T? ReadRow<T>(string names, string line) where T : class, new()
    {
        T? record = null;
        foreach (var (name, cell) in names.Split(',').Zip(line.Split(',')).Where(pair => pair.Second != ""))
        {
            record ??= new T();
            if (typeof(T).GetField(name) is { FieldType: var type } field)
                field.SetValue(record, type.IsEnum ? Enum.Parse(type, cell) : Convert.ChangeType(cell, type, CultureInfo.InvariantCulture));
        }
        return record;
    }

    sealed class Cache
    {
        public readonly Dictionary<Type, object> Lists = [];
    }
}
