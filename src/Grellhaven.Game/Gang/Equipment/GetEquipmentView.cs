namespace Grellhaven;

/// <summary>The reveal of opened chests.</summary>
public sealed partial class GetEquipmentView : UIView
{
    /// <summary>Draws from the stack at row <paramref name="id"/> of the chest dialog's tab, once for each chest.</summary>
    public void Init(int id, int count) { } // UNBUILT
}
