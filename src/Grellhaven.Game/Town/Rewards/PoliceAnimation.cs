/*
 * Flies the badge straight to the police button, with no toss first, and runs the action as it
 * lands.
 */
namespace Grellhaven;

/// <summary>A captured policeman's badge, flying to the police button.</summary>
public sealed class PoliceAnimation : CounterFlight
{
    /// <summary>
    /// The flight then ends at 1 second, just before the fade starts at 0.2 + 0.1 + 0.05 + 0.5 +
    /// 0.2 = 1.05.
    /// </summary>
    public PoliceAnimation() => time5 = 1;

    public void Init(Action? action)
    {
        var button = MainView.Instance.policeBtn;
        Log.Info($"A captive flies to {button.Position}.");
        FlyTo(Begin(), button, counter: 4, action);
    }

    [Template("Prefabs/PoliceAnimation")]
    static PoliceAnimation Build() => Build<PoliceAnimation>((_, icon) => icon.Icon("icons/police", 96));
}
