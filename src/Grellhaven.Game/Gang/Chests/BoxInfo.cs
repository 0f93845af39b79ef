namespace Grellhaven;

/// <summary>The saved chests.</summary>
public sealed class BoxInfo
{
    public List<UIBox> uIBoxes = [];
}
