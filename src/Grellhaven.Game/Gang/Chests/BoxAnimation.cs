/*
 * Sends a tilted chest icon to the main view's chest button through the base class's flight,
 * passing on the caller's action.
 */
namespace Grellhaven;

/// <summary>A robbed chest, flying to the chest button.</summary>
public sealed class BoxAnimation : CounterFlight
{
    const float rotate1 = 24, rotate2 = -14;

    public void Init(Action? action) => FlyTo(BeginWithShow(rotate1, rotate2), MainView.Instance.boxBtn, counter: 3, action);

    [Template("Prefabs/BoxAnimation")]
    static BoxAnimation Build() => Build<BoxAnimation>((_, icon) => icon.Icon("icons/chest", 116));
}
