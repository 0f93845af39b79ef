namespace Grellhaven;

/// <summary>The one <typeparamref name="T"/> of a run, on a scene object of its own that is made on first use.</summary>
sealed class OwnObject<T> where T : Component, new()
{
    T? component;

    public static T Get(string name)
    {
        var slot = World.Local<OwnObject<T>>();
        return slot.component = slot.component.Alive() ?? World.Current.Root.AddChild(name).Add<T>();
    }
}
