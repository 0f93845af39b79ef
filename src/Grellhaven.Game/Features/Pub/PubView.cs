namespace Grellhaven;

/// <summary>The pub with its five skills.</summary>
public sealed partial class PubView : UIView
{
    public void Init() { } // UNBUILT
}
