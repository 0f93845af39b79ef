namespace Grellhaven;

public sealed partial class AnswerView
{
    [Template("View/AnswerView")]
    static AnswerView Build() => Unbuilt.Dialog<AnswerView>(); // UNBUILT
}
