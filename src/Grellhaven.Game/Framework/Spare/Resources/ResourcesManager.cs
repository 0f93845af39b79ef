namespace Grellhaven;

/// <summary>Loads resources through a cache of its own, at once or over some frames.</summary>
public sealed class ResourcesManager : Component
{
    readonly Dictionary<string, object> Cache = [];

    /// <summary>The one that woke last.</summary>
    public static ResourcesManager? instance => World.Local<Latest<ResourcesManager>>().Value;

    /// <summary>A resource of one of the kinds that <see cref="AssetsManager.Load"/> knows, or null.</summary>
    public T? Load<T>(string? path) where T : class
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (Cache.GetValueOrDefault(path) is T cached and not Node { IsDestroyed: true })
            return cached;
        var asset = AssetsManager.Instance.Load<T>(path);
        if (asset is not null)
            Cache[path] = asset;
        return asset;
    }

    /// <summary>The picture of the image at the top of a template.</summary>
    public Picture? LoadSprite(string path)
    {
        if (Load<Node>(path) is { } template)
            return template.Get<Image>()?.Picture;
        Log.Error("不存在这个对象，请检查路径！");
        return null;
    }

    public void ClearCache() => Cache.Clear();

    /// <summary>Hands a resource over in the next frame. A missing one is not reported.</summary>
    public void LoadAsyn<T>(string path, Action<float>? progressAction, Action<T>? completeAction) where T : class =>
        Run(LoadNextFrame(path, progressAction, completeAction));

    /// <summary>Fetches a picture's file from an address. A failure is not reported.</summary>
    public void WWWLoadAsyn(string path, Action<float>? progressAction, Action<byte[]>? completeAction) => Run(Fetch(path, progressAction, completeAction));

    protected override void Awake() => World.Local<Latest<ResourcesManager>>().Value = this;

    IEnumerator<Wait> LoadNextFrame<T>(string path, Action<float>? progress, Action<T>? complete) where T : class
    {
        progress?.Invoke(0);
        yield return Wait.Frame;
        if (Load<T>(path) is { } asset)
            complete?.Invoke(asset);
    }

    IEnumerator<Wait> Fetch(string path, Action<float>? progress, Action<byte[]>? complete)
    {
        var request = new WebRequest(path);
        do
        {
            progress?.Invoke(request.Progress);
            yield return Wait.Frame;
        }
        while (!request.IsDone);

        if (request.Bytes is not { } file)
            yield break;
        Cache[path] = file;
        complete?.Invoke(file);
    }
}
