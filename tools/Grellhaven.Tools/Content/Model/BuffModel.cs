namespace Grellhaven.Tools.Content;

/// <summary>The two buffs. Levels only lengthen them: the street and the leader's page read the strength of level 1.</summary>
public static class BuffModel
{
    const int TopLevel = 15;
    const int Multiplier = 2;

    static readonly Ramp Seconds = new((1, 60), (TopLevel, 200));
    static readonly Ramp VideosToNextLevel = new((1, 2), (TopLevel, 9));

    public static IEnumerable<TableBuff> Levels() => [.. Buff(LootModel.SpeedBonus, "buff.speed"), .. Buff(LootModel.CoinBonus, "buff.income")];

    static IEnumerable<TableBuff> Buff(int kind, string text) => Enumerable.Range(1, TopLevel).Select(level => new TableBuff
    {
        buff_lv = level,
        type = kind,
        value = Multiplier,
        time_start = Seconds.Rounded(level),
        count = VideosToNextLevel.Rounded(level),
        describe = text,
    });
}
