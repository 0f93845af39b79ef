/*
 * Shoots robberies, loot amounts, the crowd and a boosted street. Most scripts empty the street
 * first, so that figures already there don't get in the way of the scene they set up.
 */
namespace Grellhaven.Tools.Gallery;

static class StreetScreens
{
    [Screen("street-robbery")]
    static void Robberies(Studio studio)
    {
        PeopleType[] victims = [PeopleType.Carriage, PeopleType.BoxPeople, PeopleType.ChartPeople, PeopleType.Police, PeopleType.VioletTeam];
        foreach (var (region, victim) in victims.Index())
        {
            // Each victim gets a region of its own: index 0 plays level 24 and is shot as 1, index
            // 1 plays LevelsPerRegion + 24 and is shot as 2.
            studio.Launch(Players.Late(level: region * LevelManager.LevelsPerRegion + 24)).EmptyStreet().Rob(victim);
            studio.Shoot($"{region + 1}", after: 0.35f);
        }
    }

    /// <summary>Two robberies a moment apart: the second amount rises under the first.</summary>
    [Screen("street-amounts")]
    static void Amounts(Studio studio)
    {
        var game = studio.Launch(Players.Middle).EmptyStreet();
        AnimationManager.Instance.AddCoinAnimation(1.2f, "M");
        game.Wait(0.15f);
        AnimationManager.Instance.AddCoinAnimation(3.4f, "M");
        studio.Shoot(after: 0.3f);
    }

    /// <summary>A gunman to be recruited rides among the crowd, in front of those who came after him.</summary>
    [Screen("street-crowd")]
    static void Crowd(Studio studio)
    {
        var game = studio.Launch(Players.Middle).EmptyStreet();
        game.Spawn(PeopleType.GoldTeam);
        foreach (var kind in new[] { PeopleType.Carriage, PeopleType.RidingPeople, PeopleType.WalkPeople })
            game.Wait(0.15f).Spawn(kind);
        studio.Shoot(after: 2.5f);
    }

    [Screen("street-boost")]
    static void Boost(Studio studio)
    {
        var game = studio.Launch(Players.Middle + (() => Data.VIP = 1)).Wait(2);
        game.Street.ShowLeaderTaskBox(true);
        game.Street.ShowAddSpeedBuff();
        for (int i = 0; i < 4; i++)
            game.Tap(game.Street.clickBtn).Wait(0.2f);
        // Nothing more is waited for, because the last tap is already 0.2 seconds old and the
        // default would add another 0.6.
        studio.Shoot(after: 0);
    }
}
