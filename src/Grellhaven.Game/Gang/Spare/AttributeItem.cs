namespace Grellhaven;

/// <summary>A list cell that only remembers its row. No list uses it.</summary>
public sealed class AttributeItem : DynamicInfinityItem
{
    public int id;

    protected override void OnRenderer() => id = mData;
}
