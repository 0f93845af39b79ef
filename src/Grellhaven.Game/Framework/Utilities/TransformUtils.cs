namespace Grellhaven;

/// <summary>Walks over the descendants of a scene object.</summary>
public static partial class TransformUtils
{
    /// <summary>Calls the action with each descendant's <typeparamref name="T"/>, depth first, active or not. The parent itself is left out.</summary>
    public static void SetAllComponentItem<T>(Node parent, Action<T>? action) where T : Component
    {
        // By index, so that children which the action adds are visited too.
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.Get<T>() is { } component)
                action?.Invoke(component);
            SetAllComponentItem(child, action);
        }
    }
}
