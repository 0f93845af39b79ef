namespace Grellhaven;

// The draws of chests and recruits.
public sealed partial class LevelManager
{
    /// <summary>Draws a chest for the current level.</summary>
    public Box BornBox() => BornBoxs(tableIndex);

    /// <summary>Draws a chest for a level row; (0, 0) when the row's chances fall short of the roll.</summary>
    public Box BornBoxs(int levelIndex)
    {
        var roll = Rng.Range(0f, 1f);
        var drops = tableBoxDrops[tableLevels[levelIndex].boxDrop - 1].pro_boxDrop;
        foreach (var item in StringUtils.StringSplitValue(drops, ',', '_'))
        {
            if (FloatText.Parse(item[1]) >= roll)
            {
                var chest = tableBoxChances[Whole(item[0]) - 1];
                return new Box(chest.id, chest.BoxType);
            }
        }

        return default;
    }

    /// <summary>Draws a recruit's quality for the current level.</summary>
    public RewardQualityType TeamChance() => TeamChance(tableIndex);

    /// <summary>Draws a recruit's quality for a level row.</summary>
    public RewardQualityType TeamChance(int levelIndex) => QualityOfRoll(tableLevels[levelIndex], Rng.Range(1, 10001));

    /// <summary>The quality that a roll from 1 to 10000 gives. Only the last window includes its upper end.</summary>
    public static RewardQualityType QualityOfRoll(TableLevel level, int roll)
    {
        ReadOnlySpan<int> weights = [level.Team1Chance, level.Team2Chance, level.Team3Chance, level.Team4Chance];
        var sum = 0;
        for (var i = 0; i < weights.Length; i++)
        {
            sum += weights[i];
            if (roll < sum)
                return (RewardQualityType)(i + 1);
        }

        return roll <= sum + level.Team5Chance ? RewardQualityType.GoldQuality : RewardQualityType.WhiteQuality;
    }

    /// <summary>Draws a recruit of a quality as [type, figure id]. A quality owns four ids, and the even ones are of type 1.</summary>
    public int[] GetTeamTypeAndId(RewardQualityType quality)
    {
        var type = Rng.Range(0, 2);
        var known = quality is >= RewardQualityType.WhiteQuality and <= RewardQualityType.GoldQuality;
        var first = known ? 4 * ((int)quality - 1) + 2 * Rng.Range(0, 2) : 0;
        return [type, first + 1 + type];
    }
}
