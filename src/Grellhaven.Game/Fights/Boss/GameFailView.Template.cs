namespace Grellhaven;

public sealed partial class GameFailView
{
    [Template("View/GameFailView")]
    static GameFailView Build() => Unbuilt.Dialog<GameFailView>(); // UNBUILT
}
