namespace Grellhaven;

/// <summary>A robbed map fragment, flying to the map bar.</summary>
public sealed class MapAnimation : CounterFlight
{
    public MapAnimation() => time1 = 0.5f;

    public void Init(Action? action) => FlyTo(BeginWithShow(0, 0), MainView.Instance.mapIcon, counter: 5, action);

    [Template("Prefabs/MapAnimation")]
    static MapAnimation Build() => Build<MapAnimation>((_, icon) => icon.Icon("icons/map-fragment", 110));
}
