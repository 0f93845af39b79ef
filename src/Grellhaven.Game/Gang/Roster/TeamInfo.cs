/*
 * Carries the gang as two lists that start empty, not null.
 */
namespace Grellhaven;

/// <summary>The saved gang.</summary>
public sealed class TeamInfo
{
    public List<TableTeam> tableTeams = [];
    public List<UITeam> uITeams = [];
}
