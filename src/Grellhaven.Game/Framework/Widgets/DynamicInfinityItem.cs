namespace Grellhaven;

/// <summary>The base of every list cell. A cell stands for one entry after another and redraws itself in <see cref="OnRenderer"/>.</summary>
public class DynamicInfinityItem : Component
{
    public delegate void OnSelect(DynamicInfinityItem item);

    public delegate void OnUpdateData(DynamicInfinityItem item);

    public OnSelect? OnSelectHandler;
    public OnUpdateData? OnUpdateDataHandler;

    /// <summary>The index of the entry that the cell last drew.</summary>
    protected int mData;

    /// <summary>The entry that the cell stands for. A cell without one is free, and hidden.</summary>
    public DynamicRect? DRect
    {
        get;
        set
        {
            field = value;
            Node.SetActive(value is not null);
        }
    }

    public int GetData() => mData;

    public void SetData(int data)
    {
        mData = data;
        OnUpdateDataHandler?.Invoke(this);
        OnRenderer();
    }

    protected virtual void OnRenderer() { }
}
