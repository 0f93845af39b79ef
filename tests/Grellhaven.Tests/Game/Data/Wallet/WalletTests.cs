/*
 * Checks the sums of LeadManager: prices and balances, bonuses on coins and diamonds, attack,
 * pursuit time, offline income and caps. The constructor swaps the tables for a few tiny rows and
 * then calls Init, so the expected numbers can be worked out from the rows written here. Tests set
 * the static Data fields, call the wallet, and read the outcome from its return value or from
 * Data.
 */
namespace Grellhaven.Tests;

public sealed class WalletTests : IDisposable
{
    readonly Driver game = Driver.Bare();
    readonly LeadManager wallet = LeadManager.Instance;

    public WalletTests()
    {
        TableLeadList.inst.list =
        [
            new() { lv = 1, aggressivity = 12.34f, atkUnit = "K", teamCount = 1, ui_policeCount = 2 },
            new() { lv = 2, teamCount = 1, leadSpeed = 1e9f },
            new() { lv = 3, teamCount = 2 },
        ];
        TableGameSettingList.inst.list = [new() { MapMaxCount = 2, offline_timeLimit = 60 }];
        TableMonsterTypeList.inst.list = [.. Enumerable.Range(0, 4).Select(_ => new TableMonsterType { rewardValue = 1, monsterBePursuedTime = 2 })];
        TableBuffList.inst.list = [new() { buff_lv = 1, type = 6, value = 2 }, new() { buff_lv = 1, type = 7, value = 3 }];
        // Init follows the replaced lists, so that whatever it takes from them comes from these
        // rows.
        wallet.Init();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_exact_balance_pays_a_price_in_diamonds_but_not_one_in_coins()
    {
        (Data.Coin, Data.Diamonds) = ("1500", 100);

        // Coins must exceed the price: 1500 does not pay 1.5K but does pay 1499. Diamonds need
        // only equal it.
        Assert.Equal((false, true), (wallet.CanCoinBuy(1.5f, "K"), wallet.CanCoinBuy(1499, "")));
        Assert.Equal((false, true), (wallet.CanDiamondBuy(101), wallet.CanDiamondBuy(100)));

        wallet.ReduceCoin(1.2f, "K");
        Assert.Equal("300", Data.Coin);
    }

    [Fact]
    public void The_income_buff_multiplies_the_sum_of_the_other_coin_bonuses_and_equipment_raises_attack_and_speed()
    {
        TableEquipList.inst.list = [new() { id = 1, attr_type = 7, attr_value = 1000 }, new() { id = 2, attr_type = 4, attr_value = 2000 }, new() { id = 3, attr_type = 6, attr_value = 10000 }];
        wallet.LeadRow.leadSpeed = 0.5f;
        // Attribute values count in hundredths of a per cent: two coin items of 1000 add 20% and
        // the attack item of 2000 adds 20%.
        EquipmentManager.Instance.Recovery(new() { coin = [new() { id = 1, count = 2 }], sttack = [new() { id = 2, count = 1 }], speed = [new() { id = 3, count = 1 }] });
        (Data.VIP, Data.IncomeBuff, Data.SpeedBuff) = (1, TimeUtils.Stamp(), TimeUtils.Stamp());

        // 2000 × (1 + 0.3 for the subscriber + 0.2 for equipment) × 3 for the buff makes 9000. The
        // second amount is already multiplied and goes in as 100, hence 9100.
        wallet.AddCoin(2, "K", false);
        wallet.AddCoin(100, "", true);

        Assert.Equal("9100", Data.Coin);
        // Passing true leaves out the subscriber's share and the buff but keeps the equipment, so
        // 10K gives 10 × 1.2 = 12K instead of 10 × 1.5 × 3 = 45K.
        Assert.Equal(("45K", "12K"), (wallet.GiveCoin(10, "K", false).ToString(), wallet.GiveCoin(10, "K", true).ToString()));
        Assert.Equal("30800", wallet.Aggressivity(1f));
        Assert.Equal((2 - 1 / 1.8f) / 2, wallet.PursuitTime(2), precision: 4);
    }

    [Fact]
    public void Each_learnt_pub_skill_lowers_its_own_price_and_never_to_nothing()
    {
        TableSkillLevelList.inst.list = [new() { skillLv = 1, skill1Value = 10, skill2Value = 20, skill3Value = 30, skill4Value = 40, skill5Value = 50 }];
        // A local function, so that each call works the prices out again from the current skill
        // levels.
        string Prices() => $"{wallet.TeamUpCoin(1, "M")} {wallet.LeadUpCoin(10, "K")} {wallet.BuyTeamDiamonds(90)} {wallet.TeamStarDiamonds(11)} {wallet.BuyBoxDiamonds(1)}";
        Assert.Equal("1M 10K 90 11 1", Prices());

        Data.Skill1Lv = Data.Skill3Lv = 1;
        // Skill 1 takes 10% off 1M, and skill 3 takes 30% off 90.
        Assert.Equal("900K 10K 63 11 1", Prices());

        Data.Skill2Lv = Data.Skill4Lv = Data.Skill5Lv = 1;
        // Results are cut down but stop at 1: 11 less 40% is 6.6 and costs 6, 9 less 50% is 4.5
        // and costs 4, and 1 less 50% still costs 1.
        Assert.Equal(("900K 8000 63 6 1", 4), (Prices(), wallet.BuyBoxDiamonds(9)));
    }

    [Theory]
    [InlineData(0, false, "2000", 3)]
    [InlineData(1, false, "2600", 4)]
    [InlineData(1, true, "2000", 3)]
    public void A_subscriber_gains_more_unless_the_amount_is_already_multiplied(int vip, bool isMultiplied, string coins, int diamonds)
    {
        Data.VIP = vip;

        // A subscriber gets 30% more coins but 50% more diamonds, cut down: 3 becomes 4.5 and pays
        // 4.
        wallet.AddCoin(2, "K", isMultiplied);
        wallet.AddDiamond(3, isMultiplied);

        Assert.Equal((coins, diamonds), (Data.Coin, Data.Diamonds));
    }

    [Fact]
    public void The_attack_is_multiplied_at_display_precision()
    {
        Data.VIP = 1;

        Assert.Equal("16K", wallet.Aggressivity(true));
        // The base of 12.34K times 1 + 0.3 + 0.2 is 18.51K, which is kept to one decimal and so
        // reads 18500.
        Assert.Equal("18500", wallet.Aggressivity(0.2f));
    }

    [Fact]
    public void The_speed_buff_divides_the_pursuit_time_and_no_speed_takes_it_below_its_floor()
    {
        Data.SpeedBuff = TimeUtils.Stamp();
        Assert.Equal(5, wallet.PursuitTime(10));

        // The second lead row has a speed of 1e9, which would push the time far below zero; the
        // floor of 0.2 holds even with the buff still running.
        Data.LeadLv = 2;
        Assert.Equal(0.2f, wallet.PursuitTime(10));
    }

    [Theory]
    [InlineData("", 67.5f, 4.5f, "67.5K")]
    [InlineData("4_10000", 61.875f, 4.125f, "61.8K")]
    public void The_income_counts_passers_by_three_times_and_their_time_twice(string carriers, float coins, float diamonds, string shown)
    {
        LevelManager.Instance.tableLevel = new()
        {
            passerbyChance = "1_5000,2_5000,3_5000",
            monsterChance = carriers,
            monsterRewardValue1 = 1.5f,
            monsterRewardCompany1 = "K",
            monsterType2 = "7_500_2",
        };

        // Three passers-by at 50% weigh 1.5, giving 1.5 × 3 rewards over 1.5 × 2 × 2 seconds, or
        // 45 rewards in 60 seconds. At 1.5K each that is 67.5K, and 5% of 2 diamonds makes 4.5. A
        // certain carrier adds one reward and 2 seconds: 5.5 / 8 × 60 = 41.25 rewards.
        var income = wallet.OutTimeIncome(60);

        Assert.Equal(coins, income[0].count, 0.001f);
        Assert.Equal(diamonds, income[1].count, 0.001f);
        Assert.Equal(new CoinCompany(MathF.Floor(coins), "K"), wallet.PerSecondIncome(60));
        Assert.Equal(shown, wallet.OffCoin());
    }

    [Fact]
    public void Policemen_and_fragments_stop_at_their_caps()
    {
        foreach (int row in new[] { 12, 15, 20 })
        {
            // Both caps are 2, so the third round finds the maps full and adds nothing, and row 20
            // is missing from PoliceRewardLevel.
            Assert.Equal(row == 20, wallet.IsMaxMap());
            LevelManager.Instance.tableIndex = row;
            wallet.AddPoliceCount(1);
            wallet.AddMapCount(1);
        }

        Assert.Equal((2, "12/15", 2), (Data.PoliceCount, Data.PoliceRewardLevel, Data.MapCount));
        // One use spends all the maps, so the second call finds none and returns false.
        Assert.Equal((true, false, 0), (wallet.UseMap(), wallet.UseMap(), Data.MapCount));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 0)]
    public void The_next_larger_gang_is_found_by_level(int limit, int level)
    {
        Data.TeamUpperLimit = limit;

        // The answer is the first level whose teamCount exceeds the limit, or 0 when no row does.
        Assert.Equal(level, wallet.NextAddTeamUpCountLv());
    }
}
