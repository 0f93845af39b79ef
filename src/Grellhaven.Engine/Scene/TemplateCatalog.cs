using System.Reflection;

namespace Grellhaven.Engine;

/// <summary>
/// Registers a static method that builds an object, and returns its node or a component on it, under a resource path.
/// With a <see cref="Count"/>, the method takes a number from 1 to that count, and the number ends the path.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
    public int Count { get; init; }
}

/// <summary>Every object template of an assembly.</summary>
public sealed class TemplateCatalog
{
    const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<string, Func<Node>> builders = [];

    public TemplateCatalog(Assembly assembly)
    {
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(StaticMethods)))
        {
            foreach (var template in method.GetCustomAttributes<TemplateAttribute>())
            {
                if (template.Count == 0)
                    Register(template.Path, method, []);
                for (int number = 1; number <= template.Count; number++)
                    Register(template.Path + number, method, [number]);
            }
        }
    }

    public IEnumerable<string> Paths => builders.Keys;

    /// <summary>The builder of a path, or null. What it builds is named after the path's last step and is not yet in the scene.</summary>
    public Func<Node>? Find(string path) => builders.GetValueOrDefault(path);

    void Register(string path, MethodInfo method, object[] arguments) => builders.Add(path, () =>
    {
        object built = method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
        var node = built as Node ?? ((Component)built).Node;
        node.Name = path[(path.LastIndexOf('/') + 1)..];
        return node;
    });
}
