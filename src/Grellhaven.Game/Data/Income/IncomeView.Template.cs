namespace Grellhaven;

public sealed partial class IncomeView
{
    [Template("View/IncomeView")]
    static IncomeView Build() => Unbuilt.Dialog<IncomeView>(); // UNBUILT
}
