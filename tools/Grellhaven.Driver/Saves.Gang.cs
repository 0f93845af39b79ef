namespace Grellhaven;

// Gunmen, recruits, chests and equipment. A gunman's number, 1 to 20, also gives the quality (four to each) and the type.
public static partial class Saves
{
    /// <summary>A gang of seven for a leader of level 60, with recruits, chests and equipment of several qualities and both their tabs open.</summary>
    public static Action Outfit =>
        (() => Data.LeadLv = Math.Max(Data.LeadLv, 60))
        + Gang(() =>
        [
            Member(17, level: 42, star: 2, deployed: true), Member(14, level: 40, star: 1, deployed: true), Member(9, level: 25, star: 3),
            Member(6, level: 12), Member(5, level: 3), Member(7), Member(1),
        ])
        + Recruits((19, 1), (10, 2), (8, 1), (3, 4))
        + Chests((5, 1), (3, 2), (2, 1), (1, 4))
        + Equipment((4, 1), (2, 3), (1, 6), (10, 1), (8, 2), (6, 4), (13, 1), (11, 2));

    public static TableTeam Member(int gunman, int level = 1, int star = 0, bool deployed = false)
    {
        var member = TeamManager.NewMember(TypeOf(gunman), QualityOf(gunman), gunman, level);
        (member.star, member.upper) = (star, deployed ? 1 : 0);
        return member;
    }

    /// <summary>A roster in the order given, and the gang tab open. It takes a function because members are made from the new world's tables.</summary>
    public static Action Gang(Func<IEnumerable<TableTeam>> members) => () =>
    {
        EditGang(gang => gang.tableTeams.AddRange(members()));
        Data.TeamUnLock = 1;
    };

    /// <summary>A roster of any size, of mixed qualities, stars and levels, whose first member is deployed.</summary>
    public static Action Crowd(int size) => Gang(() =>
    {
        var random = new Random(size);
        return Enumerable.Range(0, size).Select(i => Member(random.Next(1, 21), random.Next(1, Data.LeadLv + 1), random.Next(0, 6), deployed: i == 0));
    });

    public static Action Recruits(params (int Gunman, int Count)[] stacks) => () => EditGang(gang => gang.uITeams.AddRange(
        stacks.Select(stack => new UITeam { id = stack.Gunman, teamType = TypeOf(stack.Gunman), quality = QualityOf(stack.Gunman), count = stack.Count })));

    /// <summary>Stacks of the first kind of chest of each quality.</summary>
    public static Action Chests(params (int Quality, int Count)[] stacks) => () => Data.Box = Json.Write(new BoxInfo
    {
        uIBoxes = [.. stacks.Select(stack => new UIBox { id = TableBoxChancesList.inst.list.First(row => row.BoxType == stack.Quality).id, quality = stack.Quality, count = stack.Count })],
    });

    /// <summary>Pieces of equipment by their ids, and the equipment tab open.</summary>
    public static Action Equipment(params (int Id, int Count)[] stacks) => () =>
    {
        Data.Equip = Json.Write(new EquipInfo { coin = Raising(Bonus.Coins), sttack = Raising(Bonus.Attack), speed = Raising(Bonus.Speed) });
        Data.EquipUnLock = 1;

        List<Equip> Raising(Bonus bonus) =>
            [.. stacks.Where(stack => EquipmentManager.Row(stack.Id).attr_type == (int)bonus).Select(stack => new Equip { id = stack.Id, count = stack.Count })];
    };

    static int QualityOf(int gunman) => (gunman + 3) / 4;

    static int TypeOf(int gunman) => 1 - gunman % 2;

    static void EditGang(Action<TeamInfo> edit)
    {
        var gang = Data.Team == "" ? new TeamInfo() : Json.Read<TeamInfo>(Data.Team);
        edit(gang);
        Data.Team = Json.Write(gang);
    }
}
