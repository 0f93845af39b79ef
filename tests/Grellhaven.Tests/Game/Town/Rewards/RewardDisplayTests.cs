/*
 * Tests how rewards are shown: bursts of coins, the amounts that rise after a robbery, and the
 * popup that announces a prize. Each display carries an action or a text that must survive others
 * running beside it. The tests therefore overlap several displays and count what ran or measure
 * where the texts lie.
 */
namespace Grellhaven.Tests;

public class RewardDisplayTests
{
    [Fact]
    public void Bursts_at_the_same_time_each_end_once_even_under_a_parent_that_is_destroyed()
    {
        using var game = Driver.Launch().EmptyStreet();
        var bursts = GetAnimationManager.Instance;
        var dialog = game.Main.Node.AddChild("Dialog");
        int ends = 0;

        // In round 1 the second burst hangs under the dialog, which is destroyed at once; in round
        // 2 Alive gives null and the main node takes its place. Nothing has ended at 1.6 s and
        // both have at 2.2 s, so ends goes 0, 2 and then 2, 4.
        for (int round = 1; round <= 2; round++)
        {
            bursts.GetCoinAnimation(game.Main.Node, () => ends++);
            bursts.GetCoinAnimation(dialog.Alive() ?? game.Main.Node, () => ends++);
            bursts.GetSkillPintAnimation(game.Main.Node, null);
            dialog.Destroy();
            game.Wait(1.6f);
            Assert.Equal(2 * round - 2, ends);
            game.Wait(0.6f);
            Assert.Equal(2 * round, ends);
        }

        // Four coin bursts ran but the list holds two, so the second round reused those of the
        // first. The counter's scale must also be back at 1 after its pulses.
        Assert.Equal(2, bursts.getCoinList.Count);
        Assert.Equal(1, game.Main.coinText.Node.Scale);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    [InlineData(0.7f)]
    public void The_coin_amounts_of_robberies_close_together_never_lie_on_one_another(float gap)
    {
        using var game = Driver.Launch().EmptyStreet();
        double start = game.World.Now;
        // The loop runs on for at least 2 s after the third drop: with a gap of 0.7 the drops come
        // at 0, 0.7 and 1.4 s and it ends at 4.1 s. With a gap of 0 the inner loop drops all three
        // in one frame.
        for (int dropped = 0; game.World.Now - start < 3 * gap + 2; game.Frames(1))
        {
            while (dropped < 3 && game.World.Now - start >= dropped * gap)
            {
                AnimationManager.Instance.AddCoinAnimation(12, "");
                dropped++;
            }

            // Where each legible amount lies, from its foot to its head.
            var lines = game.World.Root.GetAllBelow<AddCoinAnimation>().Select(drop => drop.text).Where(text => text.Color.A > 0.3f && text.Node.ActiveInScene)
                .Select(text => (Foot: text.Node.ToWorld(new(0, -text.Node.Size.Y / 2)).Y, Head: text.Node.ToWorld(new(0, text.Node.Size.Y / 2)).Y)).ToList();
            // Skip(i + 1) compares each pair once. One amount must end below the foot of the
            // other, with a small allowance for rounding.
            Assert.All(lines.SelectMany((one, i) => lines.Skip(i + 1), (one, other) => (one, other)),
                pair => Assert.True(pair.one.Head <= pair.other.Foot + 1e-4f || pair.other.Head <= pair.one.Foot + 1e-4f, $"{pair} at {game.World.Now - start:0.00} s"));
        }
    }

    [Fact]
    public void The_popup_runs_every_close_action_once_however_it_leaves()
    {
        using var game = Driver.Launch();
        List<string> paid = [];
        void Announce(string amount, Action? then = null) =>
            UICanvas.Instance.ShowGetView(1, RewardType.Diamonds, RewardQualityType.WhiteQuality, "", amount, "", _ => { paid.Add(amount); then?.Invoke(); });

        Announce("1");
        // This announcement comes while the first is still open. The popup shows the new amount,
        // and the first one's action must still run.
        Announce("25000");
        var popup = UICanvas.Instance.getView!;
        Assert.Equal("x" + Unit2String.StringToUnit("25000", false), popup._name.Text);
        game.Wait(0.4f).Tap(popup.okBtn);
        // Hiding a popup that its button has already closed must not run the actions again.
        popup.Hide();
        // The action of "3" opens "4" while the popup is closing. The single Back must leave both
        // paid and nothing lying over the main screen.
        Announce("3", then: () => Announce("4"));
        game.Back();

        Assert.Equal(["1", "25000", "3", "4"], paid);
        Assert.True(game.CanTap(game.Main.setBtn));
    }
}
