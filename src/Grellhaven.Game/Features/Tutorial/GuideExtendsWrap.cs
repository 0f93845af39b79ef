using System.Collections.Frozen;
using static Grellhaven.GuideType;

namespace Grellhaven;

/// <summary>What the tutorial knows of the rest of the game: the fight, the tabs and the dialogs that a step may name.</summary>
public static class GuideExtendsWrap
{
    public const string MainUIForm = "Canvas", GameActorPath = "Fuse/";

    const int GangTab = 0, EquipmentTab = 2;

    static readonly FrozenDictionary<string, Func<MainView, UIView?>> Windows = new Dictionary<string, Func<MainView, UIView?>>
    {
        [nameof(MainView)] = main => main,
        [nameof(GetView)] = _ => UICanvas.Instance.getView,
        [nameof(TeamEmployView)] = main => main.employView,
        [nameof(BoxEmployView)] = main => main.boxEmployView,
        [nameof(GameWinView)] = main => main.gameWinView,
        [nameof(GameFailView)] = main => main.gameFailView,
        [nameof(BoxRewardView)] = main => main.boxRewardView,
        [nameof(AnswerView)] = main => main.answerView,
        [nameof(AnswerFailView)] = main => main.answerFailView,
        [nameof(GetAnswerView)] = main => main.getAnswerView,
        [nameof(RunAwayView)] = main => main.runAwayView,
        [nameof(SignView)] = main => main.signView,
        [nameof(VIPView)] = main => main.vipView,
        [nameof(ShopView)] = main => main.shopView,
        [nameof(IncomeView)] = main => main.incomeView,
        [nameof(TipsView)] = main => main.tipsView,
        [nameof(VipTipsView)] = main => main.vipTipsView,
        [nameof(AnswerFledView)] = main => main.answerFledView,
        [nameof(BuffView)] = main => main.buffView,
        [nameof(GetEquipmentView)] = main => main.getEquipmentView,
        [nameof(SkillView)] = main => main.skillView,
        [nameof(PubView)] = main => main.pubView,
        [nameof(TaskView)] = main => main.taskView,
    }.ToFrozenDictionary();

    public static GuideHandler handle => GuideManager.Instance.handler;

    /// <summary>Whether a step may point into the dialog of this name.</summary>
    public static bool IsGuideWindow(string winName) => Windows.ContainsKey(winName);

    /// <summary>Registers the dialog of a name, anew if the back key has destroyed the one there was.</summary>
    public static void AddGuideWindow(string winName)
    {
        var registered = GuideManager.Instance.guideWindows;
        if (registered.GetValueOrDefault(winName).Alive() is null && Windows.TryGetValue(winName, out var find))
            registered[winName] = find(MainView.Instance);
    }

    public static void CloseAllWindow()
    {
        Log.Info(nameof(CloseAllWindow));
        UICanvas.Instance.HideAllSubView(MainView.Instance);
    }

    /// <summary>Performs a step that switches the fight, grants diamonds or opens a tab. Any other action does nothing.</summary>
    public static void Handle(HandleType ty, GuideManager manager, TableGuide gStep)
    {
        switch (ty)
        {
            case HandleType.BossTrigger when gStep.Stops:
                MainView.Instance.bossView.StopGame();
                break;
            case HandleType.BossTrigger:
                MainView.Instance.bossView.StartGame();
                break;
            case HandleType.AddDiamonds:
                GiveDiamonds(manager, gStep);
                return;
            case HandleType.UnlockTeam or HandleType.UnlockEquip:
                DelegateManager.onUnLock1.Raise(ty == HandleType.UnlockTeam ? GangTab : EquipmentTab);
                break;
            default:
                return;
        }
        manager.CheckTriggerToNext();
    }

    /// <summary>
    /// Flies Ruby's diamonds into their counter before the guide goes on, so that the player sees them arrive before the tap
    /// that spends them. The step resumes past itself, since a quit pays them while it runs.
    /// </summary>
    static void GiveDiamonds(GuideManager manager, TableGuide gStep)
    {
        float diamonds = GuideHandler.Number(gStep.handle_value1);
        var gift = Owed.Add(Grant.Diamonds(diamonds, multiplied: true));
        GetAnimationManager.Instance.GetDiamondAnimation(MainView.Instance.Node, () =>
        {
            gift.Pay();
            if (manager.GetCurGuide() == gStep)
                manager.CheckTriggerToNext();
        });
    }
}
