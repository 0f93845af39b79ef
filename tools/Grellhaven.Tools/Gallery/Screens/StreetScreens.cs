namespace Grellhaven.Tools.Gallery;

static class StreetScreens
{
    [Screen("street-robbery")]
    static void Robberies(Studio studio)
    {
        var game = studio.Launch(Saves.Outfit).EmptyStreet();
        game.Street.AddTeam(2, "6");
        PeopleType[] victims = [PeopleType.Carriage, PeopleType.BoxPeople, PeopleType.ChartPeople, PeopleType.Police, PeopleType.VioletTeam];
        foreach (var (scene, victim) in victims.Index())
        {
            game.Street.ChangeScene(scene + 1);
            game.Rob(victim);
            studio.Shoot($"{scene + 1}", after: 0.35f);
        }
    }

    [Screen("street-boost")]
    static void Boost(Studio studio)
    {
        var game = studio.Launch(Saves.Outfit + (() => Data.VIP = 1)).Wait(2);
        game.Street.AddTeam(2, "6");
        game.Street.ShowLeaderTaskBox(true);
        game.Street.ShowAddSpeedBuff();
        for (int i = 0; i < 4; i++)
            game.Tap(game.Street.clickBtn).Wait(0.2f);
        studio.Shoot(after: 0);
    }
}
