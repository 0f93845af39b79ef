/*
 * Flies a recruit's card to the gang button: Build makes the card, and Init fills it and starts
 * the flight.
 */
namespace Grellhaven;

/// <summary>A robbed recruit's card, flying to the gang button.</summary>
public sealed class TeamAnimation : CounterFlight
{
    ItemSlot card = null!;

    public TeamAnimation() => time5 = 1;

    public void Init(int id, RewardQualityType peopleType, Action? action)
    {
        // With an undefined quality the card is left unfilled, but the flight still runs and takes
        // the action along.
        if (Enum.IsDefined(peopleType))
            card.Show(TeamManager.Instance.heads[id - 1], (int)peopleType);
        FlyTo(Begin(), MainView.Instance.gangBtn, counter: 2, action);
    }

    [Template("Prefabs/TeamAnimation")]
    static TeamAnimation Build() => Build<TeamAnimation>((flight, icon) => flight.card = icon.Slot(104));
}
