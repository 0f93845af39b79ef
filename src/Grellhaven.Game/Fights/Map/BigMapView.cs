namespace Grellhaven;

/// <summary>The world map.</summary>
public sealed partial class BigMapView : UIView
{
    public void Init() { } // UNBUILT

    /// <summary>Centres the map on the current town.</summary>
    public void LocationOnClick(Node? go) { } // UNBUILT
}
