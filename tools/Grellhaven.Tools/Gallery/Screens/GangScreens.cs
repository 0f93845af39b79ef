/*
 * Shoots the gang's roster, the hiring dialog and the opening of chests. The scripts depend on the
 * order of entries: a save lists its gunmen or chests, and the taps then pick rows, cells and
 * buttons by index, so a change to the save can send a tap elsewhere.
 */
namespace Grellhaven.Tools.Gallery;

static class GangScreens
{
    [Screen("gang")]
    static void Gang(Studio studio)
    {
        var game = studio.Launch(Players.Middle + Saves.Gang(() =>
            [Saves.Member(18, level: 4), Saves.Member(19, level: 2, star: 1), Saves.Member(20), Saves.Member(19, star: 2), Saves.Member(13, star: 1)]));
        game.OpenRoster();
        studio.Shoot("roster");

        game.Tap(game.RosterRow(0).pardlowBtn);
        studio.Shoot("star-up-too-early");

        game.Back().Tap(game.RosterRow(1).pardlowBtn).Wait(0.3f);
        // Every row is overwritten, so whatever starUpPro the table gave the tapped gunman, the
        // upgrade runs with 100.
        TableTeamAttributesList.inst.list.ForEach(row => row.starUpPro = 100);
        game.Tap(UICanvas.Instance.starView!.upgradeBtn.Node);
        studio.Shoot("star-up-offer");

        game.Tap(game.Main.surpriseView!.closeBtn);
        studio.Shoot("star-up-done", after: 1.5f);

        game.Back();
        // The field goes by reference, so Open can store the view in the canvas itself.
        UICanvas.Open(ref UICanvas.Instance.teamView).Init(0);
        studio.Shoot("member");
    }

    [Screen("hire")]
    static void Hire(Studio studio)
    {
        var game = studio.Launch(Players.Middle);
        game.Tap(game.Main.gangBtn).Wait(0.3f);
        var dialog = game.Main.employView!;
        game.Tap(game.Cell<TeamHeadItem>(dialog.list, 1));
        studio.Shoot();

        game.Tap(dialog.btnList[4].Node);
        studio.Shoot("empty");
    }

    [Screen("chests")]
    static void Chests(Studio studio)
    {
        var game = studio.Launch(Players.Middle + Saves.Chests((5, 1), (4, 9), (3, 2), (1, 4)));
        // Ruby's chest, which the tutorial hands out, beside the white chests of the street.
        BoxManager.Instance.uIBoxes.Add(new UIBox { id = TableBoxChancesList.inst.list.Last(row => row.BoxType == 1).id, quality = 1, count = 1 });
        game.Tap(game.Main.boxBtn).Wait(0.3f);
        var dialog = game.Main.boxEmployView!;
        game.Tap(dialog.btnList[1].Node);
        studio.Shoot("white");
        game.Tap(dialog.btnList[0].Node).Tap(game.Cell<OpenBoxItem>(dialog.list, 1)).Slide(dialog.slider, 0.8f);
        studio.Shoot();

        game.Tap(dialog.openBtn.Node);
        // Each wait starts where the last shot ended, so the three shots fall about 0.9, 1.85 and
        // 3.85 seconds after the tap.
        studio.Shoot("opening", after: 0.9f);
        studio.Shoot("sparkles", after: 0.95f);
        studio.Shoot("reveal", after: 2);

        game.Tap(game.Main.getEquipmentView!.okBtn).Back().OpenEquipment();
        studio.Shoot("equipment");
    }
}
