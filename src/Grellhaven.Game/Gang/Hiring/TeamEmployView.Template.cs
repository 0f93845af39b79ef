namespace Grellhaven;

public sealed partial class TeamEmployView
{
    [Template("View/TeamEmployView")]
    static TeamEmployView Build() => Unbuilt.Dialog<TeamEmployView>(); // UNBUILT
}
