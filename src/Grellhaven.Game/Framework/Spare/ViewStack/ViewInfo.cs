namespace Grellhaven;

/// <summary>A kind of view in <see cref="MyCanvas"/>'s history: its template's path, and how to make one.</summary>
public sealed class ViewInfo(string path, Action? create)
{
    public string Path { get; } = path;

    public void GetInstance() => create?.Invoke();
}
