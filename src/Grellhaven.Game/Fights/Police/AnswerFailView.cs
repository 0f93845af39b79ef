namespace Grellhaven;

/// <summary>The outcome of a lost police challenge.</summary>
public sealed class AnswerFailView : PoliceOutcomeView
{
    const int LostLine = 2;

    /// <summary>Prepares the dialog for a policeman caught on this level row.</summary>
    public void Init(int policeIndex) => Offer(LevelManager.Instance.tableLevels[policeIndex].police_failedReward);

    [Template("View/AnswerFailView")]
    static AnswerFailView Build() => Build<AnswerFailView>("police.lost.title", "police-lost", TablePoliceList.inst.list[LostLine].txt, pays: true);
}
