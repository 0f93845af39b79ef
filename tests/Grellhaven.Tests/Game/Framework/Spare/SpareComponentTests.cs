/*
 * Exercises small components one by one in a bare world: tween, picture flip, throw, contact
 * relay, mouse listener, countdown, back key and guide. A fresh Driver and canvas are made for
 * each test case, and the test hangs its component below that canvas. Time moves only when the
 * test asks for it through Wait, Step or Frames, so handlers can collect what they hear in a list
 * or string that is compared at the end.
 */
namespace Grellhaven.Tests;

public sealed class SpareComponentTests : IDisposable
{
    readonly Driver game = Driver.Bare();
    readonly Node canvas;

    public SpareComponentTests() => canvas = Canvas.Create("Canvas").SetParent(game.World.Root);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tween_turns_back_from_where_it_is_and_never_passes_its_ends()
    {
        var tween = canvas.AddChild("Mover").Add(new UiTween { EndPoint = new(100, 0, 0), PlayAwake = true });
        List<string> ends = [];
        // Despite their names, tickStartEvent fires on arrival at EndPoint and tickEndEvent on
        // arrival back at the start, as the expected list shows.
        tween.tickStartEvent += () => ends.Add($"out at {tween.Node.LocalX}");
        tween.tickEndEvent += () => ends.Add($"back at {tween.Node.LocalX}");

        game.Wait(0.5f);
        // Turning back from part way takes no longer than the way out did: after 0.5 s outwards,
        // 0.55 s is enough to be home. A tween that first jumped to its far end would report 100
        // or come home late.
        tween.PlayReverse();
        game.Wait(0.55f);
        tween.Play();
        // Big steps can carry the tween beyond its end within a single frame, yet the position it
        // reports must be exactly 100.
        game.Step(0.3f).Step(0.3f).Step(0.3f).Step(0.3f).Frames(1);

        Assert.Equal(["back at 0", "out at 100"], ends);
    }

    [Theory]
    [InlineData(false, false, "1222")]
    [InlineData(false, true, "1201")]
    [InlineData(true, false, "2100")]
    [InlineData(true, true, "2102")]
    public void Pictures_flip_one_a_step_and_wrap_only_when_looping(bool backwards, bool loop, string shown)
    {
        var image = canvas.Icon("fx/puff-1", 50);
        // At 50 pictures a second a step of 0.3 s is worth 15 pictures, but the flip moves on by
        // one only. From picture 0, forwards without looping gives 1, 2, 2, 2 and with looping 1,
        // 2, 0, 1; backwards it goes to the last picture first.
        var flip = image.Node.Add(new SpriteAnimation { SpriteFrames = [.. "123".Select(n => Picture.Load($"fx/puff-{n}"))], FPS = 50, AutoPlay = true, Loop = loop });
        if (backwards)
            flip.PlayReverse();

        // Both Selects are lazy, so stepping and reading alternate; the characters of shown serve
        // only to count the steps.
        Assert.Equal(shown, string.Concat(shown.Select(_ => game.Step(0.3f)).Select(_ => flip.SpriteFrames.IndexOf(image.Picture!))));
    }

    /// <summary>
    /// The first target is 10 units away and must be reached after one second. The second is the
    /// starting point itself, where the distance is zero; a position that became NaN would fall
    /// outside the accepted range.
    /// </summary>
    [Theory]
    [InlineData(6, 8, 1f)]
    [InlineData(0, 0, 0.02f)]
    public void A_throw_passes_through_its_target(float x, float y, float seconds)
    {
        var stone = canvas.AddChild("Stone").Add(new parabola { pointB = new(x, y) });

        game.Wait(seconds);

        Assert.InRange(Vector2.Distance(stone.Node.Position, new(x, y)), 0, 0.25f);
    }

    [Fact]
    public void Only_the_chosen_contacts_are_relayed()
    {
        var zone = canvas.Group("Zone", width: 100, height: 100).Add(new Trigger { IsZone = true });
        var visitor = canvas.Group("Visitor", x: 200, width: 10, height: 10).Add<Trigger>();
        List<(ColliderMessage.MessageType, Trigger?)> heard = [];
        // The message type and the collider are static and hold the latest contact only, so they
        // have to be read inside the handler.
        zone.Node.Add(new ColliderMessage { onTriggerEnter2D = true, onTriggerExit2D = true }).OnTrigger +=
            () => heard.Add((ColliderMessage.messageType, ColliderMessage.TriggerCollider2D));

        // The way from 200 to -200 leads right across the zone, which gives one enter and one
        // exit; the contact in between is not relayed, as only those two are switched on.
        visitor.Node.TweenLocalX(-200, 1);
        game.Wait(1);

        Assert.Equal([(ColliderMessage.MessageType.TriggerEnter2D, visitor), (ColliderMessage.MessageType.TriggerExit2D, visitor)], heard);
    }

    [Fact]
    public void A_listener_hears_the_mouse_come_and_go_and_is_selected_until_something_else_is_pressed()
    {
        var listener = EventTriggerListener.Get(canvas.TouchArea("Button", 100, 100));
        List<string> heard = [];
        (listener.onEnter, listener.onExit) = ((_, _) => heard.Add("enter"), (_, _) => heard.Add("exit"));
        (listener.onSelect, listener.onUpdateSelect) = (_ => heard.Add("select"), _ => heard.Add("still"));

        game.World.Input.ReportMove(Input.MouseId, Vector2.Zero);
        // The second tap lands outside the button. That "still" follows "exit" shows that leaving
        // does not deselect; that it comes only once, in spite of two more frames, shows that
        // pressing elsewhere does.
        game.Frames(2).Tap(listener).TapAt(new(300, 0)).Frames(2);

        Assert.Equal(["enter", "select", "exit", "still"], heard);
    }

    [Fact]
    public void A_countdown_label_ends_even_if_the_clock_steps_over_zero()
    {
        var (timers, label) = (TimerCtrl.Instance, canvas.Value(20));
        timers.textList.Add(label);
        timers.Run(timers.CountDowm());
        var timer = timers.NewTimer();

        game.Wait(3.5f);
        // Either second will do, so the test does not depend on where within a second the first
        // tick falls.
        Assert.Matches("00:00:1[78]", label.Text);

        // Only the clock jumps here, from about 17 s left to 43 s past the end. The next tick must
        // then show zero instead of a negative time, and drop both the label and the timer.
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Wait(1);
        Assert.Equal(("00:00:00", true, 0), (label.Text, timer.IsDestroyed, timers.list.Count));
    }

    [Fact]
    public void The_back_key_runs_the_newest_action_until_that_is_removed()
    {
        canvas.Add<EscapeManager>();
        string ran = "";
        EscapeManager.AddEscape(() => ran += "a");
        EscapeManager.AddEscape(() => ran += "b");

        game.Back().Back();
        // The first removal uncovers "a", the second leaves nothing to run, and the third finds
        // the stack already empty, which must do no harm.
        for (int i = 0; i < 3; i++)
        {
            EscapeManager.RemoveEscape();
            game.Back();
        }

        Assert.Equal("bba", ran);
    }

    [Fact]
    public void The_spare_guide_blocks_while_it_talks_lets_through_while_it_points_and_closes_its_spotlight_in()
    {
        var target = canvas.Panel("ui/white", 60, 80, x: 100, y: 300).Touchable();
        var guide = UIView.Create<GuideUIForm>();
        guide.Node.SetParent(canvas);
        int talksEnded = 0;
        EventDispatcher.AddListener(StringConst.TalkWindowHideEvent, _ => talksEnded++);

        guide.SetTalkDataAndShow("OK");
        Assert.False(game.Wait(0.6f).CanTap(target));
        // Two taps are needed for one line of talk, but its end is announced once.
        game.Tap(guide.talkBG).Tap(guide.talkBG).Wait(1);
        Assert.Equal(1, talksEnded);

        guide.ShowClick(target.Node);
        Assert.True(game.Wait(0.4f).CanTap(target));
        Assert.Equal(target.Node.Position, guide.hand1.Position);

        guide.Init(target);
        guide.GuideInitMask(true);
        Assert.True(guide.guideMask.current > 1000);
        game.Wait(2);
        // The target is 60 by 80, so half its diagonal is the root of 30² + 40², which is 50: the
        // spotlight closes in until it just takes in the corners.
        Assert.Equal(50, guide.guideMask.current, tolerance: 0.5);
    }
}
