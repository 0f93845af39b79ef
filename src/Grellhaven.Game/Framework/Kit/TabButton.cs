namespace Grellhaven;

/// <summary>The look of one of a row of tabs: wooden, or golden when selected.</summary>
public sealed class TabButton : Component
{
    public required Image Face { get; init; }

    public bool Selected
    {
        get;
        set
        {
            field = value;
            Face.Picture = Picture.Load(value ? "ui/tab-selected" : "ui/tab");
        }
    }

    public static implicit operator Node(TabButton tab) => tab.Node;
}
