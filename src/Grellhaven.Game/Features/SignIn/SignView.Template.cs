namespace Grellhaven;

public sealed partial class SignView
{
    [Template("View/SignView")]
    static SignView Build() => Unbuilt.Dialog<SignView>(); // UNBUILT
}
