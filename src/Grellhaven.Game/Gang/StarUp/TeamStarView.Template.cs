namespace Grellhaven;

public sealed partial class TeamStarView
{
    [Template("View/TeamStarView")]
    static TeamStarView Build() => Unbuilt.Dialog<TeamStarView>(); // UNBUILT
}
