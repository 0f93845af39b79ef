/*
 * Starts the whole game through Driver and checks what happens on the way to the main screen:
 * which intro entries reach the log, how often the loading callback runs, and whether repeated
 * launches take equally many frames.
 */
namespace Grellhaven.Tests;

public sealed class GameStartTests
{
    [Fact]
    public void The_title_intro_plays_out_before_the_first_game_and_never_again()
    {
        // The host hands back what loading used once a launch, the first one included.
        int loadingsOver = 0;
        using var game = Driver.Launch(new LaunchOptions { WaitForStreet = false, LoadingOver = () => loadingsOver++ });
        Assert.Equal(["name:donhua_01", "name:donhua_02"], IntroUntilMainScreen(game));
        Assert.True(Main.Instance.bg.Active && !Main.Instance.titles.Active);
        Assert.Equal(1, loadingsOver);

        game.Wait(1).Quit().Relaunch();

        // The log outlives the relaunch, so the two names from the first start are still in it; a
        // count of 2 means that the second start added none.
        Assert.Equal(2, IntroUntilMainScreen(game).Count);
        game.WaitUntil(() => !Main.Instance.loading.Node.Active).Wait(1);
        Assert.Equal(2, loadingsOver);
    }

    [Fact]
    public void A_launch_takes_the_same_frames_every_time()
    {
        var frames = Enumerable.Range(0, 3).Select(_ =>
        {
            using var game = Driver.Launch();
            return game.World.FrameCount;
        });

        Assert.Single(frames.Distinct());
    }

    static List<string> IntroUntilMainScreen(Driver game) =>
        [.. game.WaitUntil(() => MainView.InstanceOrNull is not null).Log.Select(entry => entry.Message).Where(message => message.StartsWith("name:"))];
}
