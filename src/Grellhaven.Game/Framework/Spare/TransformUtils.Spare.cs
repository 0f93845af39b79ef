namespace Grellhaven;

public static partial class TransformUtils
{
    /// <summary>The same walk as <see cref="SetAllComponentItem"/>, logging the name of each object that it finds.</summary>
    public static void TraceAllComponentItem<T>(Node parent, Action<T>? action) where T : Component => SetAllComponentItem<T>(parent, component =>
    {
        Log.Error(component.Node.Name);
        action?.Invoke(component);
    });
}
