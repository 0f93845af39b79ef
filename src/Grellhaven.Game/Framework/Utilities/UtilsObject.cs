using System.Diagnostics.CodeAnalysis;

namespace Grellhaven;

/// <summary>Operations on scene objects that do nothing when the object is missing or destroyed.</summary>
public static class UtilsObject
{
    /// <summary>The object's <typeparamref name="T"/>, added when it has none.</summary>
    [return: NotNullIfNotNull(nameof(go))]
    public static T? MayComponent<T>(Node? go) where T : Component, new() => go?.GetOrAdd<T>();

    /// <summary>Moves an object under a new parent, keeping its local position and scale. The scene has one layer, so it is always the parent's.</summary>
    public static void SetParent(Node? go, Node? parent, bool isSameLayer = true)
    {
        if (go.Alive() is not { } child || parent.Alive() is not { } home)
            return;
        var position = child.LocalPosition;
        child.SetParent(home).LocalPosition = position;
    }

    public static void SetPosition(Node? go, Vector2 pos, bool isLocal)
    {
        if (isLocal)
            go.Alive()?.LocalPosition = pos;
        else
            go.Alive()?.Position = pos;
    }
}
