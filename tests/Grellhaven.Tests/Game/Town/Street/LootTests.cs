/*
 * Tests what a robbery brings in: chests, map fragments, policemen, gang members, diamonds and
 * coins. Most prizes fly to their counter first and count on landing, so the tests look at the
 * stock shortly before and after that moment. Held reads the stock for a kind of figure, and
 * CapEverythingAt sets the limits. Tables and level values are overwritten after launch, so that
 * the outcome does not hang on the draw.
 */
namespace Grellhaven.Tests;

public class LootTests
{
    /// <summary>
    /// Any kind not named here is read as a gang member, which serves BlueTeam.
    /// </summary>
    static int Held(PeopleType kind) => kind switch
    {
        PeopleType.BoxPeople => LeadManager.Instance.BoxCount(),
        PeopleType.ChartPeople => Data.MapCount,
        PeopleType.Police => Data.PoliceCount,
        _ => LeadManager.Instance.TeamUICount(),
    };

    /// <summary>
    /// All four limits get the same value, so one call serves whichever kind a test is run with. It
    /// needs a launched game, as the rows come from its managers.
    /// </summary>
    static void CapEverythingAt(int cap)
    {
        var row = LeadManager.Instance.LeadRow;
        row.ui_boxCount = row.ui_policeCount = row.ui_teamCount = LeadManager.Instance.gameSetting.MapMaxCount = cap;
    }

    /// <summary>
    /// The flight is how long this kind takes from robbery to counter; the test looks 0.1 s before
    /// and 0.1 s after it.
    /// </summary>
    [Theory]
    [InlineData(PeopleType.BoxPeople, 1.37f)]
    [InlineData(PeopleType.ChartPeople, 1.65f)]
    [InlineData(PeopleType.Police, 1.02f)]
    [InlineData(PeopleType.BlueTeam, 1.02f)]
    public void A_prize_counts_when_it_lands_and_never_beyond_the_cap(PeopleType kind, float flight)
    {
        using var game = Driver.Launch().EmptyStreet();
        CapEverythingAt(1);
        List<CounterFlight> Flying() => game.World.Root.GetAllBelow<CounterFlight>();

        game.Spawn(kind);
        // Two prizes are now on their way under a cap of 1, so one of them must add nothing.
        // Hiding the robbed figure shows that its prize flies on without it.
        game.Rob(kind).Node.SetActive(false);
        game.Wait(flight - 0.1f);
        Assert.Equal((0, 2), (Held(kind), Flying().Count));
        game.Wait(0.2f);
        Assert.Equal(1, Held(kind));

        // With the stock full, a further robbery must not even start a flight.
        game.Rob(kind);
        game.Wait(0.2f);
        Assert.Empty(Flying());
    }

    /// <summary>
    /// The price is 14, and with VIP it is half as much again: 14 * 1.5 = 21.
    /// </summary>
    [Theory]
    [InlineData(PeopleType.BoxPeople, 0, 14)]
    [InlineData(PeopleType.BoxPeople, 1, 21)]
    [InlineData(PeopleType.BlueTeam, 0, 14)]
    [InlineData(PeopleType.BlueTeam, 1, 21)]
    public void An_auto_sold_prize_still_flies_and_pays_its_price_when_it_lands(PeopleType kind, int vip, int diamonds)
    {
        using var game = Driver.Launch(() => Data.VIP = vip).EmptyStreet();
        LevelManager.Instance.tableLevel.monsterType2 = "7_0_0";
        // Each row gets the same price, so it does not matter which chest or member is drawn.
        TableBoxChancesList.inst.list.ForEach(row => row.sellCount = 14);
        TableTeamAttributesList.inst.list.ForEach(row => row.disMiss = 14);
        for (int i = 0; i < 5; i++)
            BoxManager.Instance.sellList[i] = TeamManager.Instance.sellList[i] = true;
        var button = kind == PeopleType.BoxPeople ? game.Main.boxBtn : game.Main.gangBtn;
        int before = Data.Diamonds;

        game.Rob(kind);
        game.Wait(0.9f);
        // In flight the button already shows, though nothing is held or paid yet. Once the prize
        // is sold on landing, the button goes again.
        Assert.Equal((before, true), (Data.Diamonds, button.ActiveInScene));
        game.Wait(0.6f);

        Assert.Equal((before + diamonds, 0, false), (Data.Diamonds, Held(kind), button.ActiveInScene));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_during_a_guide_is_the_chest_a_fixed_one_and_announced(bool isGuiding)
    {
        using var game = Driver.Launch().EmptyStreet();
        var chests = TableBoxChancesList.inst.list;
        // Each drop row now points to the last chest of the table, which makes the unguided result
        // certain.
        TableBoxDropList.inst.list.ForEach(row => row.pro_boxDrop = $"{chests.Count}_1");
        int announced = 0;
        EventDispatcher.AddListener("OnGetBoxUI", _ => announced++);

        game.Rob(PeopleType.BoxPeople);
        // The guide is set after the robbery but before the landing, so the choice of chest has to
        // be made on landing.
        GuideManager.Instance.curGuideId = isGuiding ? 1 : 0;
        game.Wait(1.5f);

        var chest = Assert.Single(BoxManager.Instance.uIBoxes);
        Assert.Equal(isGuiding ? (2, 1, 1) : (chests[^1].id, chests[^1].BoxType, 0), (chest.id, chest.quality, announced));
        // The row with id 2 must still hold its own type: the guide's chest may not be made by
        // writing into the shared table.
        Assert.Equal(1, chests.Single(row => row.id == 2).BoxType);
    }

    [Fact]
    public void The_fragment_that_completes_the_map_is_announced_with_the_place()
    {
        using var game = Driver.Launch(() => (Data.LevelQuality, Data.LevelCount) = (2, 17)).EmptyStreet();
        CapEverythingAt(2);
        List<object?> announced = [];
        EventDispatcher.AddListener("OnGetFragment", announced.Add);

        // The cap is 2, so the second of three fragments completes the map. The third is beyond
        // the cap and must not announce it again.
        for (int i = 0; i < 3; i++)
            game.Rob(PeopleType.ChartPeople);
        Assert.Equal(["2/17"], announced);

        // Two fragments robbed together when one is missing: the one that lands second adds nothing and announces nothing.
        Data.MapCount = 1;
        game.Spawn(PeopleType.ChartPeople);
        game.Spawn(PeopleType.ChartPeople);
        // The 2 s after the last figure has left are longer than a fragment's flight of 1.65 s, so
        // both have landed.
        game.WaitUntil(() => game.Street.Figures.Count == 0).Wait(2);
        Assert.Equal(2, Data.MapCount);
        Assert.Equal(["2/17", "2/17"], announced);
    }

    /// <summary>
    /// The amount is cut to whole diamonds before VIP adds its half: 3.7 becomes 3, then 4.5, then
    /// 4. Taking the half first would give 5.55 and so 5.
    /// </summary>
    [Theory]
    [InlineData(3.7f, 0, 3)]
    [InlineData(3.7f, 1, 4)]
    [InlineData(0.5f, 0, 0)]
    [InlineData(40, 0, 40)]
    public void Diamonds_are_paid_even_when_the_street_is_hidden_at_once(float amount, int vip, int expected)
    {
        using var game = Driver.Launch(() => Data.VIP = vip).EmptyStreet();
        TableMonsterTypeList.inst.list[0].rewardValue = 1;
        var figure = game.Spawn(PeopleType.WalkPeople);
        // The reward is swapped after the spawn and before the robbery, so the figure pays exactly
        // this amount.
        figure.monsterRewards[1] = new((int)RewardType.Diamonds, amount, "");
        game.WaitUntil(() => game.Street.Figures.Count == 0);
        int before = Data.Diamonds;

        // The payment falls due about 3.5 s from here and must not depend on the street being
        // active.
        game.Street.Node.SetActive(false);
        game.Wait(3.4f);
        Assert.Equal(before, Data.Diamonds);
        game.Wait(0.2f);

        Assert.Equal(before + expected, Data.Diamonds);
    }

    [Fact]
    public void Coins_are_paid_at_once_with_every_multiplier_counted_once()
    {
        using var game = Driver.Launch(() => Data.VIP = 1).EmptyStreet();
        var level = LevelManager.Instance.tableLevel;
        (level.monsterRewardValue1, level.monsterRewardCompany1, TableMonsterTypeList.inst.list[2].rewardValue) = (50, "", 4);

        game.Rob(PeopleType.Carriage);

        // The level's 50 times the carriage's 4 is 200, and 260 is 1.3 times that. A factor
        // applied twice or left out would miss this sum.
        Assert.Equal("260", Data.Coin);
        Assert.Contains(game.Labels(), label => label.Text == "+260");
    }
}
