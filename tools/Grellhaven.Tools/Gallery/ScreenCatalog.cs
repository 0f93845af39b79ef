using System.Reflection;

namespace Grellhaven.Tools.Gallery;

/// <summary>Every method marked as a <see cref="ScreenAttribute">screen</see>.</summary>
public static class ScreenCatalog
{
    static readonly Dictionary<string, Action<Studio>> scripts = (
        from type in typeof(ScreenCatalog).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from screen in method.GetCustomAttributes<ScreenAttribute>()
        select (screen.Name, method.CreateDelegate<Action<Studio>>())).ToDictionary();

    public static IReadOnlyList<string> Languages { get; } = ["en", "de", "fr", "ja", "ko", "zh-Hans", "zh-Hant"];

    public static IEnumerable<string> Names => scripts.Keys.Order(StringComparer.Ordinal);

    public static Action<Studio> Script(string name) => scripts[name];

    /// <summary>Plays a screen's script and returns what is wrong with the lettering of its shots. Without a folder nothing is rendered.</summary>
    public static IReadOnlyList<TextFault> Run(string name, string language, string? folder = null, float scale = 1)
    {
        using var studio = new Studio(name, language, folder, scale);
        scripts[name](studio);
        return studio.Shots > 0 ? studio.Faults : throw new DriverException($"The screen \"{name}\" took no shot.");
    }
}
