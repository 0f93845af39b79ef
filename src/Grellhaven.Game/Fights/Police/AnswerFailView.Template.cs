/*
 * Answers the View/AnswerFailView template with the dialog that Unbuilt supplies.
 */
namespace Grellhaven;

public sealed partial class AnswerFailView
{
    [Template("View/AnswerFailView")]
    static AnswerFailView Build() => Unbuilt.Dialog<AnswerFailView>(); // UNBUILT
}
