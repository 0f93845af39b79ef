using Grellhaven.Tools.Content;

namespace Grellhaven.Tests;

/// <summary>The overlay over the real guides.</summary>
public sealed class GuideViewTests
{
    const string Ring = "ripple";

    /// <summary>The guides that point at a button with a price: the leader's level, a recruit, a chest and a pub skill.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, UnlockModel.Recruits)]
    [InlineData(6, UnlockModel.Chests)]
    [InlineData(11, UnlockModel.Pub)]
    public void The_ring_round_the_hand_leaves_the_price_that_it_points_at_clear_all_through_the_pulse(int guide, int level)
    {
        using var game = guide == 1
            ? Driver.Launch(new LaunchOptions())
            : Driver.Launch(Saves.GuidesAhead(guide) + (() => (Data.LevelCount, Data.SkillPoint) = (level, 5))).WaitUntil(() => GuideManager.Instance.curGuideId == guide);
        int prices = 0;

        while (game.FollowTutorial(until: () => Price(game) is not null).IsGuided)
        {
            // The dialog has popped in, and the hand stands still on it.
            var price = OnCanvas(game.Wait(1).TutorialTarget!.Get<PushButton>()!.Price.Node);
            var rings = Rings(game).ToList();
            Assert.NotEmpty(rings);
            Assert.All(rings, ring => Assert.False(ring.Rect.Overlaps(price), $"At {ring.Time:0.00} s the ring {ring.Rect} crosses the price {price}"));
            prices++;
            game.StepTutorial();
        }
        Assert.True(prices > 0);
    }

    static Label? Price(Driver game) => game.TutorialTarget?.Get<PushButton>()?.Price;

    /// <summary>Where the ring round the hand's finger is drawn, all of it that shows, at each moment of one pulse.</summary>
    static IEnumerable<(float Time, Rect Rect)> Rings(Driver game)
    {
        var figures = GuideManager.Overlay.handWindow.GetAllBelow<RigPlayer>();
        float length = figures.Max(figure => figure.Rig.Animations["anniu"].Length);
        var list = new DrawList();
        for (float time = 0; time <= length; time += 0.01f)
        {
            foreach (var figure in figures)
                figure.Seek(time);
            game.World.Draw(list);
            foreach (var command in list.Commands.ToArray().Where(command => command.Picture?.Part == Ring))
            {
                var rect = command.Source.Transform(command.Transform).Intersect(command.Clip);
                if (!rect.IsEmpty)
                    yield return (time, rect);
            }
        }
    }

    static Rect OnCanvas(Node node) => node.Rect.Transform(node.LocalToWorld * Matrix3x2.CreateScale(Canvas.UnitsPerWorldUnit));
}
