namespace Grellhaven;

/// <summary>
/// The player's state, one property for each key of the store. Nothing is cached: a property reads and writes the store at once,
/// and <see cref="SaveManager"/> decides when the store reaches the disk.
/// Flags are 0 or 1. A time stamp is a second of the local clock as decimal text, and empty while it is not set.
/// </summary>
public static class Data
{
    public const string NoTownFinished =
        "1_0,2_0,3_0,4_0,5_0,6_0,7_0,8_0,9_0,10_0,11_0,12_0,13_0,14_0,15_0,16_0,17_0,18_0,19_0,20_0,21_0,22_0,23_0,24_0,25_0";

    public const string NoTownRewards =
        "0__0,0__0,0__0,0__0,0__0,0__0,0__0,0__0,0__0,0__0,0__0,0__0,0__0,0__0,0__0,0__0,0__0,0__0,0__0,0__0,0__0,0__0,0__0,0__0,0__0";

    public const string NothingOnSale = "0_0_0_0_0,0_0_0_0_0";
    public const string NoQualityCounts = "1_0,2_0,3_0,4_0,5_0";
    public const string NoStarCounts = "0_0,1_0,2_0,3_0,4_0,5_0";

    static KeyValueStore Store => World.Current.Store;

    // Wallet, income and saving

    /// <summary>The coin balance as a digit string.</summary>
    public static string Coin { get => Store.GetString("Coin", "0"); set => Store.SetString("Coin", value); }

    /// <summary>The diamond balance.</summary>
    public static int Diamonds { get => Store.GetInt("Diamonds", 0); set => Store.SetInt("Diamonds", value); }

    /// <summary>The skill-point balance.</summary>
    public static int SkillPoint { get => Store.GetInt("SkillPoint", 0); set => Store.SetInt("SkillPoint", value); }

    /// <summary>Map fragments held.</summary>
    public static int MapCount { get => Store.GetInt("MapCount", 0); set => Store.SetInt("MapCount", value); }

    /// <summary>Captured policemen held.</summary>
    public static int PoliceCount { get => Store.GetInt("PoliceCount", 0); set => Store.SetInt("PoliceCount", value); }

    /// <summary>The level row of each captured policeman, oldest first, joined by "/".</summary>
    public static string PoliceRewardLevel { get => Store.GetString("PoliceRewardLevel", ""); set => Store.SetString("PoliceRewardLevel", value); }

    /// <summary>Time stamp: when the timed income was last taken.</summary>
    public static string TimeIncom { get => Store.GetString("TimeIncom", ""); set => Store.SetString("TimeIncom", value); }

    /// <summary>Timed incomes taken today.</summary>
    public static int TimeRewaderCount { get => Store.GetInt("TimeRewaderCount", 0); set => Store.SetInt("TimeRewaderCount", value); }

    /// <summary>Time stamp: the last save, from which the offline income counts. Cleared once that income is settled.</summary>
    public static string Off_Line { get => Store.GetString("Off_Line", ""); set => Store.SetString("Off_Line", value); }

    // Framework

    /// <summary>The music switch.</summary>
    public static int Music { get => Store.GetInt("Music", 1); set => Store.SetInt("Music", value); }

    /// <summary>The sound-effect switch.</summary>
    public static int Sound { get => Store.GetInt("Sound", 1); set => Store.SetInt("Sound", value); }

    /// <summary>1 once the title intro has played and the starting grants are paid.</summary>
    public static int Titles { get => Store.GetInt("Titles", 0); set => Store.SetInt("Titles", value); }

    // Town and main screen

    /// <summary>The region, 1 to 5.</summary>
    public static int LevelQuality { get => Store.GetInt("LevelQuality", 1); set => Store.SetInt("LevelQuality", value); }

    /// <summary>The level within the region, 1 to 50.</summary>
    public static int LevelCount { get => Store.GetInt("LevelCount", 1); set => Store.SetInt("LevelCount", value); }

    /// <summary>1 once the timed income is unlocked.</summary>
    public static int UnlockIncome { get => Store.GetInt("UnlockIncome", 0); set => Store.SetInt("UnlockIncome", value); }

    /// <summary>Time stamp: the start of the wait for the next fly-by.</summary>
    public static string TimeReward { get => Store.GetString("TimeReward", ""); set => Store.SetString("TimeReward", value); }

    /// <summary>The length of that wait in seconds; 0 asks for a new one.</summary>
    public static int TimeRewardLoogTime { get => Store.GetInt("TimeRewardLoogTime", 0); set => Store.SetInt("TimeRewardLoogTime", value); }

    /// <summary>1 once the last level of the last region has been won.</summary>
    public static int IsOverGame { get => Store.GetInt("IsOverGame", 0); set => Store.SetInt("IsOverGame", value); }

    /// <summary>1 after a lost boss fight, until the next timed task is drawn.</summary>
    public static int BossFail { get => Store.GetInt("BossFail", 0); set => Store.SetInt("BossFail", value); }

    /// <summary>One "town_state" item for each town: 0 not finished, 1 reward waiting, 2 claimed.</summary>
    public static string GetBigMapReward { get => Store.GetString("GetBigMapReward", NoTownFinished); set => Store.SetString("GetBigMapReward", value); }

    /// <summary>One "coins_unit_diamonds" item for each town.</summary>
    public static string GetBigMapRewardValue { get => Store.GetString("GetBigMapRewardValue", NoTownRewards); set => Store.SetString("GetBigMapRewardValue", value); }

    // Gang and leader

    /// <summary>JSON of a <see cref="TeamInfo"/>: the roster and the waiting recruits.</summary>
    public static string Team { get => Store.GetString("Team", ""); set => Store.SetString("Team", value); }

    /// <summary>JSON of a <see cref="BoxInfo"/>: the chests held.</summary>
    public static string Box { get => Store.GetString("Box", ""); set => Store.SetString("Box", value); }

    /// <summary>JSON of an <see cref="EquipInfo"/>: the equipment held.</summary>
    public static string Equip { get => Store.GetString("Equip", ""); set => Store.SetString("Equip", value); }

    /// <summary>Gang members deployed.</summary>
    public static int TeamCount { get => Store.GetInt("TeamCount", 0); set => Store.SetInt("TeamCount", value); }

    /// <summary>The most members that may be deployed; 0 until first set.</summary>
    public static int TeamUpperLimit { get => Store.GetInt("TeamUpperLimit", 0); set => Store.SetInt("TeamUpperLimit", value); }

    /// <summary>Whether the star-up dialog picks the fodder itself.</summary>
    public static int AutoSelect { get => Store.GetInt("AutoSelect", 1); set => Store.SetInt("AutoSelect", value); }

    /// <summary>The selected cell of the hire screen.</summary>
    public static int TeamHeadId { get => Store.GetInt("TeamHeadId", 0); set => Store.SetInt("TeamHeadId", value); }

    /// <summary>The selected cell of the chest dialog.</summary>
    public static int BoxId { get => Store.GetInt("BoxId", 0); set => Store.SetInt("BoxId", value); }

    /// <summary>The income buff's level.</summary>
    public static int IncomeBuffLv { get => Store.GetInt("IncomeBuffLv", 1); set => Store.SetInt("IncomeBuffLv", value); }

    /// <summary>The speed buff's level.</summary>
    public static int SpeedBuffLv { get => Store.GetInt("SpeedBuffLv", 1); set => Store.SetInt("SpeedBuffLv", value); }

    /// <summary>Videos towards the income buff's next level.</summary>
    public static int IncomeBuffNum { get => Store.GetInt("IncomeBuffNum", 0); set => Store.SetInt("IncomeBuffNum", value); }

    /// <summary>Videos towards the speed buff's next level.</summary>
    public static int SpeedBuffNum { get => Store.GetInt("SpeedBuffNum", 0); set => Store.SetInt("SpeedBuffNum", value); }

    /// <summary>Time stamp: the start of the running income buff.</summary>
    public static string IncomeBuff { get => Store.GetString("IncomeBuff", ""); set => Store.SetString("IncomeBuff", value); }

    /// <summary>Time stamp: the start of the running speed buff.</summary>
    public static string SpeedBuff { get => Store.GetString("SpeedBuff", ""); set => Store.SetString("SpeedBuff", value); }

    /// <summary>The running income buff's length in seconds.</summary>
    public static int IncomeBuffPrescription { get => Store.GetInt("IncomeBuffPrescription", 0); set => Store.SetInt("IncomeBuffPrescription", value); }

    /// <summary>The running speed buff's length in seconds.</summary>
    public static int SpeedBuffPrescription { get => Store.GetInt("SpeedBuffPrescription", 0); set => Store.SetInt("SpeedBuffPrescription", value); }

    /// <summary>1 once the gang tab is open.</summary>
    public static int TeamUnLock { get => Store.GetInt("TeamUnLock", 0); set => Store.SetInt("TeamUnLock", value); }

    /// <summary>1 once the buff button is open.</summary>
    public static int PropUnLock { get => Store.GetInt("PropUnLock", 0); set => Store.SetInt("PropUnLock", value); }

    /// <summary>1 once the equipment tab is open.</summary>
    public static int EquipUnLock { get => Store.GetInt("EquipUnLock", 0); set => Store.SetInt("EquipUnLock", value); }

    /// <summary>1 once the achievements tab is open.</summary>
    public static int TaskUnLock { get => Store.GetInt("TaskUnLock", 0); set => Store.SetInt("TaskUnLock", value); }

    /// <summary>1 once the pub is open.</summary>
    public static int PubUnLock { get => Store.GetInt("PubUnLock", 0); set => Store.SetInt("PubUnLock", value); }

    /// <summary>1 once timed tasks are open.</summary>
    public static int NewTaskLock { get => Store.GetInt("NewTaskLock", 0); set => Store.SetInt("NewTaskLock", value); }

    /// <summary>The year of the last daily reset.</summary>
    public static int _Year { get => Store.GetInt("_Year", 0); set => Store.SetInt("_Year", value); }

    /// <summary>The month of the last daily reset.</summary>
    public static int _Month { get => Store.GetInt("_Month", 0); set => Store.SetInt("_Month", value); }

    /// <summary>The day of the last daily reset.</summary>
    public static int _Day { get => Store.GetInt("_Day", 0); set => Store.SetInt("_Day", value); }

    /// <summary>1 once today's sign-in reward is claimed.</summary>
    public static int _Sign { get => Store.GetInt("_Sign", 0); set => Store.SetInt("_Sign", value); }

    /// <summary>Reserved; nothing uses it.</summary>
    public static int StarUp { get => Store.GetInt("StarUp", 0); set => Store.SetInt("StarUp", value); }

    // Side features and tutorial

    /// <summary>1 while the subscription is held.</summary>
    public static int VIP { get => Store.GetInt("VIP", 0); set => Store.SetInt("VIP", value); }

    /// <summary>The leader's level.</summary>
    public static int LeadLv { get => Store.GetInt("LeadLv", 1); set => Store.SetInt("LeadLv", value); }

    /// <summary>JSON of a <see cref="TaskList"/>: the achievements.</summary>
    public static string Task { get => Store.GetString("Task", ""); set => Store.SetString("Task", value); }

    /// <summary>JSON of a <see cref="SignList"/>: the sign-in calendar. Empty asks for a new one.</summary>
    public static string Sign { get => Store.GetString("Sign", ""); set => Store.SetString("Sign", value); }

    /// <summary>The auto-sell flags of qualities 1 to 5: recruits, then chests.</summary>
    public static string Sale { get => Store.GetString("Sale", NothingOnSale); set => Store.SetString("Sale", value); }

    /// <summary>Time stamp: when the shop's free diamonds were last taken; empty when they are ready.</summary>
    public static string ShopFree { get => Store.GetString("ShopFree", ""); set => Store.SetString("ShopFree", value); }

    /// <summary>Achievement counter: taps on the street and in boss fights.</summary>
    public static int ClickCount { get => Store.GetInt("ClickCount", 0); set => Store.SetInt("ClickCount", value); }

    /// <summary>Achievement counter: member level-ups.</summary>
    public static int TeamUpCount { get => Store.GetInt("TeamUpCount", 0); set => Store.SetInt("TeamUpCount", value); }

    /// <summary>Achievement counters: one "quality_count" item for each quality.</summary>
    public static string TeamQualityCount { get => Store.GetString("TeamQualityCount", NoQualityCounts); set => Store.SetString("TeamQualityCount", value); }

    /// <summary>Achievement counters: one "star_count" item for each star.</summary>
    public static string TeamStarCount { get => Store.GetString("TeamStarCount", NoStarCounts); set => Store.SetString("TeamStarCount", value); }

    /// <summary>Achievement counter: minutes played.</summary>
    public static int GameTiem { get => Store.GetInt("GameTiem", 0); set => Store.SetInt("GameTiem", value); }

    /// <summary>Achievement counter: income buffs taken.</summary>
    public static int IncomeBuffCount { get => Store.GetInt("IncomeBuffCount", 0); set => Store.SetInt("IncomeBuffCount", value); }

    /// <summary>Achievement counter: speed buffs taken.</summary>
    public static int SpeedBuffCount { get => Store.GetInt("SpeedBuffCount", 0); set => Store.SetInt("SpeedBuffCount", value); }

    /// <summary>Achievement counter: policemen challenged.</summary>
    public static int AssaultPoliceCount { get => Store.GetInt("AssaultPoliceCount", 0); set => Store.SetInt("AssaultPoliceCount", value); }

    /// <summary>Achievement counter: recruits robbed.</summary>
    public static int AssaultTeamCount { get => Store.GetInt("AssaultTeamCount", 0); set => Store.SetInt("AssaultTeamCount", value); }

    /// <summary>Achievement counter: rewarded videos watched.</summary>
    public static int AdsCount { get => Store.GetInt("AdsCount", 0); set => Store.SetInt("AdsCount", value); }

    /// <summary>Achievement counter: 1 after a share.</summary>
    public static int ShareFB { get => Store.GetInt("ShareFB", 0); set => Store.SetInt("ShareFB", value); }

    /// <summary>Achievement rewards claimed.</summary>
    public static int TaskCompleteCount { get => Store.GetInt("TaskCompleteCount", 0); set => Store.SetInt("TaskCompleteCount", value); }

    /// <summary>While 1, no tutorial guide starts. The game never writes it.</summary>
    public static int IsGuide { get => Store.GetInt("IsGuide", 0); set => Store.SetInt("IsGuide", value); }

    /// <summary>The kinds of the figures that the tutorial spawned and that are still unrobbed, joined by "_".</summary>
    public static string GuideBornPeople { get => Store.GetString("GuideBornPeople", ""); set => Store.SetString("GuideBornPeople", value); }

    /// <summary>The year of the last sign-in claim.</summary>
    public static int Year { get => Store.GetInt("Year", 0); set => Store.SetInt("Year", value); }

    /// <summary>The month of the last sign-in claim.</summary>
    public static int Month { get => Store.GetInt("Month", 0); set => Store.SetInt("Month", value); }

    /// <summary>The day of the last sign-in claim.</summary>
    public static int Day { get => Store.GetInt("Day", 0); set => Store.SetInt("Day", value); }

    /// <summary>The next sign-in day, 1 to 7; 8 once all are claimed.</summary>
    public static int Days { get => Store.GetInt("Days", 1); set => Store.SetInt("Days", value); }

    /// <summary>1 once the player has rated the game.</summary>
    public static int IsStarPating { get => Store.GetInt("StarPating", 0); set => Store.SetInt("StarPating", value); }

    /// <summary>1 once the rating prompt has been shown today.</summary>
    public static int DayStarPating { get => Store.GetInt("DayStarPating", 0); set => Store.SetInt("DayStarPating", value); }

    /// <summary>The timed task's kind, 0 to 7; 8 before the first is drawn.</summary>
    public static int TaskType { get => Store.GetInt("TaskType", 8); set => Store.SetInt("TaskType", value); }

    /// <summary>The timed task's table row.</summary>
    public static int TaskId { get => Store.GetInt("TaskId", 0); set => Store.SetInt("TaskId", value); }

    /// <summary>The previous timed task's row; -1 when there was none.</summary>
    public static int OldTaskId { get => Store.GetInt("OldTaskId", -1); set => Store.SetInt("OldTaskId", value); }

    /// <summary>The timed task's state: 0 offered, 1 running, 2 complete.</summary>
    public static int TaskState { get => Store.GetInt("TaskState", 0); set => Store.SetInt("TaskState", value); }

    /// <summary>The timed task's seconds left.</summary>
    public static int TaskTime { get => Store.GetInt("TaskTime", 0); set => Store.SetInt("TaskTime", value); }

    /// <summary>The timed task's limit in seconds.</summary>
    public static int TaskTotalTime { get => Store.GetInt("TaskTotalTime", 0); set => Store.SetInt("TaskTotalTime", value); }

    /// <summary>The mantissa of the timed task's target.</summary>
    public static float TaskTotalNum { get => Store.GetFloat("TaskTotalNum", 0f); set => Store.SetFloat("TaskTotalNum", value); }

    /// <summary>The unit of the timed task's target.</summary>
    public static string TaskTotalUnit { get => Store.GetString("TaskTotalUnit", ""); set => Store.SetString("TaskTotalUnit", value); }

    /// <summary>The mantissa of the timed task's progress.</summary>
    public static float TaskNum { get => Store.GetFloat("TaskNum", 0f); set => Store.SetFloat("TaskNum", value); }

    /// <summary>The unit of the timed task's progress.</summary>
    public static string TaskUnit { get => Store.GetString("TaskUnit", ""); set => Store.SetString("TaskUnit", value); }

    /// <summary>The quality that a recruiting task asks for.</summary>
    public static int TaskTeamquality { get => Store.GetInt("TaskTeamquality", 0); set => Store.SetInt("TaskTeamquality", value); }

    /// <summary>The timed task's reward cell, copied from the level when the task was drawn.</summary>
    public static string TaskReward { get => Store.GetString("TaskReward", ""); set => Store.SetString("TaskReward", value); }

    /// <summary>The level of pub skill 1; 0 until learnt.</summary>
    public static int Skill1Lv { get => Store.GetInt("Skill1Lv", 0); set => Store.SetInt("Skill1Lv", value); }

    /// <summary>The level of pub skill 2; 0 until learnt.</summary>
    public static int Skill2Lv { get => Store.GetInt("Skill2Lv", 0); set => Store.SetInt("Skill2Lv", value); }

    /// <summary>The level of pub skill 3; 0 until learnt.</summary>
    public static int Skill3Lv { get => Store.GetInt("Skill3Lv", 0); set => Store.SetInt("Skill3Lv", value); }

    /// <summary>The level of pub skill 4; 0 until learnt.</summary>
    public static int Skill4Lv { get => Store.GetInt("Skill4Lv", 0); set => Store.SetInt("Skill4Lv", value); }

    /// <summary>The level of pub skill 5; 0 until learnt.</summary>
    public static int Skill5Lv { get => Store.GetInt("Skill5Lv", 0); set => Store.SetInt("Skill5Lv", value); }

    // Services

    /// <summary>Analytics counter: timed incomes today.</summary>
    public static int DayTimeIncome { get => Store.GetInt("DayTimeIncome", 0); set => Store.SetInt("DayTimeIncome", value); }

    /// <summary>Analytics counter: police encounters today.</summary>
    public static int DayPolice { get => Store.GetInt("DayPolice", 0); set => Store.SetInt("DayPolice", value); }

    /// <summary>Analytics counter: hires for diamonds today.</summary>
    public static int DayTeamDiamondesBuy { get => Store.GetInt("DayTeamDiamondesBuy", 0); set => Store.SetInt("DayTeamDiamondesBuy", value); }

    /// <summary>Analytics counter: hires for a video.</summary>
    public static int DayTeamAdsBuy { get => Store.GetInt("DayTeamAdsBuy", 0); set => Store.SetInt("DayTeamAdsBuy", value); }

    /// <summary>Analytics counter: chests opened for diamonds.</summary>
    public static int DayBoxDiamondesBuy { get => Store.GetInt("DayBoxDiamondesBuy", 0); set => Store.SetInt("DayBoxDiamondesBuy", value); }

    /// <summary>Analytics counter: chests opened for a video.</summary>
    public static int DayBoxAdsBuy { get => Store.GetInt("DayBoxAdsBuy", 0); set => Store.SetInt("DayBoxAdsBuy", value); }

    /// <summary>Time stamp: the last interstitial.</summary>
    public static string InterstitialAdsCD { get => Store.GetString("InterstitialAdsCD", ""); set => Store.SetString("InterstitialAdsCD", value); }
}
