/*
 * Holds the tables of settings, unlocks, tasks, skills, gifts, shops and ad placements to the
 * rules that the game relies on. Each rule gives the columns to look at, a phrase for what they
 * must be and a predicate that decides. A predicate sees only the selected columns, so a rule that
 * needs the rest of its row, or another row, goes back through the row's index or Rows.
 */
namespace Grellhaven.Tools.Content;

public sealed partial class ContentCheck
{
    /// <summary>
    /// Positions of rows in TableUnlock, counted from 0. Moving a row there means changing these as
    /// well.
    /// </summary>
    const int AchievementsGate = 0, TimedIncomeGate = 1, FlyByGate = 4, TimedTaskGate = 8;

    void CheckFeatures()
    {
        Count<TableGameSetting>(1);
        Each((TableGameSetting row) => row.timeProp_time, "be the two hours that the dialog promises", seconds => seconds == 7200);
        Each((TableGameSetting row) => (row.MapMaxCount, row.timeProp_cd, row.offline_timeLimit), "be above 0", values => values is ( > 0, > 0, > 0));

        Count<TableUnlock>(9);
        // An unlockCondition of 0 makes the value a place, which OpeningRow must find. With any
        // other condition the value must be a single number, no higher than the count of leader
        // levels, which is also the highest level.
        Each((TableUnlock row) => row.value, "be a place or a level that the leader reaches", (value, index) =>
            Rows<TableUnlock>()[index].unlockCondition == 0 ? OpeningRow(index) >= 0 : Parts(value) is [var level] && level <= Rows<TableLead>().Count);
        Each((TableUnlock row) => row.unlockCondition, "be the leader's level for the fly-bys, or their clock never starts", (condition, index) => index != FlyByGate || condition != 0);
        Whole<TableUnlock>("open the achievements no later than the timed tasks, which count nothing before", _ => OpeningRow(AchievementsGate) <= OpeningRow(TimedTaskGate));

        Each((TableTask row) => row.id, "count from 1", (id, index) => id == index + 1);
        // The kind is what follows the first underscore of taskType, so the cell needs one. Kinds
        // 3 and 4 take a first value of 1 to 5 and a positive second one, kind 6 cannot ask for
        // more than the highest leader level, and kind 12 leaves the first value at 0.
        Each((TableTask row) => (row.taskType, row.taskValue1, row.taskValue2), "be a kind with a target that can be reached", task => task.taskType.Split('_')[1] switch
        {
            "3" or "4" => task is (_, >= 1 and <= 5, > 0),
            "6" => task.taskValue1 <= Rows<TableLead>().Count,
            "12" => task.taskValue1 == 0,
            "1" or "2" or "5" or "7" or "8" or "9" or "10" or "11" => task.taskValue1 > 0,
            _ => false,
        });
        Each((TableNewTask row) => (row.value1, row.value2, row.value2Unit), "be a time and an amount", task => task.value1 > 0 && IsAmount((task.value2, task.value2Unit)));

        Count<TableSkillType>(5);
        Each((TableSkillType row) => row.unlockCondition, "be a level that skills reach", level => level <= Rows<TableSkillLevel>().Count);
        Each((TableSkillLevel row) => row.skillLv, "count from 1", (level, index) => level == index + 1);
        // The values are percentages. The gang's check takes skill3Value of the last level off the
        // hire price, so raising it there can make a dismissal price fail.
        Each((TableSkillLevel row) => (row.skill1Value, row.skill2Value, row.skill3Value, row.skill4Value, row.skill5Value), "leave something to pay",
            percents => percents is ( > 0 and < 90, > 0 and < 90, > 0 and < 90, > 0 and < 90, > 0 and < 90));

        Count<TableDaily>(7);
        Each((TableDaily row) => row.times, "count from 1", (day, index) => day == index + 1);
        // A single item is kind 7, 32 or 33 with an amount of at least 1. Several items are each
        // one piece of kind 12, 17 or 22, and their middle parts are running totals: 0.4, 0.7 and
        // 1 give chances of 40, 30 and 30 percent.
        Each((TableDaily row) => row.rewardItem, "be one gift, or several pieces of equipment with chances that rise to 1", cell => Items(cell) switch
        {
            [var gift] => gift is [7 or 32 or 33, _, >= 1],
            var pieces => pieces.All(piece => piece is [12 or 17 or 22, _, 1]) && RisesTo(pieces.Select(piece => piece[1]), 1),
        });

        Whole<TableFreeDiamonds>("give the 18 to 50 diamonds that the shop promises", rows => rows.Min(row => row.counts) == 18 && rows.Max(row => row.counts) == 50);
        // The last row sets the end of the scale, so the probabilities must rise but need not end
        // at 1.
        Whole<TableFreeDiamonds>("have rising probabilities", rows => RisesTo(rows.Select(row => (decimal)row.probability), rows[^1].probability));
        Each((TableFreeDiamonds row) => row.cd, "be under the hour that the countdown can show", seconds => seconds is > 0 and < 3600);
        Each((TableCoinsShop row) => (row.time, row.expendValue), "be above 0", values => values is ( > 0, > 0));
        // Rows count from 0 here, so row 2 is the third.
        Whole<TablePolice>("have a row 2", rows => rows.Count > 2);
    }

    void CheckServices()
    {
        Count<TableADS>(1);
        Count<TableMainAds>(2);
        Placements<TableAdmobAds>(16);
        Placements<TableFacebookAds>(16);
        Placements<TableAdmobInterstitialAds>(1);
        Placements<TableFacebookInterstitialAds>(1);
    }

    void Placements<TRow>(int count) where TRow : AdPlacementRow
    {
        Count<TRow>(count);
        // The count includes the row itself, so 1 means that no other row of the same table has
        // the id. Different tables are not compared.
        Each((TRow row) => row.AdsId, "be an id of its own", id => id != "" && Rows<TRow>().Count(row => row.AdsId == id) == 1);
    }
}
