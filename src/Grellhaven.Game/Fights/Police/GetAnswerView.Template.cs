namespace Grellhaven;

public sealed partial class GetAnswerView
{
    [Template("View/GetAnswerView")]
    static GetAnswerView Build() => Unbuilt.Dialog<GetAnswerView>(); // UNBUILT
}
