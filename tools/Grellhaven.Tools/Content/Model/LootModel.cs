namespace Grellhaven.Tools.Content;

/// <summary>Equipment, the chests that hold it and the chests that each town drops.</summary>
public static class LootModel
{
    public const int AttackBonus = 4;
    public const int SpeedBonus = 6;
    public const int CoinBonus = 7;

    /// <summary>The chest that the tutorial hands out.</summary>
    const int TutorialChest = 2;

    public static readonly IReadOnlyList<RewardType> GoldEquipment = [RewardType.Gun5, RewardType.Pardlow5, RewardType.Mounts5];

    /// <summary>Each family has five pieces, white to gold, whose ids are also their icons. Bonuses add up without limit.</summary>
    static readonly (string Name, int Bonus, int[] Percent)[] Families =
    [
        ("gun", AttackBonus, [2, 3, 5, 8, 12]),
        ("hat", CoinBonus, [2, 3, 5, 8, 12]),
        ("mount", SpeedBonus, [3, 5, 8, 12, 18]),
    ];

    static readonly (string Name, int Open, int Sell)[] ByQuality =
        [("White", 5, 1), ("Green", 8, 2), ("Blue", 12, 3), ("Violet", 18, 4), ("Gold", 25, 6)];

    static readonly double[] Contents = [38, 38, 24];

    /// <summary>Always the hat: the guide ends on the equipment tab, which opens on the pieces that raise coins.</summary>
    static readonly double[] TutorialContents = [0, 100, 0];

    public static IEnumerable<TableEquip> Equipment() =>
        from family in Enumerable.Range(0, Families.Length)
        from grade in Enumerable.Range(1, ByQuality.Length)
        let values = Families[family]
        select new TableEquip
        {
            id = PieceId(family, grade),
            equip_id = PieceId(family, grade),
            grade = grade,
            attr_type = values.Bonus,
            attr_value = values.Percent[grade - 1] * 100,
            equip_name = $"equipment.{values.Name}.{grade}",
            equip_desc = $"equipment.{values.Name}.bonus",
        };

    /// <summary>
    /// A chest holds pieces of its own quality only, since the reveal frames them in the chest's colour. Its name is a text key,
    /// and the tutorial's chest is named for Ruby, who hands it out, so that it never reads as a second white chest.
    /// </summary>
    public static IEnumerable<TableBoxChances> Chests() =>
        Enumerable.Range(1, ByQuality.Length).Select(quality => Chest(ChestId(quality), quality, Contents))
            .Append(Chest(TutorialChest, 1, TutorialContents))
            .OrderBy(chest => chest.id);

    /// <summary>One row a town.</summary>
    public static IEnumerable<TableBoxDrop> Drops() => Enumerable.Range(1, Balance.Town(Balance.Levels)).Select(town =>
    {
        var shares = StreetModel.Qualities(town * Balance.LevelsPerTown - Balance.LevelsPerTown / 2);
        var chests = shares.Select((share, i) => (Id: ChestId(i + 1), Share: share)).Where(chest => chest.Share > 0);
        return new TableBoxDrop { id = town, box_id = string.Join(',', chests.Select(chest => chest.Id)), pro_boxDrop = Cell.Cumulative(chests) };
    });

    /// <summary>The wheel reads an item as id_weight and the calendar as id_weight_count; these serve both.</summary>
    public static IEnumerable<TableRewardType> RewardRows() => Enum.GetValues<RewardType>().Select(kind => new TableRewardType
    {
        RewardType = (int)kind,
        RewardChance = kind is >= RewardType.Gun1 and <= RewardType.Mounts5 ? Cell.Item(kind - RewardType.Gun1 + 1, Cell.Certain, 1) : "",
        RewardString = kind.ToString(),
    });

    public static IEnumerable<TableAttribute> Bonuses() =>
        [new() { id = AttackBonus, desc = "Attack" }, new() { id = SpeedBonus, desc = "Speed" }, new() { id = CoinBonus, desc = "Coins" }];

    static int PieceId(int family, int grade) => family * ByQuality.Length + grade;

    static int ChestId(int quality) => quality < TutorialChest ? quality : quality + 1;

    static TableBoxChances Chest(int id, int quality, double[] shares) => new()
    {
        id = id,
        BoxType = quality,
        probability = Cell.Cumulative(shares.Select((share, family) => (PieceId(family, quality), share))),
        box_name = id == TutorialChest ? "chest.guide" : $"chest.quality.{quality}",
        remarks = id == TutorialChest ? "Only from the tutorial" : "",
        buyType = (int)RewardType.Diamonds,
        buyCount = ByQuality[quality - 1].Open,
        sellType = (int)RewardType.Diamonds,
        sellCount = ByQuality[quality - 1].Sell,
    };
}
