/*
 * Picks and performs the random actions of a run. DoSomething draws a Move by weight, counts it
 * under its name and calls its delegate, which draws the details, notes them and drives the game.
 * Taps, holds and most drags get their point from Target, which looks at service screens, then the
 * tutorial, then the buttons that Finger finds. Every choice comes from the run's own random, so
 * one more or one fewer draw changes all that follows for the same seed.
 */
namespace Grellhaven.Tools.Monkey;

// What the monkey does.
public sealed partial class MonkeyRun
{
    /// <summary>
    /// Kill and Quit are names in Moves, keys in the tally and what DoSomething and Restart compare
    /// with, so use the constants in all these places.
    /// </summary>
    public const string Kill = "kill", Quit = "quit", OnButtons = "taps on a button";

    const string Nothing = "nothing";

    /// <summary>An ending is so much likelier while the player is owed something, since that is when it could do harm.</summary>
    const double EndingsWhileOwed = 2;

    /// <summary>
    /// The table is static and shared by the runs, so Do is handed the run it acts on.
    /// </summary>
    sealed record Move(string Name, double Weight, Action<MonkeyRun, string> Do);

    /// <summary>
    /// The weights add up to 1000, so each reads as a share per thousand: 62% are taps. A new move
    /// shrinks the share of the others.
    /// </summary>
    static readonly Move[] Moves =
    [
        new("tap", 620, static (run, name) => run.Tap(name)),
        new("wait", 150, static (run, name) => run.Wait(name)),
        new("tap anywhere", 50, static (run, name) => run.TapAnywhere(name)),
        new("taps in one frame", 25, static (run, name) => run.TapAtOnce(name)),
        new("hold", 15, static (run, name) => run.Hold(name)),
        new("drag", 35, static (run, name) => run.Drag(name)),
        new("wheel", 10, static (run, name) => run.Wheel(name)),
        new("back key", 35, static (run, name) => run.Press(name, Key.Escape)),
        new("other key", 5, static (run, name) => run.Press(name, run.random.OneOf(Enum.GetValues<Key>()))),
        new("focus", 10, static (run, name) => run.SwitchFocus(name)),
        new("long frame", 15, static (run, name) => run.LongFrame(name)),
        new("frame rate", 3, static (run, name) => run.ChangeFrameRate(name)),
        new("clock jump", 5, static (run, name) => run.JumpClock(name)),
        new("services", 15, static (run, name) => run.UpsetServices(name)),
        new("late answer", 5, static (run, name) => run.AnswerLate(name)),
        new(Kill, 1.2, static (run, name) => run.Restart(name)),
        new(Quit, 0.8, static (run, name) => run.Restart(name)),
    ];

    /// <summary>Stalled answers that have been given, or that belong to an earlier launch.</summary>
    Action? staleVideo, stalePurchase;

    /// <summary>
    /// The main view has to exist before the game is asked about its tutorial.
    /// </summary>
    bool IsGuided => MainView.InstanceOrNull is not null && game.IsGuided;

    void DoSomething()
    {
        double endings = Owed.Any ? EndingsWhileOwed : 1;
        // Kill and quit together weigh 2 in 1000, one action in 500. While something is owed they
        // weigh 4 in 1002, about one in 250.
        var move = Moves[random.Weighted(Moves, move => move.Name is Kill or Quit ? move.Weight * endings : move.Weight)];
        tally.Count(Tally.Actions, move.Name);
        move.Do(this, move.Name);
    }

    /// <summary>Half the time what the tutorial asks for, if it asks.</summary>
    (string What, Vector2 Point) Target()
    {
        // A confirm sheet gets its confirm button in 30% of draws and its close button in another
        // 30%; the remaining 40% go on to whatever the game itself offers.
        if (ServiceScreen.Open is { } screen && random.Chance(screen is PictureShow ? 0.05 : 0.6))
            return ($"the {screen.GetType().Name}", Driver.PlaceOf(screen is ConfirmSheet sheet && random.Chance(0.5) ? sheet.confirmBtn : screen.closeBtn));
        if (IsGuided && game.TutorialTarget is { } asked && random.Chance(0.5))
            return ($"the guide's {asked.Name}", Driver.PlaceOf(asked));
        // The pattern fails when Pick returns null, and the tap then goes to a random place under
        // the name that Tap checks for.
        return finger.Pick() is var (node, point) ? ($"{node.Parent!.Name}/{node.Name}", point) : (Nothing, random.Place());
    }

    void Tap(string name)
    {
        var (what, point) = Target();
        Note(name, what);
        game.TapAt(point).Frames(random.Next(3));

        // A video, a fade or the launch is in the way, and taps that reach nothing prove little.
        if (what == Nothing)
            game.Wait(0.6f);
        else
            tally.Count(Tally.Checks, OnButtons);
    }

    void TapAnywhere(string name)
    {
        var point = random.Place();
        // The name is looked up before the tap, which may change what lies at that point.
        Note(name, game.World.Input.HitTest(point)?.Name ?? Nothing);
        game.TapAt(point);
    }

    /// <summary>A double click, two fingers or a click with the back key, all within one slow frame.</summary>
    void TapAtOnce(string name)
    {
        var (input, first) = (game.World.Input, Target());
        // Both targets are settled before the first press is reported, because Pick may wait for a
        // dialog to come up, and the input has to stay within one frame.
        var second = random.Chance(0.5) ? first : Target();
        bool isTogether = random.Chance(0.5), withBackKey = random.Chance(0.25);
        Note(name, $"{first.What}, {second.What}{(isTogether ? " with two fingers" : "")}{(withBackKey ? " and the back key" : "")}");
        // Without a release here, finger 0 is still down when finger 1 presses. With it, two
        // clicks follow each other, a double click if both targets are the same. Nothing advances
        // the game until the single frame at the end.
        input.ReportPress(0, first.Point);
        if (!isTogether)
            input.ReportRelease(0, first.Point);
        input.ReportPress(1, second.Point);
        input.ReportRelease(0, first.Point);
        input.ReportRelease(1, second.Point);
        input.ReportKey(Key.Escape, withBackKey);
        input.ReportKey(Key.Escape, down: false);
        game.Frames(1);
    }

    /// <summary>Sometimes with the back key pressed under the resting finger.</summary>
    void Hold(string name)
    {
        var (what, point) = Target();
        var (seconds, withBackKey) = (random.Between(0.2f, 2), random.Chance(0.2));
        Note(name, $"{what} for {seconds:0.0} s{(withBackKey ? " and the back key" : "")}");
        game.World.Input.ReportPress(0, point);
        game.Wait(seconds);
        if (withBackKey)
            game.Back();
        game.World.Input.ReportRelease(0, point);
        game.Frames(1);
    }

    void Drag(string name)
    {
        var (what, from) = random.Chance(0.7) ? Target() : ("anywhere", random.Place());
        // Used as a distance, a random place reaches half the canvas each way, so a drag may end
        // outside it.
        var by = random.Place();
        Note(name, $"{what} by {by:0}");
        game.Drag(from, from + by, random.Between(0, 0.4f));
    }

    void Wheel(string name)
    {
        Note(name);
        // The upper bound is exclusive: -8 to 8, with 0 among them.
        game.Wheel(random.Place(), random.Next(-8, 9));
    }

    void Press(string name, Key key)
    {
        Note(name, $"{key}");
        game.Press(key);
    }

    void Wait(string name)
    {
        // One wait in ten is long. On average a wait takes about a second: 0.1 × 5 + 0.9 × 0.6 =
        // 1.04.
        float seconds = random.Chance(0.1) ? random.Between(2, 8) : random.Between(0, 1.2f);
        Note(name, $"{seconds:0.00} s");
        game.Wait(seconds);
    }

    void SwitchFocus(string name)
    {
        Note(name, game.World.HasFocus ? "lost" : "gained");
        _ = game.World.HasFocus ? game.LoseFocus() : game.GainFocus();
    }

    void LongFrame(string name)
    {
        // Given to the game as a single step, where Wait is asked for a stretch of time. Zero is a
        // frame in which no time passes.
        float seconds = random.OneOf(0, 0.2f, 0.34f, 2, 30);
        Note(name, $"{seconds} s");
        game.Step(seconds);
    }

    /// <summary>
    /// Repeated entries serve as weights: 15 comes up three times in eight. The assignment sits
    /// inside the note's text, so the note cannot be dropped without losing the change.
    /// </summary>
    void ChangeFrameRate(string name) => Note(name, $"{game.FramesPerSecond = random.OneOf(6, 10, 10, 15, 15, 15, 30, 60)}");

    void JumpClock(string name)
    {
        var jump = Away();
        Note(name, $"{jump}");
        game.Clock.Advance(jump);
    }

    /// <summary>
    /// One in four goes backwards. The limit is drawn first and the seconds below it, so short
    /// absences are common while one draw in six may reach almost 463 days.
    /// </summary>
    TimeSpan Away() => TimeSpan.FromSeconds(random.OneOf(1, 1, 1, -1) * random.Next(random.OneOf(60, 1200, 1200, 20_000, 200_000, 40_000_000)));

    /// <summary>
    /// Each call sets the answers and outages anew, so trouble lasts until this move is drawn
    /// again. While isPoor holds, the store can only cancel or fail.
    /// </summary>
    void UpsetServices(string name)
    {
        (game.Ads.Answer, game.Store.Answer, game.Sharing.Answer) = (Any(), isPoor ? random.OneOf(Answer.Cancel, Answer.Fail) : Any(), Any());
        (game.Ads.First.Offline, game.Ads.Second.Offline, game.Store.Offline) = (random.Chance(0.15), random.Chance(0.15), random.Chance(0.15));
        game.Ads.First.Broken = random.Chance(0.05);
        Note(name, $"advertising {game.Ads.Answer}, store {game.Store.Answer}, sharing {game.Sharing.Answer}");

        // Succeed is also among the values of the second draw, so its share is above 40%.
        Answer Any() => random.Chance(0.4) ? Answer.Succeed : random.OneOf(Enum.GetValues<Answer>());
    }

    void AnswerLate(string name)
    {
        // A delegate other than the one remembered means an answer that has not been given yet. It
        // is remembered before it is called, and one action gives at most one answer, the store's
        // first.
        if (game.Store.Unstall != stalePurchase)
        {
            Note(name, "of the store");
            (stalePurchase = game.Store.Unstall)!();
        }
        else if (game.Ads.Unstall != staleVideo)
        {
            Note(name, "of an advertisement");
            auditor?.Excuse();
            (staleVideo = game.Ads.Unstall)!();
        }
        game.Frames(1);
    }

    void Restart(string name)
    {
        var away = random.Chance(0.4) ? TimeSpan.Zero : Away();
        Note(name, $"and come back after {away}");
        _ = name == Kill ? game.Kill() : game.Quit();
        // The auditor hears of the ending, and of its kind, after the game has stopped and before
        // the next launch.
        auditor?.Ended(wasKilled: name == Kill);
        Launch(away);

        // Now and then the launch itself is cut short.
        if (random.Chance(0.1))
        {
            game.Wait(random.Between(0, 1.5f));
            string again = random.OneOf(Kill, Quit);
            // Counted here because this ending does not pass through DoSomething. The call below
            // may cut its own launch short in turn, so a restart comes to about 1.1 endings on
            // average.
            tally.Count(Tally.Actions, again);
            Restart(again);
        }
    }
}
