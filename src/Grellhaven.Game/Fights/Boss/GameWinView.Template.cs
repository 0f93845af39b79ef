namespace Grellhaven;

public sealed partial class GameWinView
{
    [Template("View/GameWinView")]
    static GameWinView Build() => Unbuilt.Dialog<GameWinView>(); // UNBUILT
}
