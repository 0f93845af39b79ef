namespace Grellhaven;

public sealed partial class GetEquipmentView
{
    [Template("View/GetEquipmentView")]
    static GetEquipmentView Build() => Unbuilt.Dialog<GetEquipmentView>(); // UNBUILT
}
