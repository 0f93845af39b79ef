using System.Runtime.InteropServices;

namespace Grellhaven.Engine;

/// <summary>
/// An object of the scene: a named place in the tree that carries components. A new node is outside the scene, and
/// its components sleep, until it is given a parent that is inside; so a template can set every field first.
/// </summary>
public sealed partial class Node(string name)
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool isRoot;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>In the scene, with its own switch and those of all its ancestors on.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the top of the tree down to this node.</summary>
    public string Path => Parent is null or { isRoot: true } ? Name : $"{Parent.Path}/{Name}";

    // For the walks of every frame, which change nothing and cannot afford an interface call for each item.
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>The first active node of this name anywhere in the scene, nearest to the top first.</summary>
    public static Node? FindInScene(string name)
    {
        var open = new Queue<Node>(World.Current.Root.children);
        while (open.TryDequeue(out var node))
        {
            if (!node.ActiveInScene)
                continue;
            if (node.Name == name)
                return node;
            node.children.ForEach(open.Enqueue);
        }
        return null;
    }

    public Node SetActive(bool active)
    {
        if (Active != active)
        {
            Active = active;
            Refresh();
        }
        return this;
    }

    /// <summary>Makes the node the last child of <paramref name="parent"/>, keeping its local placement unless told to keep its place in the world.</summary>
    public Node SetParent(Node parent, bool keepWorld = false)
    {
        var (position, scale) = keepWorld ? (Position, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorld)
        {
            Position = position;
            if (parent.WorldScale is { X: not 0, Y: not 0 } outer)
                LocalScale = scale / outer;
        }
        Refresh();
        return this;
    }

    /// <summary>The node's place among its siblings; later ones are drawn on top.</summary>
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>Moves the node among its siblings; later ones are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is { } siblings && siblings.Remove(this))
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Makes an empty child at a local position.</summary>
    public Node AddChild(string name, float x = 0, float y = 0) => new Node(name) { LocalPosition = new(x, y) }.SetParent(this);

    /// <summary>The descendant at a path of names such as "Pos/Point0", active or not.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (string step in path.Split('/'))
            node = node?.children.Find(child => child.Name == step && !child.IsDestroyed);
        return node;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component, which wakes at once if the node is active in the scene.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Sync();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The component that the node's template is known to give it.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest such component on this node or an ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every such component on this node and its descendants, depth first.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(this);
        return found;

        void Collect(Node node)
        {
            foreach (var component in node.components)
            {
                if (component is T match)
                    found.Add(match);
            }
            foreach (var child in node.children)
            {
                if (!child.IsDestroyed && (includeInactive || child.Active))
                    Collect(child);
            }
        }
    }

    /// <summary>Switches the node and all below it off for good. They leave the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        Refresh();
        World.Current.Doom(this);
    }

    public override string ToString() => Path;

    internal void BecomeRoot() => isRoot = ActiveInScene = true;

    internal void Detach(Component component) => components.Remove(component);

    internal void Bury()
    {
        foreach (var component in components.ToArray())
            component.Bury();
        components.Clear();
        foreach (var child in children.ToArray())
            child.Bury();
        Parent?.children.Remove(this);
        Parent = null;
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        children.ForEach(static child => child.MarkDestroyed());
    }

    // The whole branch knows its new state before any component hears of it.
    void Refresh()
    {
        if (Propagate())
            Notify();
    }

    bool Propagate()
    {
        bool active = Active && !IsDestroyed && (isRoot || Parent is { ActiveInScene: true });
        if (active == ActiveInScene)
            return false;
        ActiveInScene = active;
        foreach (var child in children)
            child.Propagate();
        return true;
    }

    void Notify()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Sync();
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
                children[i].Notify();
        }
    }
}
