namespace Grellhaven.Tools.Monkey;

// The proof that there is no dead end.
public sealed partial class MonkeyRun
{
    /// <summary>Game time enough for the intro, a guide and a whole fight.</summary>
    const double PatienceSeconds = 240;

    bool IsAtHome => MainView.InstanceOrNull is { isGo2Boss: false } main && !GuideManager.Instance.IsGuiding && !game.OpenViews.Any() && game.CanTap(main.setBtn);

    /// <summary>
    /// Behaves for a while: follows the tutorial, closes what is open and sits out a fight. The main screen must come back,
    /// the street must bring someone to rob, a save must come, and a moment must come when nothing is owed.
    /// </summary>
    void Rest()
    {
        Note("rest");
        double deadline = game.World.UnscaledNow + PatienceSeconds;
        (int Robberies, int Saves)? home = null;
        bool wasSettled = false;
        while (home is not { } then || robberies == then.Robberies || saves == then.Saves || !wasSettled)
        {
            if (game.World.UnscaledNow > deadline)
                throw new Fault(FaultKind.DeadEnd, home is null ? WhatIsInTheWay() : saves == home.Value.Saves ? "Nothing is saved any more." : !wasSettled ? "A debt stays open." : "The street stays empty.");
            if (IsAtHome)
            {
                home ??= (robberies, saves);
                wasSettled |= !Owed.Any;
            }
            else
                HeadHome();
            game.Wait(0.4f);
        }
        if (auditor is not null && !IsGuided)
            CheckTabs();
        tally.Count(Tally.Checks, "returns to the street");
    }

    /// <summary>Two tabs open only through a guide, and no guide comes twice.</summary>
    static void CheckTabs()
    {
        foreach (var step in TableGuideList.inst.list.Where(step => GuideManager.Instance.IsTrigged(step.id)))
        {
            if ((step.Handle == GuideType.HandleType.UnlockTeam && Data.TeamUnLock == 0) || (step.Handle == GuideType.HandleType.UnlockEquip && Data.EquipUnLock == 0))
                throw new Fault(FaultKind.DeadEnd, $"Guide {step.id} is over and has left its tab locked.");
        }
    }

    void HeadHome()
    {
        if (ServiceScreen.Open is ConfirmSheet)
            game.Back();
        else if (IsGuided)
            game.StepTutorial();
        else if (Finger.TopView is not MainView && finger.Pick(Finger.IsWayOut) is var (_, point))
            game.TapAt(point);
    }

    string WhatIsInTheWay() => MainView.InstanceOrNull is not { } main
        ? "The main screen does not come up."
        : $"The main screen cannot be reached. Open: {string.Join(", ", game.OpenViews.Select(view => view.GetType().Name))}; guide {GuideManager.Instance.curGuideId}; " +
            $"in a fight: {main.isGo2Boss}; a tap lands on {game.World.Input.HitTest(Driver.PlaceOf(main.setBtn))?.Path ?? "nothing"}.";
}
