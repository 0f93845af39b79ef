namespace Grellhaven;

/// <summary>The game's object templates: the static methods marked <see cref="TemplateAttribute"/>.</summary>
public static class TemplateManager
{
    /// <summary>Ends the name of an object that <see cref="New"/> has made.</summary>
    public const string CopySuffix = "(Clone)";

    static readonly TemplateCatalog Catalog = new(typeof(TemplateManager).Assembly);

    public static IEnumerable<string> Paths => Catalog.Paths;

    /// <summary>The builder of a path, or null.</summary>
    public static Func<Node>? Load(string path) => Catalog.Find(path) ?? World.Local<Guests>().GetValueOrDefault(path);

    /// <summary>Adds, for this run, a template that lives in another assembly.</summary>
    public static void Register(string path, Func<Node> build) => World.Local<Guests>().Add(path, build);

    /// <summary>A new object from a template. It wakes when it is given a parent in the scene.</summary>
    public static Node New(string path)
    {
        var node = AssetsManager.Instance.New(path);
        node.Name += CopySuffix;
        return node;
    }

    sealed class Guests : Dictionary<string, Func<Node>>;
}
