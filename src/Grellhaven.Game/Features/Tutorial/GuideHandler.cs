using System.Globalization;
using static Grellhaven.GuideType;

namespace Grellhaven;

/// <summary>Performs the action of a step.</summary>
public sealed partial class GuideHandler(GuideManager manager)
{
    const string MarkerSeconds = "2.5";

    static GuideView Overlay => GuideManager.Overlay;

    /// <summary>A cell's decimal number; 0 for anything else.</summary>
    public static float Number(string? text) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : 0;

    /// <summary>A cell's x, y and z as a place on the canvas.</summary>
    public static Vector2 Place(string text) => text.Split(',') is [var x, var y, ..] ? new(Number(x), Number(y)) : Vector2.Zero;

    public void HandleGuide(TableGuide? gStep)
    {
        manager.guildingGo = manager.guildingGo2 = null;
        switch (gStep?.Handle)
        {
            case null or HandleType.ClickPosition:
                break;
            case HandleType.None:
                manager.CheckTriggerToNext();
                break;
            case HandleType.Talk:
                SetGuidingGo(Overlay.talkBG);
                Overlay.SetTalkDataAndShow(gStep.handle_value1);
                break;
            case HandleType.Talk_Two:
                TalkAtMarker(gStep.handle_value1, Place(gStep.handle_value2));
                break;
            case HandleType.Click:
                SetGuidingGo(gStep.handle_value1, gStep.handle_value2);
                PointUnlessDone();
                break;
            case HandleType.BattleArray:
                SetBattleArrayGuidingGo();
                PointUnlessDone();
                break;
            case HandleType.BornPeopleTrigger:
                HoldWaves(gStep.Stops);
                manager.CheckTriggerToNext();
                break;
            case HandleType.BornPeople:
                manager.CallFigure(gStep.handle_value1);
                manager.CheckTriggerToNext();
                break;
            case HandleType.WaitTime:
                // The hand of the step before would go on pointing at what no longer reacts.
                manager.HideGuideWindow();
                StartWaitToDo(gStep.handle_value1, manager.CheckTriggerToNext);
                break;
            case HandleType.AddMoney:
                LeadManager.Instance.AddCoin(Number(gStep.handle_value1), gStep.handle_value2, true);
                manager.CheckTriggerToNext();
                break;
            default:
                GuideExtendsWrap.Handle(gStep.Handle, manager, gStep);
                break;
        }
    }

    public void SetGuidingGo(Node? go) => manager.guildingGo = go;

    public void SetGuidingGo(string winName, string path)
    {
        // A dialog that is still open, with a second recruit in it perhaps, would cover the main screen.
        if (winName == nameof(MainView))
            GuideExtendsWrap.CloseAllWindow();
        SetGuidingGo(GetWindowGo(winName, path));
    }

    /// <summary>Guides to the deploy button of the roster's first row.</summary>
    public void SetBattleArrayGuidingGo()
    {
        var roster = LeadPanel.Instance!.teamDl;
        roster.Scroll.JumpTo(0);
        roster.UpdateRender();
        SetGuidingGo(roster.Shown<TeamItem>().FirstOrDefault()?.choiceBtn);
    }

    /// <summary>The object at a path in a dialog; null, with an error in the log, if either is missing.</summary>
    public Node? GetWindowGo(string winName, string path)
    {
        var window = manager.GetGuideWindow(winName);
        var go = window?.Node.Find(path);
        if (go is null)
            Log.Error(window is null ? $"找不到窗口对象{winName}" : $"在窗口{winName}中找不到路径{path}的对象");
        return go;
    }

    /// <summary>Waits on the root view, so that hiding the overlay does not end the wait.</summary>
    public void StartWaitToDo(string _sec, Action func) => UICanvas.Instance.Run(WaitToDo(_sec, func));

    public IEnumerator<Wait> WaitToDo(string _sec, Action func)
    {
        yield return Wait.Seconds(Number(_sec));
        func();
    }

    static void HoldWaves(bool hold)
    {
        MainView.Instance.sceneManager.isStopBorn = hold;
        if (!hold)
            LevelManager.Instance.InitWare();
    }

    /// <summary>Whether the target is a tab that is selected already, or the button of a member who is deployed already.</summary>
    static bool IsDone(Node target) =>
        LeadPanel.Instance?.selectionList.Exists(highlight => highlight.Parent == target && highlight.Active) == true
        || (target.GetAbove<TeamItem>() is { } row && row.choiceBtn == target && row.choice.Active);

    void PointUnlessDone()
    {
        if (manager.guildingGo is { } target && IsDone(target))
            manager.CheckTriggerToNext();
        else
            Overlay.ShowClick(manager.guildingGo);
    }

    void TalkAtMarker(string key, Vector2 place)
    {
        manager.HideGuideWindow();
        Overlay.SetTalkDataAndShow_Two(key, place);
        SetGuidingGo(Overlay.talkBGTwo);
        StartWaitToDo(MarkerSeconds, manager.CheckTriggerToNext);
    }
}
