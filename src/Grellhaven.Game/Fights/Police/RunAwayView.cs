namespace Grellhaven;

/// <summary>A police dialog that can only be closed. No path of play opens it.</summary>
public sealed partial class RunAwayView : UIView
{
    public void Init() { } // UNBUILT
}
