namespace Grellhaven;

/// <summary>One gang member in detail. No path of play opens it.</summary>
public sealed partial class TeamView : UIView
{
    /// <summary>Shows the member at a place in the roster.</summary>
    public void Init(int id) { } // UNBUILT
}
