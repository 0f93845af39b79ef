namespace Grellhaven;

/// <summary>The kinds of reward. Tables and saves hold the numbers, so they never change.</summary>
public enum RewardType
{
    /// <summary>The victory chest's coins.</summary>
    TimeReward = 0,
    DiamondsReward = 1,
    EquipmentReward = 2,
    TeamReward = 3,
    NoAds = 4,
    VIP = 5,
    Coin = 6,
    Diamonds = 7,
    Gun1 = 8,
    Gun2 = 9,
    Gun3 = 10,
    Gun4 = 11,
    Gun5 = 12,

    /// <summary>Hats, by quality.</summary>
    Pardlow1 = 13,
    Pardlow2 = 14,
    Pardlow3 = 15,
    Pardlow4 = 16,
    Pardlow5 = 17,
    Mounts1 = 18,
    Mounts2 = 19,
    Mounts3 = 20,
    Mounts4 = 21,
    Mounts5 = 22,
    Box1 = 23,
    Box2 = 24,
    Box3 = 25,
    Box4 = 26,
    Box5 = 27,
    Team1 = 28,
    Team2 = 29,
    Team3 = 30,
    Team4 = 31,
    Team5 = 32,

    /// <summary>Coins worth a number of seconds of income.</summary>
    TimeCoin = 33,
    Box = 34,
    SkillPoint = 35,
    Police = 36,
    Team = 37,
    Equipment = 38,
}
