namespace Grellhaven;

/// <summary>The gang: the hired members, the recruits waiting, the three street slots, and the rules of the gang tables.</summary>
public sealed partial class TeamManager : SingerComponent<TeamManager>
{
    /// <summary>The gunmen's names, by id less 1.</summary>
    public readonly string[] teamNames =
    [
        "Billy", "Davis", "Clayton", "Hattie", "Maria", "Nicole", "Brown", "Anderson", "Thomas", "Baker",
        "Denny", "Bruce", "Abraham", "Grant", "Rupert", "Ellis", "Morris", "Regan", "Fitzgerald", "Kevin",
    ];

    /// <summary>The roster, in the order shown.</summary>
    public List<TableTeam> tableTeams = [];

    /// <summary>The recruits waiting to be hired.</summary>
    public List<UITeam> uITeams = [];

    /// <summary>The gunmen's portraits, by id less 1.</summary>
    public readonly List<Picture?> heads = [];

    /// <summary>The quality frames, by quality less 1. Chests, equipment and rewards use them too.</summary>
    public readonly List<Picture?> frames = [];

    /// <summary>The recruits' auto-sell switches, by quality less 1.</summary>
    public readonly List<bool> sellList = [];

    /// <summary>The hire screen's tab: 0 for all qualities, else one of them.</summary>
    public int uiTeamListId;

    public void Init() => (tableTeams, uITeams) = ([], []);

    protected override void Awake()
    {
        heads.AddRange(Enumerable.Range(1, 20).Select(id => SpriteManager.Load($"TeamUI/head/80x80/ui_team_avatar_{id:00}")));
        frames.AddRange(Enumerable.Range(1, 5).Select(quality => SpriteManager.Load($"TeamUI/frame/95x95/ui_common_frame_{quality}")));
    }

    public void Save() => Data.Team = Json.Write(new TeamInfo { tableTeams = tableTeams, uITeams = uITeams });

    public void Recovery(TeamInfo info)
    {
        tableTeams.AddRange(info.tableTeams);
        uITeams.AddRange(info.uITeams);
    }

    /// <summary>The number of deployed members.</summary>
    public int UpCount() => tableTeams.Count(member => member.upper == 1);

    /// <summary>The number of members with exactly so many stars.</summary>
    public int StarCount(int star) => tableTeams.Count(member => member.star == star);

    /// <summary>Adds a new member at the end of the roster.</summary>
    public void AddTeam(int teamType, int quality, int nameId) { } // UNBUILT

    public void RemoveTeam(TableTeam tableTeam) { } // UNBUILT

    /// <summary>Orders the roster, deployed members first, and rebinds the leader panel's lists.</summary>
    public void Sort() { } // UNBUILT

    /// <summary>A member's place in the roster; 0 when absent.</summary>
    public int TeamId(TableTeam tableTeam) => 0; // UNBUILT

    /// <summary>Deploys a member and gives him a street slot if one is free.</summary>
    public void UpTeam(int index) { } // UNBUILT

    /// <summary>Adds a recruit. Returns -1 at the cap, the diamonds of an auto-sale, or else 0.</summary>
    public float AddUITeam(int id, int quality, int teamType) => 0; // UNBUILT

    /// <summary>Takes recruits off a stack and returns what they sell for.</summary>
    public float RemoveUITeam(int id, int quality, int count, Action? endEvent) => 0; // UNBUILT

    /// <summary>The waiting stacks of a quality, or all of them for 0.</summary>
    public List<UITeam> UIteam(int quality) => []; // UNBUILT

    public TableTeamAttributes? GetTableTeamAttributes(int type, int quality, int star) => null; // UNBUILT

    /// <summary>The diamonds that a hire costs, before the pub's discount.</summary>
    public int Hire(int quality, int star) => 0; // UNBUILT

    /// <summary>The diamonds that a dismissal brings.</summary>
    public float DisMiss(int quality, int star) => 0; // UNBUILT

    /// <summary>The diamonds that a star-up costs.</summary>
    public int ExpendGoldValue(int quality, int star) => 0; // UNBUILT

    /// <summary>The fodder weight that a star-up needs.</summary>
    public int ExpendTeamCount(int quality, int star) => 0; // UNBUILT

    /// <summary>The level that a star-up needs.</summary>
    public int UpStar(int quality, int star) => 0; // UNBUILT

    public bool CanUpStar(int lv, int quality, int star) => false; // UNBUILT

    /// <summary>The fodder weight of a member with so many stars.</summary>
    public int StarZroe(int star) => 0; // UNBUILT

    /// <summary>The members who could be fodder for the one at <paramref name="index"/>.</summary>
    public List<TableTeam> SetList(int index) => []; // UNBUILT

    public string SkillDescribe(TableTeam tableTeam) => ""; // UNBUILT

    public string SkillDescribe(UITeam uITeam) => ""; // UNBUILT

    public string SkillDescribe1(UITeam uITeam) => ""; // UNBUILT

    public string SkillNextDescribe(TableTeam tableTeam) => ""; // UNBUILT

    /// <summary>One member's attack as digits.</summary>
    public string Aggressivity(int lv, int star, int quality, int type, bool flag) => "0"; // UNBUILT

    /// <summary>The deployed members' attack as digits.</summary>
    public string Aggressivity() => "0"; // UNBUILT

    /// <summary>The speed that the deployed members add.</summary>
    public float SpeedPercentage() => 0; // UNBUILT
}
