namespace Grellhaven;

// Doing as the tutorial says.
public sealed partial class Driver
{
    public bool IsGuided => GuideManager.Instance.IsGuiding;

    /// <summary>The talk box or the object under the hand; null while the tutorial asks for no tap.</summary>
    public Node? TutorialTarget => IsGuided ? GuideManager.Overlay.Offered : null;

    /// <summary>
    /// Taps the talk box or where the hand points. With neither on screen it lets a frame pass. As a player, it lets Ruby's line
    /// come up before it taps it.
    /// </summary>
    public Driver StepTutorial() => TutorialTarget switch
    {
        null => Frames(1),
        var box when box == GuideManager.Overlay.talkBG => WaitUntil(() => GuideManager.Overlay.TakesTaps, seconds: 1).TapAt(PlaceOf(box)),
        _ => TapAt(PlaceOf(GuideManager.Overlay.hand1.Node)),
    };

    /// <summary>Follows the running guide to its end, or until something is so. A guide may end on an open dialog or in a fight.</summary>
    public Driver FollowTutorial(Func<bool>? until = null, float seconds = 90)
    {
        for (double limit = World.Now + seconds; IsGuided && until?.Invoke() != true; StepTutorial())
        {
            if (World.Now > limit)
                throw new DriverException($"After {seconds} s guide {GuideManager.Instance.curGuideId} is still at step {GuideManager.Instance.curStep}.");
        }
        return this;
    }
}
