using Grellhaven.Tools.Content;

namespace Grellhaven.Tools.Gallery;

/// <summary>The saved games that the screens share: each as a player might really have it on that level.</summary>
static class Players
{
    /// <summary>In the first town, with one gunman and the later features still locked.</summary>
    public static Action Early => On(level: 3) + Saves.Gang(() => [Saves.Member(3, level: 4, deployed: true)]);

    /// <summary>In the fourth town, with every feature open and something waiting behind every button.</summary>
    public static Action Middle =>
        Saves.Gang(() => [Saves.Member(6, level: 38, star: 1, deployed: true)]) + Saves.Outfit + Saves.Policemen(32, 33) + Saves.PanelUnlocked + On(level: 35);

    /// <summary>Far along, with as many gunmen riding as the leader can take.</summary>
    public static Action Late(int level) =>
        On(level) + Saves.PanelUnlocked + Saves.Equipment((5, 4), (4, 9), (10, 3), (9, 8), (15, 2), (14, 7))
        + Saves.Gang(() => Favourites.Take(LeaderRow.teamCount).Select((id, place) => Saves.Member(id, Data.LeadLv - 2 * place, Data.LeadLv / 80, deployed: true)));

    static int[] Favourites => [19, 14, 16, 10, 17, 7, 12, 20];

    static TableLead LeaderRow => TableLeadList.inst.list[Data.LeadLv - 1];

    /// <summary>
    /// The place, 1 to 250, with the leader that its boss is made for and coins for his next upgrade. The balance keeps the digits
    /// of a running count, since a round mantissa such as "4ae" reads as a fault rather than as coins.
    /// </summary>
    static Action On(int level) => Saves.AtRow(level - 1) + (() =>
    {
        Data.LeadLv = Balance.ParLeaderLevel.Rounded(level);
        Data.Coin = Unit2String.UnitToString(MathF.Round(LeaderRow.currencyCount * 1.7f, 2), LeaderRow.currencyUnit);
        (Data.Diamonds, Data.MapCount, Data.AdsCount) = (15 + 7 * level, 4, level * 3 / 4);
        if (level >= UnlockModel.TimedTasks)
            (Data.NewTaskLock, Data.SkillPoint) = (1, 14);
    });
}
