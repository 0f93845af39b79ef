/*
 * Runs the launched game and checks how UICanvas stacks dialogs, where it puts the one mask they
 * share, and how taps pass the gate and hook of UiUtils. Dialogs are opened through MainView by
 * the helpers at the end, which wait until the view takes taps. Drawing orders go up in tens from
 * the main view's 10, and the mask sits one below the top dialog, or at 0 when none is open. The
 * gate and the hook are static delegates, set by the tests that need them.
 */
namespace Grellhaven.Tests;

public sealed class ViewTests : IDisposable
{
    readonly Driver game = Driver.Launch();

    static int? MaskOrder => UICanvas.Instance.mask.SortingOrder;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Views_stack_over_one_mask_which_shields_what_is_below()
    {
        Assert.Equal((10, 0), (game.Main.orderInLayer, MaskOrder));
        var offer = OpenOffer();
        Assert.Equal((20, 19), (offer.orderInLayer, MaskOrder));

        game.Main.Toast("OK");
        Assert.Equal((30, 29), (game.Main.tipsView!.orderInLayer, MaskOrder));
        // The toast is still up after 1.7 s and its mask blocks the offer; 0.2 s later it has
        // closed itself and the same button can be tapped.
        Assert.False(game.Wait(1.7f).CanTap(offer.closeBtn));

        game.Wait(0.2f).Tap(offer.closeBtn);
        Assert.Empty(game.OpenViews);
        Assert.Equal(0, MaskOrder);
    }

    [Fact]
    public void The_back_key_destroys_the_dialog_drawn_on_top_and_the_next_opening_makes_a_new_one()
    {
        var offer = OpenOffer();
        // Hide keeps the view for its next opening, whereas the back key destroys it. The offer is
        // hidden and reopened so that it lies above the tips, although it was created before them.
        offer.Hide();
        int closings = 0;
        game.Main.ShowTipsView("OK", 60, true, () => closings++);
        OpenOffer();

        game.Back();
        Assert.Equal((0, true, true), (closings, offer.IsDestroyed, game.Main.tipsView!.IsOpen));
        // The first press closes the tips and runs their action. The second finds no dialog left
        // and must leave the main view open.
        game.Back().Back();

        Assert.Equal(1, closings);
        Assert.True(game.Main.IsOpen);
        Assert.NotSame(offer, OpenOffer());
    }

    [Fact]
    public void A_dialog_opened_again_over_a_newer_one_is_drawn_above_it_and_the_mask_shields_the_newer()
    {
        var offer = OpenOffer();
        var settings = OpenSettings();
        offer.Hide();

        Assert.Same(offer, OpenOffer());

        // The offer goes to the top of the stack when reopened, at 30, while the settings, next
        // above the main view, are at 20. The mask at 29 lies between them, so the settings take
        // no taps.
        Assert.Equal((30, 20, 29), (offer.orderInLayer, settings.orderInLayer, MaskOrder));
        Assert.True(game.CanTap(offer.freeBtn));
        Assert.DoesNotContain(Buttons(settings), game.CanTap);

        game.Back();
        Assert.Equal((true, true, 19), (offer.IsDestroyed, settings.IsOpen, MaskOrder));
        Assert.All(Buttons(settings), button => Assert.True(game.CanTap(button)));
    }

    [Fact]
    public void A_view_that_closes_itself_under_others_leaves_the_mask_under_the_top_one()
    {
        game.Main.Toast("OK");
        var settings = OpenSettings();
        var offer = OpenOffer();

        game.Wait(2);

        Assert.False(game.Main.tipsView!.IsOpen);
        // The toast had 20. Its closing neither renumbers the views above it nor moves the mask,
        // which stays one below the offer.
        Assert.Equal((40, 30, 39), (offer.orderInLayer, settings.orderInLayer, MaskOrder));
        Assert.DoesNotContain(Buttons(settings), game.CanTap);
        game.Back();
        Assert.Equal((true, true), (offer.IsDestroyed, settings.IsOpen));
        game.Back();
        Assert.Empty(game.OpenViews);
    }

    [Fact]
    public void Finding_the_view_on_top_which_the_tutorial_asks_every_frame_allocates_nothing()
    {
        OpenSettings();
        var offer = OpenOffer();
        // This first call also lets one-time work such as compiling the method happen before the
        // measurement.
        Assert.Same(offer, UICanvas.Instance.GetLastActiveView());

        long before = GC.GetAllocatedBytesForCurrentThread();
        UICanvas.Instance.GetLastActiveView();

        // The counter covers the current thread only, so allocations made elsewhere do not disturb
        // it.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void The_gate_refuses_a_tap_before_its_handler_and_the_hook_hears_only_those_it_allowed()
    {
        var offer = OpenOffer();
        var heard = new List<(Node, bool)>();
        // Recording IsOpen shows the order: the hook runs after the handler, when the offer has
        // already closed.
        UiUtils.OnClickGo = go => heard.Add((go, offer.IsOpen));

        UiUtils.CanControl = _ => false;
        game.Tap(offer.closeBtn);
        // Had the refused tap reached its handler, the offer would be closed and this second tap
        // would have nothing to hit.
        UiUtils.CanControl = go => go == offer.closeBtn;
        game.Tap(offer.closeBtn);

        Assert.Equal([(offer.closeBtn, false)], heard);
    }

    [Fact]
    public void A_button_clicks_aloud_even_when_refused_and_shrinks_under_every_press_after_its_first()
    {
        var button = game.Main.Node.AddChild("Trial").TouchArea("Face", 200, 200);
        var heard = new List<string>();
        UiUtils.OnClickGo = _ => heard.Add("hook");
        UiUtils.SetButtonOnClick(button, _ => heard.Add($"handler at {button.LocalScale.X}"));
        game.Wait(1);

        UiUtils.CanControl = _ => false;
        game.Tap(button);
        // The click sounds before the gate is asked, so it is heard although neither the handler
        // nor the hook runs.
        Assert.Contains(GameSoundManager.Instance.Node.GetAllBelow<AudioSource>(), source => source.IsPlaying && source.Clip?.Name.EndsWith('2') == true);
        UiUtils.CanControl = null;
        game.Hold(button, 0.3f).Frames(1);
        // The first press that gets through leaves the size alone, even when held for 0.3 s.
        Assert.Equal(1, button.LocalScale.X, 0.001);

        var place = game.Reach(button)!.Value;
        // Press and release are reported apart, so that the size can be read while the button is
        // held. The handler runs on release, before the button has grown back, and therefore sees
        // 0.8.
        game.World.Input.ReportPress(0, place);
        game.Wait(0.3f);
        Assert.Equal(0.8f, button.LocalScale.X, 0.001);
        game.World.Input.ReportRelease(0, place);
        game.Wait(0.3f);

        Assert.Equal(["handler at 1", "hook", "handler at 0.8", "hook"], heard);
        Assert.Equal(1, button.LocalScale.X, 0.001);
    }

    [Fact]
    public void Every_template_finds_its_pictures_and_rigs()
    {
        // Below an inactive parent the templates are built without being shown. The check is
        // simply that building does not throw, and Assert.All names the failing entries together.
        var shelf = game.Main.Node.AddChild("Shelf").SetActive(false);
        Assert.All(TemplateManager.Paths, path => TemplateManager.New(path).SetParent(shelf));
    }

    SaleView OpenSettings()
    {
        // In spite of its name, this call opens the settings.
        game.Main.SetOnClick(null);
        return Opened(game.Main.saleView!);
    }

    T Opened<T>(T view) where T : UIView
    {
        // A dialog does not take taps as soon as it is opened, so a test that tapped at once would
        // miss its button.
        game.WaitUntil(() => view.TakesTaps);
        return view;
    }

    static IEnumerable<Node> Buttons(SaleView settings) => [settings.closeBtn, .. settings.teamBtns, .. settings.boxBtns];

    TimeRewardVIew OpenOffer()
    {
        game.Main.ShowTimerewardView(5);
        return Opened(game.Main.timeRewardVIew!);
    }
}
