namespace Grellhaven;

/// <summary>The star-up dialog of a gang member.</summary>
public sealed partial class TeamStarView : UIView
{
    /// <summary>Shows the member at a place in the roster; <paramref name="flag"/> also redraws the stars.</summary>
    public void Init(int id, bool flag) { } // UNBUILT
}
