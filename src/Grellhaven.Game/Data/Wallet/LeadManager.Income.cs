namespace Grellhaven;

// What the street earns over time, and the pub's discounts.
public sealed partial class LeadManager
{
    /// <summary>The first items of a level's spawn cells are the passers-by, who come in crowds.</summary>
    const int PasserbyKinds = 3;

    /// <summary>The coins that the current level earns in <paramref name="scene"/> seconds, before any multiplier.</summary>
    public CoinCompany PerSecondIncome(float scene)
    {
        var level = LevelManager.Instance.tableLevel;
        var (reward, seconds) = AverageWave(level);
        Log.Error($"{FloatText.General(level.monsterRewardValue1)}/{FloatText.General(reward)}");
        return new CoinCompany(MathF.Truncate(level.monsterRewardValue1 * reward * (scene / seconds)), level.monsterRewardCompany1);
    }

    /// <summary>The coins and then the diamonds of <paramref name="second"/> seconds, before any multiplier.</summary>
    public BackReward[] OutTimeIncome(int second)
    {
        var level = LevelManager.Instance.tableLevel;
        var (reward, seconds) = AverageWave(level);
        var waves = second / seconds;
        var drop = StringUtils.StringSplitValue(level.monsterType2, '/', ',', '_')[0][0];
        return
        [
            new() { rewardType = RewardType.TimeCoin, count = waves * (level.monsterRewardValue1 * reward), unit = level.monsterRewardCompany1 },
            new() { rewardType = RewardType.Diamonds, count = drop.Chance / 10000 * drop.Value * (waves * reward) },
        ];
    }

    /// <summary>The display text of the coins that the longest paid absence earns.</summary>
    public string OffCoin()
    {
        var coins = OutTimeIncome(gameSetting.offline_timeLimit)[0];
        return Unit2String.StringToUnit(Unit2String.UnitToString(coins.count, coins.unit), false);
    }

    /// <summary>A member's level-up price after pub skill 1.</summary>
    public CoinCompany TeamUpCoin(float coin, string unit) => Discount(coin, unit, 1, Data.Skill1Lv);

    /// <summary>The leader's level-up price after pub skill 2.</summary>
    public CoinCompany LeadUpCoin(float coin, string unit) => Discount(coin, unit, 2, Data.Skill2Lv);

    /// <summary>A hire's price after pub skill 3.</summary>
    public int BuyTeamDiamonds(int diamonds) => Discount(diamonds, 3, Data.Skill3Lv);

    /// <summary>A star-up's price after pub skill 4.</summary>
    public int TeamStarDiamonds(int diamonds) => Discount(diamonds, 4, Data.Skill4Lv);

    /// <summary>A chest's opening price after pub skill 5.</summary>
    public int BuyBoxDiamonds(int diamonds) => Discount(diamonds, 5, Data.Skill5Lv);

    /// <summary>The reward factor and the length of an average wave. Spawn items pair with the monster table by position.</summary>
    (float Reward, float Seconds) AverageWave(TableLevel level)
    {
        var kinds = TableMonsterTypeList.inst.list;
        var spawns = LevelManager.SpawnList(level);
        float reward = 0, seconds = 0;
        for (var i = 0; i < Math.Min(spawns.Count, kinds.Count); i++)
        {
            var chance = spawns[i]._peopleProbability / 10000f;
            reward += kinds[i].rewardValue * chance;
            seconds += PursuitTime(kinds[i].monsterBePursuedTime) * chance;
            if (i == PasserbyKinds - 1)
            {
                reward *= 3;
                seconds *= 2;
            }
        }

        // A level that spawns nothing earns nothing, however long it is given.
        return (reward, seconds > 0 ? seconds : 1);
    }

    static CoinCompany Discount(float coin, string unit, int skill, int skillLevel)
    {
        if (skillLevel == 0)
            return new CoinCompany(coin, unit);

        var parts = Unit2String.ZUnit((1 - PubManager.Instance.SkillValue(skill)) * coin, unit);
        return new CoinCompany(FloatText.Parse(parts[0]), parts.Length > 1 ? parts[1] : "");
    }

    static int Discount(int diamonds, int skill, int skillLevel)
    {
        if (skillLevel == 0)
            return diamonds;

        // Going through the seven-digit text keeps 62.999996 from being cut to 62.
        var price = FloatText.Parse(FloatText.General((1 - PubManager.Instance.SkillValue(skill)) * diamonds));
        return Math.Max((int)price, 1);
    }
}
