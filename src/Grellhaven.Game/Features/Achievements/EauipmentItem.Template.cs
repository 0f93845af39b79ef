namespace Grellhaven;

public sealed partial class EauipmentItem
{
    public static EauipmentItem Build() => Kit.Widget<EauipmentItem>(640, 116, (_, _) => { }); // UNBUILT
}
