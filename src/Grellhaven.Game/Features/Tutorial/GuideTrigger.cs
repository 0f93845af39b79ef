using static Grellhaven.GuideType;

namespace Grellhaven;

/// <summary>Decides which events and clicks start a guide or move it on.</summary>
public sealed class GuideTrigger(GuideManager manager)
{
    /// <summary>An event starts the guides that begin with it, or moves the running guide to a next step that waits for it.</summary>
    public void CheckTriggerGuide(TriggerType triggerType, string trigger1, string trigger2)
    {
        if (manager.IsGuiding)
        {
            if (manager.GetNext()?.IsTriggeredBy(triggerType, trigger1, trigger2) == true)
                manager.ToNext();
            return;
        }

        // The reward of a video would open its dialog in the middle of the guide.
        if (Input.Current.IsShielded)
            return;
        foreach (var (id, guide) in manager.guides)
        {
            if (guide.steps[0].IsTriggeredBy(triggerType, trigger1, trigger2) && !manager.IsTrigged(id))
                Begin(id);
        }
    }

    /// <summary>Clears the screen and starts a guide.</summary>
    public void Begin(int guideId)
    {
        GuideExtendsWrap.CloseAllWindow();
        manager.StartGuide(guideId, 0);
        manager.TokenTrigged(guideId);
    }

    /// <summary>The guided object of a step with this action has been clicked.</summary>
    public void HandleTrigger(HandleType ht)
    {
        if (ht == HandleType.Talk && manager.GetNext()?.Handle != HandleType.Talk)
            manager.HideGuideWindow();
        else if (ht is >= HandleType.Talk and <= HandleType.AddDiamonds and not HandleType.Talk_Two)
            manager.CheckTriggerToNext();
    }
}
