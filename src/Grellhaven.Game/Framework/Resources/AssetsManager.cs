namespace Grellhaven;

/// <summary>Loads the packaged resources. What they lack is looked for in "resources" in the data folder, which is laid out like them.</summary>
public sealed partial class AssetsManager : SingerObject<AssetsManager>
{
    readonly Assets? extras = World.Current.Host.DataFolder is { } folder && Directory.Exists(Path.Combine(folder, "resources"))
        ? new Assets(Path.Combine(folder, "resources"))
        : null;

    /// <summary>
    /// The resource at a path, or null. <typeparamref name="T"/> is <see cref="Picture"/>, <see cref="AudioClip"/>, a string for
    /// a text file, or <see cref="Node"/> for a new object from a template. Resources never change, so none is ever copied.
    /// </summary>
    public T? Load<T>(string path) where T : class => Find<T>(Assets.Current, path) ?? (extras is null ? null : Find<T>(extras, path));

    /// <summary>A new object from a template that is known to exist. It is not yet in the scene.</summary>
    public Node New(string path) => Load<Node>(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");

    public string LoadText(string path, string defaultValue) => Load<string>(path) ?? defaultValue;

    static T? Find<T>(Assets assets, string path) where T : class
    {
        if (typeof(T) == typeof(AudioClip))
            return assets.FindClip(path) as T;
        if (typeof(T) == typeof(Picture))
            return File.Exists(Path.Combine(assets.Folder, "art", "keys.txt")) ? assets.FindPicture(path) as T : null;
        if (typeof(T) == typeof(Node))
            return TemplateManager.Load(path)?.Invoke() as T;

        string file = Path.Combine(assets.Folder, "content", Util.ResourceFolder, path + ".txt");
        return File.Exists(file) ? File.ReadAllText(file) as T : null;
    }
}
