namespace Grellhaven.Tools.Playthrough;

/// <summary>
/// All that the bot can do to the game, at a person's pace. An action that something has got in the way of, such as the
/// tutorial or a dialog, is not carried out and answers false.
/// </summary>
sealed class Hands(Driver game, Player player)
{
    /// <summary>From one tap to the next. The street's boost lasts half a second, so this keeps it going.</summary>
    const float TapSeconds = 0.4f;

    /// <summary>How long a button may take to appear, or to get clear of a toast.</summary>
    const float PatienceSeconds = 2.5f;

    const float ReadingSeconds = 2, LongestGuideSeconds = 120;
    const double VideoSeconds = 5, InterstitialSeconds = 2, MostVideosInARow = 4;

    readonly DateTime start = game.Clock.Now;
    int videos, interstitials;

    /// <summary>The moment from which the willingness to watch videos has been building up.</summary>
    double restedSince;

    /// <summary>Seconds on the player's own watch, advertisements included.</summary>
    public double Now => (game.Clock.Now - start).TotalSeconds;

    public static bool IsGuided => GuideManager.Instance.IsGuiding;

    /// <summary>Whether the player would watch a video now, and still have the patience for so many better ones.</summary>
    public bool WouldWatch(int keeping = 0) => (Now - restedSince) / player.SecondsPerVideo >= 1 + keeping;

    public void Wait(float seconds)
    {
        game.Wait(seconds);
        SitThroughAdverts();
    }

    public bool Tap(Node button)
    {
        for (double giveUp = Now + PatienceSeconds; !IsGuided && Now < giveUp; Wait(TapSeconds / 2))
        {
            if (TapIfClear(button))
                return true;
        }
        return false;
    }

    /// <summary>Taps only what can be reached at this moment.</summary>
    public bool TapIfClear(Node button)
    {
        if (IsGuided || game.Reach(button) is not { } point)
            return false;
        game.TapAt(point);
        SitThroughAdverts();
        Wait(TapSeconds - 2 / game.FramesPerSecond);
        return true;
    }

    /// <summary>Turns the mouse wheel over a list until an entry is in view, and returns its cell.</summary>
    public T? ScrollTo<T>(DynamicInfinityListRenderer list, int index) where T : DynamicInfinityItem
    {
        const int MostTurns = 40;
        const float UnitsPerNotch = 90, MostNotches = 10;
        var scroll = list.Scroll;
        float top = index / list.ColumnCount * (list.CellSize.Y + list.SpacingSize.Y);
        for (int turn = 0; turn < MostTurns && !IsGuided; turn++)
        {
            float way = Math.Clamp(scroll.Offset, top + list.CellSize.Y - scroll.Node.Size.Y, top) - scroll.Offset;
            if (Math.Abs(way) < 1)
                return list.Shown<T>().FirstOrDefault(cell => cell.GetData() == index);
            game.Wheel(Driver.PlaceOf(scroll.Node), Math.Clamp(-way / UnitsPerNotch, -MostNotches, MostNotches));
            Wait(TapSeconds / 2);
        }
        return null;
    }

    /// <summary>Reads what the tutorial says and taps where it points, until the guide is over.</summary>
    public void FollowTutorial()
    {
        for (double giveUp = Now + LongestGuideSeconds; IsGuided;)
        {
            if (Now > giveUp)
                throw new DriverException($"Guide {GuideManager.Instance.curGuideId} does not get past step {GuideManager.Instance.curStep}.");
            if (game.TutorialTarget is { } target)
                Wait(target == GuideManager.Overlay.talkBG ? ReadingSeconds : TapSeconds);
            game.StepTutorial();
        }

        // The game lets go of a player whom a guide has trapped, but the trap is still a fault.
        if (game.Log.Select(entry => entry.Message).FirstOrDefault(message => message.EndsWith("is wound up.", StringComparison.Ordinal)) is { } trap)
            throw new DriverException(trap);
    }

    public void ZoomOut()
    {
        game.Wheel(Vector2.Zero, -30);
        Wait(1);
    }

    /// <summary>A headless advertisement is over at once. A real one stops the game, but not the clock by which buffs run out.</summary>
    void SitThroughAdverts()
    {
        for (; videos < game.Ads.VideosShown; videos++)
        {
            restedSince = Math.Max(restedSince, Now - MostVideosInARow * player.SecondsPerVideo) + player.SecondsPerVideo;
            game.Clock.Advance(TimeSpan.FromSeconds(VideoSeconds));
        }
        for (; interstitials < game.Ads.InterstitialsShown; interstitials++)
            game.Clock.Advance(TimeSpan.FromSeconds(InterstitialSeconds));
        game.WaitForAdvert();
    }
}
