namespace Grellhaven;

public static class LayoutGroupUtils
{
    /// <summary>Makes a layout group one centred row whose children, at their own sizes, share the width between two margins.</summary>
    public static void SetHorizontalLayoutGroup(LayoutGroup horizontalLayoutGroup, int left, int right)
    {
        var group = horizontalLayoutGroup;
        (group.Columns, group.PaddingLeft, group.PaddingRight, group.Align, group.Spread) = (int.MaxValue, left, right, Align.Centre, true);
    }
}
