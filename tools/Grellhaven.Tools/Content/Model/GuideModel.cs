using static Grellhaven.GuideType;
using static Grellhaven.Tools.Content.GuideScript;

namespace Grellhaven.Tools.Content;

/// <summary>
/// The tutorial's guides, step by step. Most start on arriving at a level, when the player is there and no dialog is open.
/// A launch shows the bare main screen, so a step inside a dialog resumes at the tap that opens it, or past it once the price is paid.
/// </summary>
public static class GuideModel
{
    /// <summary>A level on which nothing else is new.</summary>
    const int VipLevel = 7;

    const int White = 1;

    const string Street = "Street/ClickBtn", Fight = "BossView/ClickBtn", Panel = "LeadPanel/";

    /// <summary>In the order in which a player meets them. Saves know a guide by its id.</summary>
    public static IEnumerable<TableGuide> Steps() =>
        new[] { Welcome(), Showdown(), FirstFight(), Gang(), Chests(), Achievements(), Police(), Vip(), Buffs(), TimedTask(), Pub() }.SelectMany(guide => guide.Rows());

    static GuideScript Welcome() => new GuideScript(1, TriggerType.FirstEnterGame)
        .HoldStreet().Pause(0.8f)
        .Talk("welcome")
        .Rob(PeopleType.WalkPeople).GiveCoins(Cell.Shown(LeaderModel.Price(1))).Pause(1)
        .Talk("level-up")
        .Tap<MainView>(Panel + "LeadPage/UpgradeBtn")
        .Rob(PeopleType.ChartPeople).ReleaseStreet().Pause(1.4f)
        .Remark("map", 0, 478)
        .Talk("hurry")
        .Tap<MainView>(Street).Tap<MainView>(Street).Tap<MainView>(Street);

    static GuideScript Showdown() => new GuideScript(3, TriggerType.GetFragment, level: 1)
        .Talk("boss")
        .Tap<MainView>("Controls/ChallengeBtn");

    // No fight outlasts the game.
    static GuideScript FirstFight() => new GuideScript(4, TriggerType.EnterBoss, level: 1)
        .Do(HandleType.BossTrigger, "0", resumeAt: End)
        .Talk("fight", resumeAt: End)
        .Tap<MainView>(Fight, resumeAt: End)
        .Do(HandleType.BossTrigger, "1", resumeAt: End);

    static GuideScript Gang() => new GuideScript(5, TriggerType.NewLevel, UnlockModel.Recruits)
        .HoldStreet().Pause(1.5f)
        .Talk("recruit")
        .Call(PeopleType.WhiteTeam).On(TriggerType.GetTeamUI).ReleaseStreet().GiveDiamonds(GangModel.Attributes().First(row => row.quality == White).hire)
        .Talk("hire")
        .Mark("hire").Tap<MainView>("Controls/Gang/GangBtn")
        .Tap<TeamEmployView>("Body/EmployBtn", resumeAt: "hire")
        .Tap<GetView>("Body/OkBtn", resumeAt: "hired")
        .Mark("hired").Talk("deploy").Do(HandleType.UnlockTeam)
        .Mark("roster").Tap<MainView>(Panel + "TeamBtn")
        .Do(HandleType.BattleArray, resumeAt: "roster").Pause(1)
        .Talk("gang").Pause(0.2f)
        .Talk("stars");

    static GuideScript Chests() => new GuideScript(6, TriggerType.NewLevel, UnlockModel.Chests)
        .HoldStreet().Pause(1)
        .Call(PeopleType.BoxPeople).On(TriggerType.GetBoxUI).ReleaseStreet().GiveDiamonds(LootModel.Chests().First(row => row.BoxType == White).buyCount)
        .Talk("chest")
        .Mark("open").Tap<MainView>("Controls/Box/BoxBtn")
        .Tap<BoxEmployView>("Body/OpenBtn", resumeAt: "open")
        .Do(HandleType.None, resumeAt: "opened")
        .On(TriggerType.OpenBox).Tap<GetEquipmentView>("Body/OkBtn", resumeAt: "opened")
        .Mark("opened").Do(HandleType.UnlockEquip)
        .Tap<MainView>(Panel + "EquipmentBtn").Pause(1.2f)
        .Talk("equipment");

    static GuideScript Achievements() => new GuideScript(7, TriggerType.NewLevel, UnlockModel.Achievements)
        .Pause(1.2f)
        .Remark("achievements", 59, -586);

    // The captive is counted when his badge lands. The pause ends just before, so that no interruption yields two.
    static GuideScript Police() => new GuideScript(8, TriggerType.NewLevel, UnlockModel.Police)
        .HoldStreet().Pause(1)
        .Mark("catch").Rob(PeopleType.Police).ReleaseStreet().Pause(0.95f, resumeAt: "catch")
        .Talk("police")
        .Tap<MainView>("Controls/Police/PoliceBtn");

    static GuideScript Vip() => new GuideScript(GuideManager.VipGuide, TriggerType.NewLevel, VipLevel)
        .Pause(1.2f)
        .Remark("vip", -314, 442);

    static GuideScript Buffs() => new GuideScript(9, TriggerType.NewLevel, UnlockModel.Buffs)
        .Pause(1.2f)
        .Talk("buffs")
        .Tap<MainView>(Panel + "LeadBtn")
        .Tap<MainView>(Panel + "LeadPage/Revolver/BuffBtn");

    static GuideScript TimedTask() => new GuideScript(10, TriggerType.NewLevel, UnlockModel.TimedTasks)
        .Pause(1.2f)
        .Talk("task")
        .Mark("read").Tap<MainView>("Controls/Task/TaskBtn")
        .Tap<TaskView>("Body/ClaimBtn", resumeAt: "read");

    // The starting skill points pay for the lesson: nothing else takes them before the pub opens.
    static GuideScript Pub() => new GuideScript(11, TriggerType.NewLevel, UnlockModel.Pub)
        .Pause(1.2f)
        .Talk("pub")
        .Mark("enter").Tap<MainView>(Panel + "PubBtn")
        .Tap<PubView>("Body/room/Skill1", resumeAt: "enter")
        .Tap<SkillView>("Body/UpGradeBtn", resumeAt: "enter");
}
