/*
 * Lets a developer start timed rewards, boss fights, spawns and dialogs by key or debug button,
 * and hand out samples. The shortcuts act on the live managers and Data, so their effects stay in
 * the running game.
 */
namespace Grellhaven;

// Shortcuts for developers; no part of play.
public sealed partial class MainView
{
    /// <summary>
    /// Takes the last row of each table as the top level, so both tables must be non-empty and
    /// sorted upwards.
    /// </summary>
    static void MaxOutGang()
    {
        foreach (var member in TeamManager.Instance.tableTeams)
            (member.teamLv, member.star) = (TableTeamList.inst.list[^1].teamLv, 5);
        Data.LeadLv = TableLeadList.inst.list[^1].lv;
    }

    void ReadDeveloperKeys()
    {
        if (Input.DeveloperPressed(Key.F6))
            TimedRewards(Vulture);
        if (Input.DeveloperPressed(Key.F7))
            TimedRewards(Balloon);
        if (Input.DeveloperPressed(Key.P))
            bossView.StartGame();
        if (Input.DeveloperPressed(Key.O))
            Go2BossScene();
    }

    void AddDeveloperButtons()
    {
        DebugTool.AddButton("惊喜玩法", () => TimedRewards(AnyFlyer));
        DebugTool.AddButton("召唤碎片怪", () => sceneManager.BornEnemy(PeopleType.ChartPeople, Level.tableLevel));
        DebugTool.AddButton("地图", ShowBigMapView);
        DebugTool.AddButton("全员恶人", MaxOutGang);
    }

    /// <summary>A chest, a recruit and a policeman to try the free spending on.</summary>
    void GrantSamples()
    {
        var box = Level.BornBox();
        BoxManager.Instance.AddBox(box.id, (int)box.quality);
        // The upper bounds are exclusive: the first number is 1 to 19, the last 0 or 1.
        TeamManager.Instance.AddUITeam(Rng.Range(1, 20), (int)Level.TeamChance(), Rng.Range(0, 2));
        AddPoliceText();
    }
}
