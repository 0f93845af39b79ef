using System.Globalization;
using static Grellhaven.GuideType;

namespace Grellhaven;

// The gate refuses every other tap, and two tabs open only through a guide. So a guide that cannot go on is wound up,
// and one whose moment passed unused is made up for.
public sealed partial class GuideManager
{
    /// <summary>How long a target may be out of reach. A toast or a breaking lock covers one for less.</summary>
    public const float TargetPatience = 4;

    /// <summary>How long a guide may offer nothing to tap. The slowest figure delivers in half that.</summary>
    public const float EventPatience = 16;

    /// <summary>How long the main screen must have been undisturbed before a missed guide starts.</summary>
    const float CalmSeconds = 1;

    float stalled, calm;

    static bool IsCalm =>
        MainView.InstanceOrNull is { isGo2Boss: false, maskTween.Active: false } main && UICanvas.Instance.GetLastActiveView() == main;

    protected override void Update()
    {
        if (!isInit || Input.Current.IsShielded || MainView.InstanceOrNull is null)
            return;

        calm = !IsGuiding && IsCalm ? calm + Time.Delta : 0;
        if (calm >= CalmSeconds)
        {
            calm = 0;
            StartMissedGuide();
        }

        stalled = IsGuiding && Overlay.Offered is null ? stalled + Time.Delta : 0;
        if (stalled > 0 && stalled > Patience())
            WindUp();
    }

    float Patience() => GetCurGuide() switch
    {
        { Handle: HandleType.WaitTime } wait => EventPatience + GuideHandler.Number(wait.handle_value1),
        _ => Overlay.IsPointing ? TargetPatience : EventPatience,
    };

    /// <summary>Ends the guide, but not without setting going and unlocking what its remaining steps would have.</summary>
    void WindUp()
    {
        Log.Error($"Guide {curGuideId} cannot get past step {curStep} and is wound up.");
        var remaining = GetGuide(curGuideId)?.steps.Skip(curStep + 1) ?? [];
        StopGuide();
        foreach (var step in remaining)
        {
            if (step.Handle is HandleType.BornPeopleTrigger or HandleType.BossTrigger or HandleType.UnlockTeam or HandleType.UnlockEquip)
                handler.HandleGuide(step);
        }
    }

    /// <summary>A level may be reached without an arrival, by quitting on the victory, or while a video or another guide runs.</summary>
    void StartMissedGuide()
    {
        foreach (var (id, guide) in guides)
        {
            if (!isTriggerOnce || IsTrigged(id) || !IsOverdue(guide.steps[0]))
                continue;

            // An arrival also opens the features that its guide shows.
            DelegateManager.onUnLock.Raise();
            trigger.Begin(id);
            return;
        }
    }

    static bool IsOverdue(TableGuide first)
    {
        if (!int.TryParse(first.trigger_value1, CultureInfo.InvariantCulture, out int region) || !int.TryParse(first.trigger_value2, CultureInfo.InvariantCulture, out int level))
            return false;

        int progress = (Data.LevelQuality, Data.LevelCount).CompareTo((region, level));
        return first.Trigger switch
        {
            TriggerType.NewLevel => progress >= 0,
            TriggerType.GetFragment => progress == 0 && LeadManager.Instance.IsMaxMap(),
            _ => false,
        };
    }
}
