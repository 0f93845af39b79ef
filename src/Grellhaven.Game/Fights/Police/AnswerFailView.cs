namespace Grellhaven;

/// <summary>The outcome of a lost police challenge.</summary>
public sealed partial class AnswerFailView : UIView
{
    /// <summary>Prepares the dialog for a policeman caught on this level row.</summary>
    public void Init(int policeIndex) { } // UNBUILT
}
