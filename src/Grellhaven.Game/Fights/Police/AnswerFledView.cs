namespace Grellhaven;

/// <summary>The outcome of a successful escape from the police.</summary>
public sealed partial class AnswerFledView : UIView
{
    /// <summary>Prepares the dialog for a policeman caught on this level row.</summary>
    public void Init(int policeIndex) { } // UNBUILT
}
