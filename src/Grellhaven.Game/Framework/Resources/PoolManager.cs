namespace Grellhaven;

/// <summary>Keeps idle objects of the templates under "Prefabs/" for their next use.</summary>
public sealed class PoolManager : SingerComponent<PoolManager>
{
    readonly Dictionary<string, Queue<Node>> pools = [];

    /// <summary>The longest-idle object of a key, or a new one, placed under <paramref name="parent"/> and only then activated.</summary>
    /// <param name="key">The template's path after "Prefabs/".</param>
    /// <param name="parent">The object's parent from now on.</param>
    /// <param name="isLocal">Whether <paramref name="pos"/> is in the parent's units or in the world's.</param>
    /// <param name="pos">The position.</param>
    /// <param name="size">The local scale.</param>
    /// <param name="ration">The local rotation in degrees.</param>
    public Node OutPool(string key, Node parent, bool isLocal, Vector2 pos, Vector2 size, float ration = 0)
    {
        var node = TakeIdle(key) ?? AssetsManager.Instance.New("Prefabs/" + key);
        node.SetActive(false).SetParent(parent);
        UtilsObject.SetPosition(node, pos, isLocal);
        node.LocalScale = size;
        node.Rotation = ration;
        return node.SetActive(true);
    }

    /// <summary>Deactivates an object and keeps it, under its last parent, for the next use of its key.</summary>
    public void EnterPool(string key, Node node)
    {
        if (!pools.TryGetValue(key, out var pool))
            pools[key] = pool = [];
        node.SetActive(false);

        // An object returned twice would later be handed to two users at once.
        if (!pool.Contains(node))
            pool.Enqueue(node);
    }

    /// <summary>Whether anything has ever been returned under a key.</summary>
    public bool HasPool(string key) => pools.ContainsKey(key);

    Node? TakeIdle(string key)
    {
        while (pools.TryGetValue(key, out var pool) && pool.TryDequeue(out var node))
        {
            if (!node.IsDestroyed)
                return node;
        }
        return null;
    }
}
