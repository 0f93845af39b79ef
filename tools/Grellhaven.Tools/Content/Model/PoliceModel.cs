namespace Grellhaven.Tools.Content;

/// <summary>What a captured policeman is worth. Running pays a little half the time; a challenge is the better bet.</summary>
public static class PoliceModel
{
    /// <summary>Per cent of the wheel's equipment that is gold, whatever the level's chests hold.</summary>
    public static readonly Ramp GoldEquipmentChance = new((1, 3), (Balance.Levels, 20));

    public static string Consolation(int level) => Cell.Reward(RewardType.Diamonds, Balance.Diamonds(2, level));

    public static string Escape(int level) => Cell.Reward(RewardType.Diamonds, Balance.Diamonds(6, level));

    /// <summary>The six segments, in an order that puts no two alike side by side.</summary>
    public static string Wheel(int level) => Cell.Items(
        Cell.Item(RewardType.TimeCoin, 2800, 90),
        Cell.Item(RewardType.Diamonds, 2600, Balance.Diamonds(8, level)),
        Cell.Item(RewardType.EquipmentReward, 1600, 1),
        Cell.Item(RewardType.TimeCoin, 1000, 300),
        Cell.Item(RewardType.Diamonds, 600, Balance.Diamonds(25, level)),
        Cell.Item(RewardType.TeamReward, 1400, 1));

    public static IEnumerable<TablePolice> Lines() =>
        new[] { "encounter", "won", "lost", "escaped" }.Select((moment, i) => new TablePolice { id = i + 1, pos = moment, txt = $"police.{moment}" });
}
