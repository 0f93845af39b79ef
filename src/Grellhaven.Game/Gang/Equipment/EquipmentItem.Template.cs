/*
 * Makes an equipment row of 640 by 108 with an empty build step.
 */
namespace Grellhaven;

public sealed partial class EquipmentItem
{
    public static EquipmentItem Build() => Kit.Widget<EquipmentItem>(640, 108, (_, _) => { }); // UNBUILT
}
