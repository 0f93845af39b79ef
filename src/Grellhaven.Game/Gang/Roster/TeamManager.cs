namespace Grellhaven;

/// <summary>The gang: the hired members, the recruits waiting, the three street slots, and the rules of the gang tables.</summary>
public sealed partial class TeamManager : SingerComponent<TeamManager>
{
    public const int TopStar = 5;

    /// <summary>What <see cref="AddUITeam"/> and <see cref="BoxManager.AddBox"/> answer when there is no room.</summary>
    public const float Refused = -1;

    /// <summary>Above every level, so that a level and a higher-ranking figure fit in one sort key.</summary>
    internal const int LevelSpan = 1 << 20;

    /// <summary>The longest roster that needs no scrolling.</summary>
    const int RowsInView = 3;

    /// <summary>The gunmen's names, by id less 1.</summary>
    public readonly string[] teamNames =
    [
        "Billy", "Davis", "Hank", "Rosa", "Maria", "Nicole", "Brown", "Anderson", "Thomas", "Baker",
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

    /// <summary>The three members who ride behind the leader. Further deployed members count without a figure.</summary>
    public readonly TableTeam?[] upT = new TableTeam?[3];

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
    public void AddTeam(int teamType, int quality, int nameId)
    {
        EauipmentManager.Instance.AddTeamQualityCount(quality);
        EauipmentManager.Instance.AddTeamStarCount(0);
        if (UnlockManager.Instance.Inspect(UnlockType.Team))
            DelegateManager.onShowRedDot.Raise(RedDot.Gang);
        tableTeams.Add(NewMember(teamType, quality, nameId));
        Street.ChangeSpeed();
    }

    /// <summary>A member without stars who is not yet in the roster.</summary>
    public static TableTeam NewMember(int teamType, int quality, int nameId, int level = 1)
    {
        var member = new TableTeam { teamType = teamType, quality = quality, _nameId = nameId, ExpendGoldType = Levels[0].ExpendGoldType, teamSpeed = Levels[0].teamSpeed };
        SetLevel(member, level);
        return member;
    }

    /// <summary>Takes out a member who was dismissed or given up for a star.</summary>
    public void RemoveTeam(TableTeam tableTeam)
    {
        if (tableTeams.Count == RowsInView + 1)
            LeadPanel.Instance?.teamBar.JumpTo(0);
        tableTeams.Remove(tableTeam);
        LeadPanel.Instance?.SetData(false);
    }

    /// <summary>Raises a member by one level. The limits and the price are the caller's to see to.</summary>
    public void LvUpTeam(int index, Action? done)
    {
        SetLevel(tableTeams[index], tableTeams[index].teamLv + 1);
        done?.Invoke();
    }

    /// <summary>Orders the roster, deployed members first, and rebinds the leader panel's lists.</summary>
    public void Sort()
    {
        var deployed = ReturnSort(tableTeams.FindAll(static member => member.upper == 1));
        var resting = ReturnSort(tableTeams.FindAll(static member => member.upper != 1));
        tableTeams.Clear();
        tableTeams.AddRange(deployed);
        tableTeams.AddRange(resting);
        LeadPanel.Instance?.SetData(false);
    }

    /// <summary>Orders members by quality, then stars, then level, highest first.</summary>
    public List<TableTeam> ReturnSort(List<TableTeam> list)
    {
        // One pass a key: a single pass over the last of them would leave equal members in another order.
        ExchangeSort.Descending(list, static member => member.quality);
        ExchangeSort.Descending(list, Rank);
        return ExchangeSort.Descending(list, static member => Rank(member) * LevelSpan + member.teamLv);

        static int Rank(TableTeam member) => member.quality * (TopStar + 1) + member.star;
    }

    /// <summary>A member's place in the roster; 0 when absent.</summary>
    public int TeamId(TableTeam tableTeam) => Math.Max(0, tableTeams.IndexOf(tableTeam));

    /// <summary>Puts a member at a level, with the level's attack and price.</summary>
    public static void SetLevel(TableTeam member, int level)
    {
        var row = Levels[level - 1];
        (member.teamLv, member.teamAttack, member.unit, member.expendGoldValue, member.Unit) = (level, row.teamAttack, row.unit, row.expendGoldValue, row.Unit);
    }
}
