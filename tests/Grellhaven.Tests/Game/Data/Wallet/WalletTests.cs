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
        wallet.Init();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_exact_balance_pays_a_price_in_diamonds_but_not_one_in_coins()
    {
        (Data.Coin, Data.Diamonds) = ("1500", 100);

        Assert.Equal((false, true), (wallet.CanCoinBuy(1.5f, "K"), wallet.CanCoinBuy(1499, "")));
        Assert.Equal((false, true), (wallet.CanDiamondBuy(101), wallet.CanDiamondBuy(100)));

        wallet.ReduceCoin(1.2f, "K");
        Assert.Equal("300", Data.Coin);
    }

    [Theory]
    [InlineData(0, false, "2000", 3)]
    [InlineData(1, false, "2600", 4)]
    [InlineData(1, true, "2000", 3)]
    public void A_subscriber_gains_more_unless_the_amount_is_already_multiplied(int vip, bool isMultiplied, string coins, int diamonds)
    {
        Data.VIP = vip;

        wallet.AddCoin(2, "K", isMultiplied);
        wallet.AddDiamond(3, isMultiplied);

        Assert.Equal((coins, diamonds), (Data.Coin, Data.Diamonds));
    }

    [Fact]
    public void The_attack_is_multiplied_at_display_precision()
    {
        Data.VIP = 1;

        Assert.Equal("16K", wallet.Aggressivity(true));
        Assert.Equal("18500", wallet.Aggressivity(0.2f));
    }

    [Fact]
    public void The_speed_buff_divides_the_pursuit_time_and_no_speed_takes_it_below_its_floor()
    {
        Data.SpeedBuff = TimeUtils.Stamp();
        Assert.Equal(5, wallet.PursuitTime(10));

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
            Assert.Equal(row == 20, wallet.IsMaxMap());
            LevelManager.Instance.tableIndex = row;
            wallet.AddPoliceCount(1);
            wallet.AddMapCount(1);
        }

        Assert.Equal((2, "12/15", 2), (Data.PoliceCount, Data.PoliceRewardLevel, Data.MapCount));
        Assert.Equal((true, false, 0), (wallet.UseMap(), wallet.UseMap(), Data.MapCount));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 0)]
    public void The_next_larger_gang_is_found_by_level(int limit, int level)
    {
        Data.TeamUpperLimit = limit;

        Assert.Equal(level, wallet.NextAddTeamUpCountLv());
    }
}
