namespace Grellhaven;

/// <summary>The outcome of a failed escape from the police.</summary>
public sealed class RunFailView : PoliceOutcomeView
{
    [Template("View/RunFailView")]
    static RunFailView Build() => Build<RunFailView>("police.caught.title", "escape-failed", "police.caught", pays: false);
}
