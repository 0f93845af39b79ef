namespace Grellhaven.Tests;

public class TownRewardTests
{
    static Driver Launch() =>
        Driver.Launch(Saves.AtRow(30) + Saves.TownReward(1, "12.5_K_30") + Saves.TownReward(2, "__7") + Saves.TownReward(3, "4_M_") + (() => Data.VIP = 1)).EmptyStreet();

    static MapRewardView OpenChest(Driver game, int town)
    {
        var map = game.Main.bigMapView is { IsOpen: true } open ? open : game.OpenMap();
        return game.Wheel(Vector2.Zero, -30).Tap(map.levelMapList[town - 1].BoxImage).Wait(0.3f).Main.mapRewardView!;
    }

    [Fact]
    public void Claims_pay_what_is_stored_or_twice_that_once_the_map_closes()
    {
        using var game = Launch();
        int diamonds = Data.Diamonds;
        game.WatchVideo(OpenChest(game, 1).AdsButton);
        game.Main.mapRewardView!.AdsCallBack();
        game.Tap(OpenChest(game, 3).CloseButton).Tap(OpenChest(game, 2).ClaimButton).Wait(3);
        Assert.StartsWith("1_2,2_2,3_1,4_0,", Data.GetBigMapReward);
        Assert.Equal([3], game.Main.bigMapView!.levelMapList.Where(town => town.BoxImage.Active).Select(town => town.LevelIndex));
        Assert.Equal(diamonds, Data.Diamonds);

        game.Back().Wait(2.2f);
        Assert.Equal(("25000", diamonds + 67), (Data.Coin, Data.Diamonds));

        game.Tap(OpenChest(game, 3).ClaimButton).Tap(game.Main.bigMapView.closeButton).Wait(2.2f);
        Assert.Equal(("4025000", diamonds + 67), (Data.Coin, Data.Diamonds));
        Assert.False(game.Panel.redDot[RedDot.Map].Active);
        Assert.False(Owed.Any);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_claim_and_its_reward_are_kept_together(bool quits)
    {
        using var game = Launch().Wait(8);
        int diamonds = Data.Diamonds;
        game.Tap(OpenChest(game, 1).ClaimButton).Wait(8);

        (quits ? game.Quit() : game.Kill()).Relaunch();

        Assert.StartsWith("1_2,", Data.GetBigMapReward);
        Assert.Equal(diamonds + 30, Data.Diamonds);
    }

    [Fact]
    public void The_back_key_closes_the_reward_before_the_map_even_on_a_second_visit()
    {
        using var game = Launch();
        game.Tap(OpenChest(game, 1).CloseButton).Back();
        OpenChest(game, 1);

        game.Back();

        Assert.IsType<BigMapView>(Assert.Single(game.OpenViews));
    }

    [Fact]
    public void The_map_stays_as_it_was_under_the_reward()
    {
        using var game = Launch();
        var map = game.OpenMap();
        var (place, zoom) = (game.Wheel(Vector2.Zero, -6).Main.bigMapView!.bigMap.target.LocalPosition, map.bigMap.target.Scale);

        game.Tap(map.levelMapList[2].BoxImage).Press(Key.Left, 0.3f).Wheel(new(0, 500), -3).Back();
        Assert.Equal(place, map.bigMap.target.LocalPosition);

        game.Wheel(Vector2.Zero, 1);
        Assert.Equal(zoom + 0.05f, map.bigMap.target.Scale, 0.001f);
    }
}
