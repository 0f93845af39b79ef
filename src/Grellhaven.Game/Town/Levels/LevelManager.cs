using System.Globalization;

namespace Grellhaven;

/// <summary>The player's place in the world, and everything that the level's table row decides.</summary>
public sealed partial class LevelManager : SingerComponent<LevelManager>
{
    public const int Regions = 5;
    public const int LevelsPerRegion = 50;
    public const int LevelsPerTown = 10;

    public readonly int data_levelCount = LevelsPerRegion;

    /// <summary>The language keys under which the main screen first names the regions.</summary>
    public readonly string[] LevelNames = ["Town I", "Town II", "Town III", "Town IV", "Town V"];

    public List<TableLevel> tableLevels = [];
    public List<TableBoxDrop> tableBoxDrops = [];
    public List<TableBoxChances> tableBoxChances = [];

    /// <summary>The current level's spawn list.</summary>
    public List<MonsterProbability> levelNotBornPeopleList = [];

    /// <summary>The current level's row.</summary>
    public TableLevel tableLevel = new();

    /// <summary>The position of that row, 0 to 249.</summary>
    public int tableIndex;

    /// <summary>The region, 1 to 5.</summary>
    public int levelQuality { get => Data.LevelQuality; set => Data.LevelQuality = value; }

    /// <summary>The level within the region, 1 to 50.</summary>
    public int levelCount { get => Data.LevelCount; set => Data.LevelCount = value; }

    public void Init()
    {
        tableLevels = TableLevelList.inst.list;
        tableBoxDrops = TableBoxDropList.inst.list;
        tableBoxChances = TableBoxChancesList.inst.list;
        InitLevel();
        DebugTool.AddButton("addbox", () => MainView.Instance.sceneManager.BornEnemy(PeopleType.BoxPeople, tableLevel));
        DebugTool.AddButton("addPolice", () => MainView.Instance.sceneManager.BornEnemy(PeopleType.Police, tableLevel));
    }

    public void InitLevel()
    {
        Log.Info($"{levelCount}----{levelQuality}");
        InitData(levelQuality, levelCount);
    }

    /// <summary>Selects a level's row and builds its spawn list.</summary>
    public void InitData(int region, int level)
    {
        tableIndex = LevelsPerRegion * (region - 1) + level - 1;
        tableLevel = tableLevels[tableIndex];
        levelNotBornPeopleList = SpawnList(tableLevel);
        ResetWaves();
    }

    /// <summary>Moves on after a won boss fight. The last region starts over once it is finished.</summary>
    public void LevelUp()
    {
        if (levelCount < LevelsPerRegion)
        {
            levelCount++;
        }
        else
        {
            if (levelQuality == Regions)
                Data.IsOverGame = 1;
            levelQuality = Math.Min(levelQuality + 1, Regions);
            levelCount = 1;
        }

        // The row is still that of the level just won, whose income sets the town's reward.
        if ((tableIndex + 1) % LevelsPerTown == 0)
            RecordTownReward((tableIndex + 1) / LevelsPerTown);

        InitData(levelQuality, levelCount);
        MainView.Instance.sceneManager.ChangeScene(tableLevel.sceneRes);
        MainView.Instance.robbedVillageText.Text = levelCount.ToString(CultureInfo.InvariantCulture);
        UnlockManager.Instance.Inspect(UnlockType.Time);
        BigMapView.KeepArtReady();
    }

    /// <summary>Writes the place, so that even a save of the very first level names it.</summary>
    public void Save()
    {
        Data.LevelQuality = levelQuality;
        Data.LevelCount = levelCount;
    }

    /// <summary>The playback speed of the street's figures: the faster the gang, the faster they move.</summary>
    public float GetAnimationSpeed() => MathF.Min((10 - LeadManager.Instance.PursuitTime(10)) / 10 * 0.5f + 1, 1.8f);

    /// <summary>The items of a level's four spawn cells, in order.</summary>
    public static List<MonsterProbability> SpawnList(TableLevel level)
    {
        var cells = string.Join(',', level.passerbyChance, level.monsterChance, level.policeChance, level.teamChance);
        return [.. StringUtils.StringSplitValue(cells, ',', '_').Select(item => new MonsterProbability(Whole(item[0]), Whole(item[1].Replace("%", ""))))];
    }

    void RecordTownReward(int town)
    {
        var states = Data.GetBigMapReward.Split(',');
        var amounts = Data.GetBigMapRewardValue.Split(',');
        var prefix = FormattableString.Invariant($"{town}_");
        var position = Array.FindIndex(states, state => state.StartsWith(prefix, StringComparison.Ordinal));
        if (position < 0 || position >= amounts.Length)
        {
            Log.Error($"The saved town rewards have no entry for town {town}.");
            return;
        }

        states[position] = prefix + "1";
        amounts[position] = TownRewardAmounts();
        Data.GetBigMapReward = string.Join(',', states);
        Data.GetBigMapRewardValue = string.Join(',', amounts);
        Log.Error(Data.GetBigMapRewardValue);
        Log.Error(Data.GetBigMapReward);
    }

    /// <summary>The current row's town reward as coins, unit and diamonds, with the multipliers of this moment.</summary>
    string TownRewardAmounts()
    {
        var wallet = LeadManager.Instance;
        string coins = "", unit = "", diamonds = "";
        foreach (var item in StringUtils.StringSplitValue(tableLevel.mapReward, '/', '_'))
        {
            switch ((RewardType)Whole(item[0]))
            {
                case RewardType.TimeCoin:
                    var income = wallet.PerSecondIncome(FloatText.Parse(item[2]));
                    var amount = wallet.GiveCoin(income.value, income.company, false);
                    (coins, unit) = (FloatText.General(amount.value), amount.company);
                    Log.Error($"{coins}/{unit}");
                    break;
                case RewardType.Diamonds:
                    diamonds = wallet.GiveDiamond(FloatText.Parse(item[2]), false).ToString(CultureInfo.InvariantCulture);
                    break;
            }
        }

        return $"{coins}_{unit}_{diamonds}";
    }

    static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
