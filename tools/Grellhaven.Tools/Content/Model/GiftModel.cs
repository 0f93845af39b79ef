namespace Grellhaven.Tools.Content;

/// <summary>The sign-in calendar and the shop's shelves.</summary>
public static class GiftModel
{
    /// <summary>Under an hour: the shop's countdown shows minutes and seconds only.</summary>
    const int FreeDiamondsPause = 30 * 60;

    /// <summary>The shop's header promises 18 to 50.</summary>
    static readonly (int Diamonds, int UpToPercent)[] Handfuls = [(18, 30), (22, 55), (26, 75), (32, 88), (40, 96), (50, 100)];

    static readonly (int Minutes, int Diamonds)[] Packs = [(5, 60), (10, 110), (20, 200), (45, 420), (90, 800), (180, 1500)];

    public static IEnumerable<TableDaily> Calendar() =>
    [
        Diamonds(1, 30),
        Income(2, minutes: 30),
        Diamonds(3, 80),
        new() { times = 4, rewardItem = AnyGoldEquipment(), display = "x1" },
        Income(5, minutes: 120),
        Diamonds(6, 200),
        new() { times = 7, rewardItem = Cell.Item(RewardType.Team5, 1, 1), display = "x1" },
    ];

    public static IEnumerable<TableFreeDiamonds> FreeDiamonds() =>
        Handfuls.Select(handful => new TableFreeDiamonds { counts = handful.Diamonds, probability = handful.UpToPercent, cd = FreeDiamondsPause });

    public static IEnumerable<TableCoinsShop> CoinPacks() => Packs.Select((pack, i) => new TableCoinsShop
    {
        id = i + 1,
        desc = $"{pack.Minutes} minutes of income",
        time = pack.Minutes * 60,
        expendType = (int)RewardType.Diamonds,
        expendValue = pack.Diamonds,
    });

    static TableDaily Diamonds(int day, int count) => new() { times = day, rewardItem = Cell.Item(RewardType.Diamonds, 1, count), display = $"x{count}" };

    /// <summary>The calendar writes "min" after this label.</summary>
    static TableDaily Income(int day, int minutes) =>
        new() { times = day, rewardItem = Cell.Item(RewardType.TimeCoin, 1, minutes * 60), display = $"{minutes}" };

    /// <summary>The calendar picks a piece only for a day of several items.</summary>
    static string AnyGoldEquipment() =>
        Cell.Items(LootModel.GoldEquipment.Select((kind, i) => Cell.Item(kind, Math.Round((i + 1m) / LootModel.GoldEquipment.Count, 2), 1)));
}
