namespace Grellhaven;

// Working the gang's lists and sliders.
public sealed partial class Driver
{
    public Driver OpenRoster() => Tap(Panel.Node.Find("TeamBtn")!).Frames(2);

    public Driver OpenEquipment() => Tap(Panel.Node.Find("EquipmentBtn")!).Frames(2);

    /// <summary>The row of the member at a place in the roster, scrolled into view.</summary>
    public TeamItem RosterRow(int index) => Cell<TeamItem>(Panel.teamDl, index);

    /// <summary>The cell of a list's entry, scrolled into view.</summary>
    public T Cell<T>(DynamicInfinityListRenderer list, int index) where T : DynamicInfinityItem
    {
        float top = index / list.ColumnCount * (list.CellSize.Y + list.SpacingSize.Y);
        list.Scroll.JumpTo(Math.Clamp(list.Scroll.Offset, top + list.CellSize.Y - list.Scroll.Node.Size.Y, top));
        Frames(2);
        return list.Shown<T>().Single(cell => cell.GetData() == index);
    }

    /// <summary>Drags a slider's knob to a share of its track and lets go.</summary>
    public Driver Slide(Slider slider, float share) =>
        Drag(PlaceOf(slider.Knob!), PlaceOf(slider.Node) + new Vector2((share - 0.5f) * slider.Node.Size.X, 0), seconds: 0.1f);
}
