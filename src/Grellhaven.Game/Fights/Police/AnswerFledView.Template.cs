/*
 * Answers the View/AnswerFledView template with the dialog that Unbuilt supplies.
 */
namespace Grellhaven;

public sealed partial class AnswerFledView
{
    [Template("View/AnswerFledView")]
    static AnswerFledView Build() => Unbuilt.Dialog<AnswerFledView>(); // UNBUILT
}
