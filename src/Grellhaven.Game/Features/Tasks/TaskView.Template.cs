/*
 * Lays out the timed task's dialog and fills the fields that the rest of the class updates.
 * Several controls share a place, and SetBtn and SetState decide by the task's state which of them
 * is seen.
 */
namespace Grellhaven;

public sealed partial class TaskView
{
    [Template("View/TaskView")]
    static TaskView Build() => Kit.Dialog<TaskView>("Timed task", height: 790, (view, body) =>
    {
        const float StateY = -114, ButtonY = -314, ButtonX = 142, ButtonWidth = 268;
        body.Picture("illustrations/wanted", y: 215);

        var goal = body.Panel("ui/card", 552, 144, y: 0).Node;
        view.taskIcon = goal.Icon(null, 112, x: -204, y: 3);
        view.taskInfo = goal.Value(28, x: 62, y: 3, width: 390, height: 116, Align.Left).Tinted(Palette.Ink);

        view.taskComplete = body.Value(26, y: StateY, width: 552);
        view.timeBar = body.Group("TimeBar", y: StateY);
        view.bar = view.timeBar.Bar(344, x: -104, colour: "green", height: 36);
        view.barText = view.timeBar.Value(22, x: -104, width: 320).Outlined();
        view.downTime = view.timeBar.Plaque(164, x: 194, size: 24);
        view.timeBar.Icon("icons/clock", 50, x: 104);

        var rewards = body.Row(spacing: 16, y: -198);
        view.rewardCount1 = rewards.Amount("icons/skill-point", width: ButtonWidth, height: 76);
        view.rewardCount2 = rewards.Amount("icons/diamond", width: ButtonWidth, height: 76);
        // The second reward may be coins or diamonds, so SetReward needs its icon. It is found by
        // name under the label's parent.
        view.rewardIcon2 = view.rewardCount2.Node.Parent!.Find("Icon")!.Require<Image>();

        // Four buttons in two places: "New task" and "Double" on the left, "Accept" and "Claim" on
        // the right. SetBtn shows the first of each pair until the task is complete, then the
        // second.
        view.refreshBtn = body.VideoButton("New task", -ButtonX, ButtonY, ButtonWidth).Named("RefreshBtn");
        view.claimBtn = body.Button("Accept", ButtonX, ButtonY, ButtonWidth).Named("ClaimBtn");
        view.doubleBtn = body.VideoButton("Double", -ButtonX, ButtonY, ButtonWidth).Named("DoubleBtn");
        view.claimRewardBtn = body.Button("Claim", ButtonX, ButtonY, ButtonWidth).Named("ClaimRewardBtn");
        view.closeBtn = body.CloseButton();
    });
}
