namespace Grellhaven;

/// <summary>The outcome of a successful escape from the police.</summary>
public sealed class AnswerFledView : PoliceOutcomeView
{
    /// <summary>Prepares the dialog for a policeman caught on this level row.</summary>
    public void Init(int policeIndex) => Offer(LevelManager.Instance.tableLevels[policeIndex].police_runAway);

    [Template("View/AnswerFledView")]
    static AnswerFledView Build() => Build<AnswerFledView>("police.escaped.title", "escape", "police.escaped", pays: true);
}
