namespace Grellhaven;

/// <summary>The base of a singleton that is a component. All of them live on the scene object "GameManager".</summary>
public abstract class SingerComponent<T> : Component where T : SingerComponent<T>, new()
{
    /// <summary>The one component, made and woken on first use, and made anew if it has been destroyed.</summary>
    public static T Instance
    {
        get
        {
            var slot = World.Local<Slot>();
            return slot.inst.Alive() ?? ManagerHost.Node.Add(slot.inst = new T());
        }
    }

    sealed class Slot
    {
        public T? inst;
    }
}
