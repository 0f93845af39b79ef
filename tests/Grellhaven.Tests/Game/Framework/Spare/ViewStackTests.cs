/*
 * Drives the view stack of MyCanvas and the fading cover of ViewTransition in a bare world. The
 * constructor registers a factory under the Path of each view, which is how the stack builds one
 * on demand and rebuilds one that was closed.
 */
namespace Grellhaven.Tests;

public sealed class ViewStackTests : IDisposable
{
    readonly Driver game = Driver.Bare();
    readonly MyCanvas root;

    public ViewStackTests()
    {
        root = Canvas.Create("Root").SetParent(game.World.Root).Add<MyCanvas>();
        TemplateManager.Register(Home.Path, () => new Node(nameof(Home)).Add<Home>().Node);
        TemplateManager.Register(Page.Path, () => new Node(nameof(Page)).Add<Page>().Node);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Going_back_uncovers_a_live_view_and_makes_a_closed_one_anew()
    {
        var home = Open(Home.Info);
        Open(Page.Info);
        Open(Page.Info);

        root.ReturnTo(Home.Info);
        Assert.Same(home, root.CurrentView);
        Assert.Null(Page.Current);

        root.CloseCurrentView();
        Open(Page.Info);
        // The first Home was closed above, so only its path is left in the history, and going back
        // has to build a new one.
        root.ReturnLastView(1);
        game.Frames(2);
        Assert.NotSame(home, Assert.IsType<Home>(root.CurrentView));
        Assert.Equal("Home(Clone)", root.debugCurrent);
        Assert.Equal(["View/Home"], root.debugHistroy);

        root.ReturnRoot();
        game.Frames(2);
        Assert.Same(root.CurrentView, Assert.IsType<Home>(Home.Current));
        // Asking for more steps back than the history holds throws.
        Assert.Throws<InvalidOperationException>(() => root.ReturnLastView(9));
    }

    /// <summary>
    /// The rows ask again in the same frame, after the fade has begun, and while the first delay is
    /// still running.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 0.1f)]
    [InlineData(0.3f, 0.1f)]
    public void A_cover_that_is_asked_again_runs_the_last_action_once_while_it_is_opaque(float delay, float between)
    {
        List<string> calls = [];
        var cover = ViewTransition.Fade(() => calls.Add("first"), delay);
        cover.OnEnd(() => calls.Add($"gone {ViewTransition.Instance is null}"));

        game.Wait(between);
        ViewTransition.Fade(() => calls.Add("second"));
        // Later requests join the cover that is already up and replace its action, so "first" and
        // "second" never run.
        ViewTransition.Fade(() => calls.Add($"last {cover.Node.Alpha}"));
        game.Wait(1);

        Assert.Equal(["last 1", "gone True"], calls);
    }

    BaseView Open(ViewInfo kind)
    {
        root.IntoView(kind);
        game.Frames(1);
        return root.CurrentView!;
    }

    sealed class Home : View<Home>;

    sealed class Page : View<Page>;
}
