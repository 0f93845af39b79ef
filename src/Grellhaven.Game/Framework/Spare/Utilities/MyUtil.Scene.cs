using System.Reflection;

namespace Grellhaven;

// Looking things up in the scene, and changing it.
public static partial class MyUtil
{
    public static Node? Child(Node go, string subnode) => go.Find(subnode);

    /// <summary>The node at a path below the parent of <paramref name="go"/>.</summary>
    public static Node? Peer(Node go, string subnode) => go.Parent?.Find(subnode);

    public static T? Get<T>(Node? go, string subnode) where T : Component => go.Alive()?.Find(subnode)?.Get<T>();

    /// <exception cref="KeyNotFoundException">There is nothing at the path.</exception>
    public static T? Get<T>(Component go, string subnode) where T : Component =>
        (go.Node.Find(subnode) ?? throw new KeyNotFoundException($"{go.Node.Path} has no {subnode}.")).Get<T>();

    /// <summary>Adds a component in place of all that the node has of its type.</summary>
    public static T? Add<T>(Node? go) where T : Component, new()
    {
        while (go.Alive()?.Get<T>() is Component old)
            old.Remove();
        return go.Alive()?.Add<T>();
    }

    /// <summary>Adds a component by name, from an assembly whose name is also its namespace.</summary>
    public static Component AddComponent(Node go, string assembly, string classname) =>
        go.Add((Component)Activator.CreateInstance(Assembly.Load(assembly).GetType($"{assembly}.{classname}", throwOnError: true)!)!);

    public static void ClearChild(Node? go)
    {
        foreach (var child in go?.Children.Reverse() ?? [])
            child.Destroy();
    }

    public static void SimulateSwitchToBackground(bool isPause) =>
        World.Current.Root.GetAllBelow<IPauseHandler>().ForEach(handler => handler.OnApplicationPause(isPause));
}
